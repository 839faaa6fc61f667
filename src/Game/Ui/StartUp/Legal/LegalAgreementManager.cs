/*
 * Links the three agreement buttons to the popup that shows the texts. OnEnable tags each button
 * with its click type, and the matching click method calls Open with a container and a heading.
 * Accepting stores a flag, hides this panel and starts the camera pan through GUIManager.
 */
namespace Torvik.Game.Ui;

/// <summary>The legal panel of the game scene, whose buttons open the three agreements in <see cref="PopUp_Eula"/>.</summary>
public sealed class LegalAgreementManager : Component
{
    /// <summary>
    /// A different flag from LicenseAgreement.AcceptedKey, which is the one QualityCheck consults
    /// at start-up.
    /// </summary>
    const string AcceptedKey = "EULA";

    public static LegalAgreementManager instance = null!;

    public required GUIClickEventReceiver terms_btn, privacy_btn, eula_btn;
    public required SceneObject eulaContainer, privacyContainer, termsContainer, popup_Eula;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        terms_btn.clickType = ClickType.OnClick_TermsAndConditions;
        privacy_btn.clickType = ClickType.OnClick_Privacy;
        eula_btn.clickType = ClickType.OnClick_Eula;
    }

    public void OnAccept_Click()
    {
        Prefs.SetInt(AcceptedKey, 1);
        Object.SetActive(false);
        GUIManager.instance.Camera_Pan();
    }

    public void OnTermsAndConditions_Click() => Open(termsContainer, "TERMS AND CONDITIONS");

    public void OnPrivacy_Click() => Open(privacyContainer, "PRIVACY POLICY");

    public void OnEula_Click() => Open(eulaContainer, "END USER LICENSE AGREEMENT");

    public void OnPopUp_Ok() => PopUp_Eula.instance.PopUp_OkBtn();

    // Switching the popup off hides whichever text it showed.
    void Open(SceneObject container, string heading)
    {
        popup_Eula.SetActive(false);
        popup_Eula.SetActive(true);
        container.SetActive(true);
        // Comes after the popup is switched on, because PopUp_Eula sets its instance in OnCreate.
        PopUp_Eula.instance.PopUp_Call(heading);
    }
}
