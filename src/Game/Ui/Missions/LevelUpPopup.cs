namespace Torvik.Game.Ui;

/// <summary>Announces a level reached by skipping a mission while paused. Its buttons call <see cref="OnClickContinue"/>.</summary>
public sealed class LevelUpPopup : Component
{
    public required Label CurrentLevel, ScoreMultiplier, RewardAmount;

    public void OnClickContinue()
    {
        var gui = GUIManager.instance;
        gui.ShowLevelUpPopup(false);
        gui.TogglePauseMenu(false);
        gui.showGUI(GUIState.LevelUp);
    }

    protected override void OnEnable()
    {
        LevelUpPanel.ShowNextLevel(CurrentLevel, ScoreMultiplier);
        RewardAmount.ShowNumber(LevelUpManager.instance.GetBonusCoinsForCurrentLevel());
    }

    protected override void OnClick() => OnClickContinue();
}
