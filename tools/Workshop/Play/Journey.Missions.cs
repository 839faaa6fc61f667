namespace Torvik.Workshop;

// The missions and the daily word.
public sealed partial class Journey
{
    /// <summary>From the menu to the mission screen, past its explanation.</summary>
    public Journey OpenMissions()
    {
        Click(ClickType.OnClickMission);
        return Gui.MissionInfoPopup.ActiveSelf ? Click("OK") : this;
    }

    /// <summary>Skips a whole set on the mission screen.</summary>
    public Journey SkipMissions() => Click(ClickType.BuyMission1).Click(ClickType.BuyMission2).Click(ClickType.BuyMission3);

    /// <summary>Stores the start of today's word, or all of it, as picked up.</summary>
    public Journey SpellWord(int letters = int.MaxValue)
    {
        Record.SetActiveDailyChallengePickedUpWord(string.Concat(Hub.GetDailyChallengeWord().Take(letters)));
        return this;
    }
}
