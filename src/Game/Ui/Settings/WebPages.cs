namespace Torvik.Game.Ui;

/// <summary>The settings that hold the addresses of the game's web pages.</summary>
public static class WebPages
{
    public const string StorePage = "storePageUrl";
    public const string CreditsPartner = "creditsPartnerUrl";
    public const string Privacy = "privacyPolicyUrl";
    public const string Terms = "termsUrl";
    public const string Licence = "licenceAgreementUrl";
    public const string ZaprPrivacy = "zaprPrivacyPolicyUrl";

    public static bool IsSet(string page) => !string.IsNullOrEmpty(GameSettings.Text(page));

    /// <summary>Opens the page in the browser; one without an address opens nothing.</summary>
    public static void Open(string page)
    {
        if (IsSet(page)) Device.OpenUrl(GameSettings.Text(page));
    }
}
