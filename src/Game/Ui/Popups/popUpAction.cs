namespace Torvik.Game.Ui;

/// <summary>A question that only hides things; a layout binds its two buttons.</summary>
public sealed class popUpAction : Component
{
    public static popUpAction instance = null!;

    public SceneObject? No_Go, popup_GO;

    public void Yes_btn()
    {
        GUIManager.instance.activateObject(No_Go, false);
        No_btn();
    }

    public void No_btn() => GUIManager.instance.activateObject(popup_GO, false);

    protected override void OnCreate() => instance = this;
}
