namespace Torvik.Game.Ui;

/// <summary>Shrinks a panel to fit a screen that is narrower than the one it was laid out for.</summary>
public sealed class PanelScaler : Component
{
    public Vector2 referenceRes = new(720, 1280);

    protected override void OnStart()
    {
        float scale = referenceRes.X * Display.Height / (referenceRes.Y * Display.Width);
        foreach (float figure in (float[])[scale, Display.Height, Display.Width]) Log.Info($"{figure}");
        Transform.LocalScale = Vector3.One / Math.Max(scale, 1);
    }
}
