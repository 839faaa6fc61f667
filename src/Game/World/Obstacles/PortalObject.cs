/*
 * Compares the runner's and the boss's Z with the gate's own in each update, and handles each
 * crossing once through its own flag. At an entry gate the runner's crossing begins the fight,
 * while the boss's stops the power-ups and sends him to the centre lane. At an exit gate the
 * runner's ends the fight, and the boss's hides the pounce bar. Beginning and end both go through
 * SwitchArena, so the fight flag, panel, camera and music change together.
 */
namespace Torvik.Game.World;

/// <summary>A gate of the boss arena. It reacts once when the runner passes it and once when the boss does.</summary>
public sealed class PortalObject : ObstacleObject
{
    public const int EntryGate = 1, ExitGate = 2;

    /// <summary>The walls beside the gate, which go when the boss has passed.</summary>
    public required SceneObject sideObstacles;

    /// <summary><see cref="EntryGate"/> or <see cref="ExitGate"/>.</summary>
    public required int portalType;

    bool playerEntered;
    bool ombaraEntered;

    static GameManager Hub => GameManager.instance;

    protected override void OnEnable()
    {
        // The boss's crossing switches the walls off, so a gate that is enabled again must bring
        // them back and clear both flags, or it would not react a second time.
        TrackwrightUtility.ActiveRecursively(sideObstacles.Transform, true);
        playerEntered = ombaraEntered = false;
    }

    protected override void OnUpdate()
    {
        // With any other portalType the gate does nothing, which lets the else branches below
        // stand for the exit.
        if (!Hub.IsAlive() || !Hub.shouldPlayerRun || portalType is not (EntryGate or ExitGate)) return;

        if (!playerEntered && HasPassed(PlayerController.instance))
        {
            playerEntered = true;
            if (portalType == EntryGate) BeginFight();
            else EndFight();
        }
        if (!ombaraEntered && HasPassed(Hub.enemy))
        {
            ombaraEntered = true;
            if (portalType == EntryGate) PrepareFight();
            else TopLeftPanel.instance.pounceFillBar.Object.SetActive(false);
            sideObstacles.SetActive(false);
        }
    }

    /// <summary>
    /// Compares positions rather than catching the moment of crossing, so a pass made while updates
    /// were held back still counts at the next one. Level with the gate is not yet past it.
    /// </summary>
    bool HasPassed(Component actor) => actor.Transform.Position.Z > Transform.Position.Z;

    static void PrepareFight()
    {
        InGameRightPanel.instance.ForceDisableHoverBoard();
        PowerUpManager.instance.StopPowerUps();
        PowerUpManager.instance.StopSpecialPowerUps();
        Hub.enemy.GoToCenterLane();
    }

    static void BeginFight()
    {
        SwitchArena(inside: true);
        GUIManager.instance.ShowCallout("BossFightEntry_NPCCallout", "Determined");
        AudioManager.instance.playSoundEffect(SoundEffects.PortalEntrySfx);
        Hub.enemy.BattleModeOn();
        Hub.bossFightCount++;
        Hub.ReviveUsedDuringBossCount = 0;
        Hub.bossFightEntryDistance = InfiniteObjectGenerator.instance.CurrentMovingDistance;
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticsEvent_Boss_Fight_Start();
    }

    static void EndFight()
    {
        InfiniteObjectGenerator.instance.portalOpen = false;
        TopLeftPanel.instance.isPounceAttackActive = false;
        SwitchArena(inside: false);
        InGameRightPanel.instance.enablePowerUps();
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticsEvent_Boss_Fight_End(A_BossFightStatus.Success);
    }

    static void SwitchArena(bool inside)
    {
        Hub.isBossFightActive = inside;
        // Takes the opposite of the fight flag: the exclusions are enabled outside the arena.
        TopLeftPanel.instance.EnableBossfightExclusions(!inside);
        PlayerController.instance.ShowTransition();
        CameraController.instance.SwitchMagicCamera(inside);
        var audio = AudioManager.instance;
        var music = inside ? audio.bossFightBG : audio.backgroundMusic_InGame;
        if (DataManager.instance.getMusicState()) audio.playBackgroundMusic(true, music);
    }
}
