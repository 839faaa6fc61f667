/*
 * Turns damage dealt to the boss into a meter. UpdatePounceFill sets the target, FillPounceBar
 * moves the bar there over several frames, and isPounceAttackActive blocks further updates once
 * the bar is full.
 */
namespace Torvik.Game.Ui;

// The boss meter. It is the full meter, not the boss, that starts the finishing move.
public sealed partial class TopLeftPanel
{
    public required Slider pounceFillBar;

    /// <summary>Hidden while a boss is fought.</summary>
    public required SceneObject[] bossfightExclusionList;

    public bool isPounceAttackActive;

    float pounceFillTarget;

    public void EnableBossfightExclusions(bool enable)
    {
        foreach (var excluded in bossfightExclusionList) excluded.SetActive(enable);
    }

    public void UpdatePounceFill()
    {
        if (isPounceAttackActive) return;

        // The share of health lost: 4 health with 3 left gives 0.25. The enemy is read even when
        // no fight is on, so it must exist.
        pounceFillTarget = (float)(Game.enemy.health - Game.enemy.currentHealth) / Game.enemy.health;
        pounceFillBar.Object.SetActive(Game.isBossFightActive);
        if (Game.isBossFightActive) StartRoutine(FillPounceBar());
    }

    public void DispenseReward()
    {
        int reward = LevelDesignHelper.instance.levelDesign.ombaraCanvasData.reward;
        // This only displays the amount; the next call pays it.
        ShowReward(reward);
        DataManager.instance.addToCoins(reward);
    }

    IEnumerator<Wait> FillPounceBar()
    {
        while (pounceFillBar.Value < Math.Min(pounceFillTarget, 1))
        {
            // One point of health takes one second of unpaused time.
            pounceFillBar.Value += RunDelta / Game.enemy.health;
            yield return Wait.Frame;
        }

        pounceFillBar.Value = pounceFillTarget;
        if (pounceFillTarget < 1) yield break;

        // Set before the sequence starts, so updates during it return early.
        isPounceAttackActive = true;
        Game.PlayPounceFightSequence();
        pounceFillBar.Object.SetActive(false);
        pounceFillTarget = 0;
    }
}
