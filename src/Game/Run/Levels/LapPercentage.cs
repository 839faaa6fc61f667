/*
 * Turns the lifetime distance into whole laps, compares them with NoOfLaps_InGame, and words the
 * lap notice in the order that the language needs.
 */
namespace Torvik.Game.Run;

/// <summary>Counts laps of the lifetime distance.</summary>
public sealed class LapPercentage : Component
{
    const int LapDistance = 30000;

    public static LapPercentage instance = null!;

    public int NoOfLaps_InGame;
    public int TotalLaps;

    protected override void OnCreate() => instance = this;

    public bool CheckLapComplete()
    {
        // Integer division drops the unfinished lap: 65000 / 30000 gives 2, so with
        // NoOfLaps_InGame at 3 the result is true.
        TotalLaps = DataManager.instance.GetTotalDistanceCovered() / LapDistance;
        return TotalLaps < NoOfLaps_InGame;
    }

    /// <summary>Prepares the notice's text without showing it.</summary>
    public void ShowNotification()
    {
        var label = GUIManager.instance.missionNotificationText;
        string laps = Fix3dTextCS.Arabic($"{NoOfLaps_InGame}", label);
        string finished = PopupTexts.instance.FinishedText();
        string complete = PopupTexts.instance.LapCompleteNotificationText();
        label.Require<Fix3dTextCS>().text = DataManager.instance.getLanguage() == LanguageSelectionType.Arabic
            ? $"{complete} {laps} {finished}"
            : $"{finished} {laps} {complete}";
    }
}
