namespace Torvik.Workshop;

// Playing a run: starting it, steering it, crashing and the way to the results.
public sealed partial class Journey
{
    public Autopilot Autopilot { get; } = new();

    public static GameManager Hub => GameManager.instance;
    public static DataManager Record => DataManager.instance;
    public static GUIManager Gui => GUIManager.instance;
    public static PlayerController Runner => PlayerController.instance;

    public int Coins => Record.GetTotalCoins();
    public int Tokens => Record.GetReviveCount();

    /// <summary>Metres run in this run.</summary>
    public float Distance => Runner.totalMoveDistance;

    /// <summary>Clicks Play and waits for the run, declining the free power-up if it is offered.</summary>
    public Journey StartRun() =>
        Click(ClickType.PlaceholderTutorial).WaitUntil(() => Gui.guiState == GUIState.InGame).Drive(seconds: 2);

    /// <summary>One step under the autopilot.</summary>
    public Journey DriveStep() => Steer().Step();

    /// <summary>Has the autopilot choose the next step's input, declining the free power-up if it is offered.</summary>
    public Journey Steer()
    {
        if (Gui.FreePowerUpPopUp.ActiveSelf && !Host.IsSuspended) Wait(SettleSeconds).Click(ClickType.FreePowerUpContinue);
        Autopilot.Steer(Host.Input);
        return this;
    }

    public Journey Drive(float seconds)
    {
        for (float driven = 0; driven < seconds; driven += Clock.Delta) DriveStep();
        return this;
    }

    /// <summary>Lets the autopilot run until something holds. It fails if the run ends first.</summary>
    public Journey DriveUntil(Func<bool> condition, float seconds = 300)
    {
        for (float driven = 0; !condition(); driven += Clock.Delta)
        {
            if (driven > seconds || Hub.isReviveActive) throw new TimeoutException($"The drive ended at {Distance:0} m.\n{Describe()}");

            DriveStep();
        }

        return this;
    }

    /// <summary>Runs on with no hand on the controls until the revive is offered.</summary>
    public Journey RunIntoNextObstacle() => WaitUntil(() => Hub.isReviveActive, seconds: 120).Wait(SettleSeconds);

    /// <summary>Declines the revive and taps through whatever stands before the results.</summary>
    public Journey ToResults()
    {
        ClickType[] onwards =
        [
            ClickType.DisablePopup, ClickType.ClearReviveTimer, ClickType.OnDailyChallengeRewardClick,
            ClickType.OnClickMysteryBox_btn, ClickType.NeverRate,
            ClickType.LevelUpCollect, ClickType.BadgeUnlockNext, ClickType.MissionCompletionNextButton,
        ];
        for (int tries = 0; !CanClick(ClickType.Restart); tries++)
        {
            if (tries > 200) throw new TimeoutException($"The results never opened.\n{Describe()}");

            if (Array.Find(onwards, CanClick) is not ClickType.NONE and var next) Click(next);
            else if (Host.IsSuspended && CanClick("Close")) Click("Close");
            else Wait(SettleSeconds);
        }

        return this;
    }
}
