namespace Torvik.Game.Ui;

/// <summary>The dark backdrop beneath the screens and popups.</summary>
public sealed class UIManager : MBSingleton<UIManager>
{
    const int RaisedPanelDepth = 20;

    /// <summary>Covers the canvas, takes no input, and is the child of a <see cref="Panel"/> of its own.</summary>
    public required Widget Blacktilt;

    public Sprite? SecretButton;

    public void SetActiveBlackTilt(bool active) => Blacktilt.Object.SetActive(active);

    public void SetBlackTiltDepth(int depth)
    {
        Blacktilt.Depth = depth;
        Blacktilt.Object.GetInParent<Panel>()!.Depth = depth == 0 ? 0 : RaisedPanelDepth;
    }

    public void SetLevelUpShineImage()
    {
        const float NarrowAspect = 0.6f, HeightShare = 0.27f;
        float aspect = Display.Aspect;
        var share = aspect < NarrowAspect ? new Vector2(0.85f, HeightShare) : new Vector2(0.75f, aspect * HeightShare * 9 / 16);
        SecretButton?.Size = UiCamera.Canvas.Size * share;
    }
}
