namespace Torvik.Game.Ui;

/// <summary>Hides another screen whenever its own object is shown.</summary>
public sealed class HideBuyNaansScreen : Component
{
    public required SceneObject hideBuyNaansScreen;

    protected override void OnEnable() => hideBuyNaansScreen.SetActive(false);
}
