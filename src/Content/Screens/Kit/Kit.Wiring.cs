namespace Torvik.Content;

public static partial class Kit
{
    /// <summary>Has a label show a text of the localisation table whenever it is switched on.</summary>
    public static Label Says(this Label label, string textId)
    {
        label.Localised().LabelID = textId;
        return label;
    }

    /// <summary>Has the caption of a button or a tab show a text of the localisation table.</summary>
    public static Button Says(this Button button, string textId)
    {
        button.Caption().Says(textId);
        return button;
    }

    /// <summary>Puts an empty sprite in the caption's place, as first child, for a screen that shows the caption as a picture.</summary>
    /// <param name="button">One without a caption gets the sprite beneath itself.</param>
    /// <param name="nested">Puts the sprite in a group, which is the first child then.</param>
    public static Button WithLabelArt(this Button button, bool nested = false)
    {
        var caption = button.Transform.Children.Select(child => child.Object.Get<Label>()).FirstOrDefault(label => label is not null);
        var place = caption?.Transform.LocalPosition ?? Vector3.Down * (button.Require<Sprite>().Height / 2 + 6);
        var art = Image(nested ? Group(button, "Caption") : button.Object, "", place.X, place.Y, 0, 0);
        (art.KeepAspect, art.Depth) = (true, 1);
        (nested ? art.Transform.Parent! : art.Transform).SiblingIndex = 0;
        caption?.Transform.SetParent(art.Transform);
        return button;
    }

    /// <summary>The part of a label through which code shows texts by id.</summary>
    public static Fix3dTextCS Localised(this Label label) => label.Get<Fix3dTextCS>() ?? label.Object.Add<Fix3dTextCS>();

    /// <summary>Gives a button one of the dispatcher's actions.</summary>
    public static GUIClickEventReceiver Clicks(this Button button, ClickType action) =>
        button.Object.Add(new GUIClickEventReceiver { clickType = action });

    /// <summary>Switches an object off, as most screens and popups start.</summary>
    public static SceneObject Hidden(this SceneObject piece)
    {
        piece.SetActive(false);
        return piece;
    }
}
