namespace Torvik.Game.Economy;

// The player's switches, badges and the prompts already answered.
public sealed partial class DataManager
{
    /// <summary>1 when ads are switched off for this player.</summary>
    public int AdRemoval;

    public int getAdRemoval() => AdRemoval;
    public void SetAdRemoval(int removed) => Prefs.SetInt("AdRemoval", AdRemoval = removed);

    public bool getMusicState() => Prefs.GetInt("music", 1) != 0;
    public void setMusicState(bool on) => SetSwitch("music", on);

    public bool getSFXState() => Prefs.GetInt("sfx", 1) != 0;
    public void setSFXState(bool on) => SetSwitch("sfx", on);

    public bool getTutorialState() => Prefs.GetInt("tutorial", 1) != 0;
    public void setTutorialState(bool on) => SetSwitch("tutorial", on);

    public LanguageSelectionType getLanguage() => (LanguageSelectionType)GetInt("language");
    public void setLanguage(LanguageSelectionType language) => Prefs.SetInt("language", (int)language);

    public bool GetBronzebadge() => GetTextFlag("BronzeBadge");
    public void SetBronzeBadge(bool earned) => SetTextFlag("BronzeBadge", earned);

    public bool GetSilverbadge() => GetTextFlag("SilverBadge");
    public void SetSilverBadge(bool earned) => SetTextFlag("SilverBadge", earned);

    public bool GetGoldbadge() => GetTextFlag("GoldBadge");
    public void SetGoldBadge(bool earned) => SetTextFlag("GoldBadge", earned);

    public bool GetPlatinumBadge() => GetTextFlag("PlatinumBadge");
    public void SetPlatinumBadge(bool earned) => SetTextFlag("PlatinumBadge", earned);

    public bool GetRatePanelStatus() => GetTextFlag("RateusPanel");
    public void SetRatePanelStatus(bool handled) => SetTextFlag("RateusPanel", handled);

    public bool GetFeedbackStatus() => GetTextFlag("Feedback");
    public void SetFeedbackStatus(bool handled) => SetTextFlag("Feedback", handled);

    static bool GetTextFlag(string key) => Prefs.GetString(key, "0") != "0";
    static void SetTextFlag(string key, bool on) => Prefs.SetString(key, on ? "1" : "0");
}
