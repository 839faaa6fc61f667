/*
 * Shows one agreement under a translated heading. LegalAgreementManager switches the popup and a
 * text on and then calls PopUp_Call; the Ok button only deactivates the object, and OnDisable does
 * the clearing up.
 */
namespace Torvik.Game.Ui;

/// <summary>The popup that shows one agreement. Each holder has its own text.</summary>
public sealed class PopUp_Eula : Component
{
    public static PopUp_Eula instance = null!;

    public required GUIClickEventReceiver Ok_btn;
    public required GUIClickEventReceiver[] privacyButtons, termsButtons;
    public required Label Header;
    public required SceneObject eulaHolder, privacyHolder, termsHolder;
    public required ScrollView[] Eula_scroller;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        foreach (var button in privacyButtons) button.clickType = ClickType.OnClick_PrivacyHyperlink;
        foreach (var button in termsButtons) button.clickType = ClickType.OnClick_TermsHyperlink;
    }

    protected override void OnDisable()
    {
        // Hides all three, so that the next agreement does not appear together with the last one.
        eulaHolder.SetActive(false);
        privacyHolder.SetActive(false);
        termsHolder.SetActive(false);
    }

    public void PopUp_Call(string heading)
    {
        // Every scroller is reset, because this method is given a heading and not told which text
        // is showing.
        foreach (var scroller in Eula_scroller) scroller.ResetPosition();
        Object.SetActive(true);
        Header.Text = Globals.Translated(heading);
    }

    public void PopUp_OkBtn() => Object.SetActive(false);

    public static void OpenZaprUrl() => WebPages.Open(WebPages.ZaprPrivacy);
}
