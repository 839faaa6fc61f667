namespace Torvik.Game.Ui;

/// <summary>Buttons whose caption can be a picture. That is their first child, and it replaces the written caption beneath it.</summary>
static class LabelArt
{
    public static void Show(Transform button, string spriteName, float width, float height)
    {
        var art = button.GetChild(0).Require<Sprite>();
        (art.SpriteName, art.Width, art.Height) = (spriteName, width, height);
        art.Object.GetInChildren<Label>(includeInactive: true)?.Enabled = false;
    }
}
