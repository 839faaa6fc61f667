namespace Torvik.Content;

/// <summary>The chaser, who dozes at the roadside behind the menu.</summary>
public static class ChaserTemplate
{
    /// <summary>His full size, to which he is drawn where he stands no nearer the camera than the runner.</summary>
    const float FigureScale = 0.68f;

    /// <summary>What is left of him while he passes between the camera and the runner.</summary>
    const float ChaserGhost = 0.3f;

    public static readonly Vector3 NapPosition = new(-1.4f, TrackTemplate.RoadLevel, 16.4f);

    public static SceneObject Build()
    {
        var root = SceneObject.Template("Chaser");
        var figure = root.AddChild("Figure");
        figure.Transform.LocalScale = new Vector3(FigureScale);
        var net = Netter.AddTo(figure);
        var shadow = root.AddChild("Shadow").Add(new BlobShadow { Size = new(1.6f, 1.5f) });
        root.AddChild("Snores", new Vector3(0, 1.3f, 0.3f)).Add(Magic.Snores()).Object.SetActive(false);
        root.Add(new ClipPlayer(NetterClips.All) { PlayOnEnable = true });
        var thinning = root.Add(new SeeThrough { ghostOpacity = ChaserGhost });
        var chaser = root.Add(new ChaseController
        {
            spawnPosition = NapPosition,
            spawnRotation = new(0, 160, 0),
            hiddenDistance = new(0, 0, -9),
            // A step behind the runner and beside his heels: close to him, so he reads no larger than the runner, and clear of the line to him.
            visibleDistance = new(0.9f, 0, -0.7f),
            Lirabel_Stick = net,
        });
        root.Add(new ChaserFraming { chaser = chaser, figure = figure.Transform, shadow = shadow.Transform, figureScale = FigureScale, thinning = thinning });
        return root;
    }
}
