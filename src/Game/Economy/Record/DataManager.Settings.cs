/*
 * Stores the player's settings and one-time flags in plain preferences, in two forms. Music, sound
 * effects and the tutorial are integers written by SetSwitch, while badges and answered prompts
 * are the texts "1" and "0" handled by GetTextFlag and SetTextFlag. Apart from AdRemoval, which is
 * mirrored in a field, values are read from the store on each call, so a change shows at once.
 */
namespace Torvik.Game.Economy;

// The player's switches, badges and the prompts already answered.
public sealed partial class DataManager
{
    /// <summary>1 when ads are switched off for this player.</summary>
    public int AdRemoval;

    public int getAdRemoval() => AdRemoval;
    public void SetAdRemoval(int removed) => Prefs.SetInt(Keys.AdRemoval, AdRemoval = removed);

    /// <summary>
    /// The default of 1 means that a player who has never touched the switch has music on; sound
    /// effects and the tutorial follow the same rule.
    /// </summary>
    public bool getMusicState() => Prefs.GetInt(Keys.Music, 1) != 0;
    public void setMusicState(bool on) => SetSwitch(Keys.Music, on);

    public bool getSFXState() => Prefs.GetInt(Keys.SoundEffects, 1) != 0;
    public void setSFXState(bool on) => SetSwitch(Keys.SoundEffects, on);

    public bool getTutorialState() => Prefs.GetInt(Keys.Tutorial, 1) != 0;
    public void setTutorialState(bool on) => SetSwitch(Keys.Tutorial, on);

    /// <summary>
    /// Without a saved choice this is the enumeration's member with value 0. The cast does not
    /// check that a stored number names a member.
    /// </summary>
    public LanguageSelectionType getLanguage() => (LanguageSelectionType)GetInt(Keys.Language);
    public void setLanguage(LanguageSelectionType language) => Prefs.SetInt(Keys.Language, (int)language);

    public bool GetBronzebadge() => GetTextFlag(Keys.BronzeBadge);
    public void SetBronzeBadge(bool earned) => SetTextFlag(Keys.BronzeBadge, earned);

    public bool GetSilverbadge() => GetTextFlag(Keys.SilverBadge);
    public void SetSilverBadge(bool earned) => SetTextFlag(Keys.SilverBadge, earned);

    public bool GetGoldbadge() => GetTextFlag(Keys.GoldBadge);
    public void SetGoldBadge(bool earned) => SetTextFlag(Keys.GoldBadge, earned);

    public bool GetPlatinumBadge() => GetTextFlag(Keys.PlatinumBadge);
    public void SetPlatinumBadge(bool earned) => SetTextFlag(Keys.PlatinumBadge, earned);

    public bool GetRatePanelStatus() => GetTextFlag(Keys.RatePanel);
    public void SetRatePanelStatus(bool handled) => SetTextFlag(Keys.RatePanel, handled);

    public bool GetFeedbackStatus() => GetTextFlag(Keys.Feedback);
    public void SetFeedbackStatus(bool handled) => SetTextFlag(Keys.Feedback, handled);

    /// <summary>
    /// A missing key reads as "0" and so as false; other text than "0" counts as true.
    /// </summary>
    static bool GetTextFlag(string key) => Prefs.GetString(key, "0") != "0";
    static void SetTextFlag(string key, bool on) => Prefs.SetString(key, on ? "1" : "0");
}
