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
