namespace Torvik.Game.Ui;

/// <summary>Buttons whose caption is a picture, which is their first child.</summary>
static class LabelArt
{
    public static void Show(Transform button, string spriteName, float width, float height)
    {
        var art = button.GetChild(0).Require<Sprite>();
        (art.SpriteName, art.Width, art.Height) = (spriteName, width, height);
    }
}
