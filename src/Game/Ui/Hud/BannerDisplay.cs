namespace Torvik.Game.Ui;

/// <summary>Shows a banner on Independence Day.</summary>
public sealed class BannerDisplay : Component
{
    public required SceneObject banner;

    protected override void OnEnable() => banner.SetActive(GameManager.instance.activeFestival == Festival.IndependenceDay);
}
