/*
 * Builds the rating popup, the feedback form and the answer that thanks the player, and hands them
 * over hidden. The buttons here carry click types and no handlers of their own, so what a press
 * does is decided where those types are handled. The form's input object goes to set.Game, while
 * the popups go to set.Gui.
 */
namespace Torvik.Content;

/// <summary>The popups that ask what the player thinks: the rating, and the feedback with its answer.</summary>
static class OpinionPopups
{
    public static void Add(GameSet set)
    {
        AddRating(set);
        AddFeedback(set);
    }

    static void AddRating(GameSet set)
    {
        var popup = Kit.Popup(set.Canvas, "Rate us", "", 1080);
        popup.Title.Says("Rate_Title");
        popup.Close.Clicks(ClickType.DisablePopup);
        Kit.Rays(popup, 0, 280, 460);
        Kit.Icon(popup, "settings_face", 0, 290, 250).Bobbing();
        // The square of the distance from the middle star bends the row into a shallow bowl: x
        // runs from -290 to 290, and y is 128, 92, 80, 92, 128. The value given to Popping rises
        // from 0.2 to 0.6 from left to right.
        for (int i = 0; i < 5; i++) Kit.Icon(popup, "star", (i - 2) * 145, 80 + (i - 2) * (i - 2) * 12, 130).Popping(0.2f + i * 0.1f);
        Kit.Text(popup, "", 0, -70, 46, 780, Lettering.Light, lines: 2).Says("Rate_Text");

        // Later carries the same click type as the close button, so both dismiss the popup in the
        // same way, while Never has a type of its own.
        set.Gui.RateusPanel = popup.Object.Hidden().Add(new RateUsPanel
        {
            RateUs = Kit.Button(popup, "Rate", 0, -240, width: 600).Says("Rate_Now").Pulsing().Clicks(ClickType.RateUs),
            NeveRateUs = Kit.Button(popup, "Never", -200, -410, Tone.Muted, 380, 120).Says("Rate_Never").Clicks(ClickType.NeverRate),
            Later = Kit.Button(popup, "Later", 200, -410, Tone.Blue, 380, 120).Says("Rate_Later").Clicks(ClickType.DisablePopup),
        }).Object;
    }

    static void AddFeedback(GameSet set)
    {
        var form = Kit.Popup(set.Canvas, "Feedback", "", 820);
        form.Title.Says("Feedback_Title");
        form.Close.Clicks(ClickType.Feedback_No);
        Kit.Text(form, "", 0, 250, 46, 780, Lettering.Light).Says("Feedback_Text");
        set.Game.FeedbackMesssage = Kit.Input(form, "", 0, 20, 780, lines: 4).Object;
        Kit.Button(form, "Send", 0, form.ButtonY).Says("Feedback_Send").Clicks(ClickType.Feedback_Text_ok);
        set.Gui.Feedback_popup_Text = form.Object.Hidden();

        // This popup has no close button, so OK takes the back key as well.
        var answer = Kit.Popup(set.Canvas, "Feedback answer", "", 560, close: false);
        answer.Title.Says("Feedback_Title");
        set.Gui.Feedback_Conf_Text = Kit.Text(answer, "", 0, 60, 52, 780, lines: 2).Says("Thankyou");
        Kit.Button(answer, "OK", 0, answer.ButtonY).Says("OK").OnBackKey().Clicks(ClickType.FeedbackConf_No);
        set.Gui.Feedback_popup_Conformation = answer.Object.Hidden();
    }
}
