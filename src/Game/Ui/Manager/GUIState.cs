/*
 * Names the screens by numbers written out one by one, from 0 to 24 without a gap, so that a new
 * screen added after the last leaves the other values as they are.
 */
namespace Torvik.Game.Ui;

/// <summary>The screens that <see cref="GUIManager.showGUI"/> switches between.</summary>
public enum GUIState
{
    MainMenu = 0,
    InGame = 1,
    EndGame = 2,
    Store = 3,
    Stats = 4,
    Pause = 5,
    Tutorial = 6,
    Missions = 7,
    Inactive = 8,
    Settings = 9,
    MissionComplete = 10,
    LevelUp = 11,
    LevelNext = 12,
    Upgrade = 13,
    Achievements = 14,
    Loading = 15,
    BadgeUnlock = 16,
    CharacterSelection = 17,
    DailyChallenge = 18,
    GPGSPanelOpen = 19,
    None = 20,
    TimerMysteryBox = 21,
    DiwaliRewardPanel = 22,
    FreeSpin = 23,
    SpecialPowerUp = 24,
}
