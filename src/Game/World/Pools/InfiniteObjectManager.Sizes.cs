/*
 * Measures platforms and scenery by their renderers or override sizes, in template order, so that
 * a local index finds its size. getObjectSizes also hands each scene's rules the width buffer and
 * length that their fit test reads. It must therefore run before scenery is drawn by rules.
 */
namespace Torvik.Game.World;

// Measuring the templates: x is the width, y the change of height along the piece, z the length.
public sealed partial class InfiniteObjectManager
{
    public void getObjectSizes(out Vector3[] platformSizes, out Vector3[] sceneSizes, out float largestSceneLength)
    {
        platformSizes = Array.ConvertAll(platforms, PlatformSize);
        sceneSizes = Array.ConvertAll(scenes, SceneSize);
        largestSceneLength = sceneSizes.Select(size => size.Z).DefaultIfEmpty().Max();

        for (int i = 0; i < scenes.Length; i++)
        {
            // Half the sum of both widths: platform 10 and scene 30 give 10 + 20 / 2 = 20. Entry 0
            // of each array stands for all.
            float widthBuffer = platformSizes[0].X + (sceneSizes[0].X - platformSizes[0].X) / 2;
            scenes[i].Require<SceneAppearanceRules>().init(widthBuffer, sceneSizes[i].Z);
        }
    }

    public void getObjectStartPositions(out Vector3[] platformStartPosition, out Vector3[] sceneStartPosition)
    {
        platformStartPosition = Array.ConvertAll(platforms, platform => platform.getStartPosition());
        sceneStartPosition = Array.ConvertAll(scenes, scene => scene.getStartPosition());
    }

    /// <summary>
    /// An override is taken whole, so its y must already carry the sign of the slope.
    /// </summary>
    static Vector3 PlatformSize(PlatformObject platform) =>
        platform.overrideSize != Vector3.Zero ? platform.overrideSize : DrawnSize(platform).WithY(Rise(platform));

    static Vector3 SceneSize(ScenePiece scene)
    {
        var size = (scene.overrideSize != Vector3.Zero ? scene.overrideSize : DrawnSize(scene)) + scene.centerOffset;
        // Only scenery linked to exactly one platform takes on its rise; otherwise y is 0, even
        // where an override sets it.
        return size.WithY(scene.Require<SceneAppearanceRules>().linkedPlatforms is [var only] ? Rise(only.platform) : 0);
    }

    static float Rise(PlatformObject platform) => platform.slope switch
    {
        PlatformSlope.Up => DrawnSize(platform).Y,
        PlatformSlope.Down => -DrawnSize(platform).Y,
        _ => 0,
    };

    static Vector3 DrawnSize(InfiniteObject template) => template.Require<MeshRenderer>().Bounds.Size;
}
