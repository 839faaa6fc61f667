/*
 * Builds three popups on the game's canvas, for leaving a run, for quitting and for showing a
 * message, and stores them on set.Gui, where other code can reach them. Add makes them all with
 * Popup, which returns a hidden popup and an empty label, then attaches the component that takes
 * the buttons and, for two of them, the label. The two questions get their pair of buttons from
 * Answer.
 */
namespace Torvik.Content;

/// <summary>The message, and the questions before leaving a run or the game.</summary>
static class SmallPopups
{
    const float Height = 640;

    public static void Add(GameSet set)
    {
        var gui = set.Gui;

        var (leave, warning) = Popup(set, "Leave popup", "Leave_Title");
        leave.Object.Add(new MainMenuPopUp { Yes_btn = Answer(leave, "Yes"), No_btn = Answer(leave, "No"), Description = warning });
        gui.MainMenuPopUp = leave.Object;

        var (quit, question) = Popup(set, "Quit popup", "Quit_Title");
        question.Says("Are you sure you want to quit");
        quit.Object.Add(new QuitGamePopUp { Yes_btn = Answer(quit, "Yes"), No_btn = Answer(quit, "No") });
        gui.QuitPopUp = quit.Object;

        // It can open over any other popup.
        var (message, text) = Popup(set, "Message popup", "Message_Title");
        message.Object.Require<Panel>().Depth += 10;
        var ok = Kit.Button(message, "OK", 0, message.ButtonY).Says("OK");
        message.Object.Add(new FullyUpgradePopUp { Ok_btn = ok.Clicks(default), m_desc = text });
        (gui.FullyupgradePopup, gui.FullyupgradePopupDescLabel) = (message.Object, text);
    }

    static (KitPopup Popup, Label Text) Popup(GameSet set, string name, string titleId)
    {
        var popup = Kit.Popup(set.Canvas, name, "", Height);
        popup.Object.Hidden();
        popup.Title.Says(titleId);
        popup.Close.Clicks(ClickType.DisablePopup);
        var text = Kit.Text(Kit.Card(popup, 0, 60, 780, 280), "", 0, 4, 48, 700, Lettering.Ink, lines: 4);
        text.Localised();
        return (popup, text);
    }

    /// <summary>Both questions are about leaving, so staying is the green answer.</summary>
    static GUIClickEventReceiver Answer(KitPopup popup, string answer) =>
        Kit.Button(popup, answer, answer == "Yes" ? -200 : 200, popup.ButtonY, answer == "Yes" ? Tone.Close : Tone.Go, 370)
            .Says(answer).Clicks(default);
}
