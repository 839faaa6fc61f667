namespace Torvik.Game.Run;

/// <summary>Keeps three missions going, one per difficulty; every third completion finishes a set and draws the next.</summary>
public sealed partial class MissionManager : Component
{
    public const int TOTAL_MISSIONS = 240;
    const int SetSize = 3;
    const string ActiveMissionsKey = "activemissiondata_key";
    const string ProgressionKey = "MissionProgressionList";

    public static MissionManager instance = null!;

    /// <summary>A set was finished, so the run ends on the mission screen instead of the results.</summary>
    public static bool _LoadMissionCompletePanel;

    /// <summary>The number of the table's last set.</summary>
    public int maxLevel = TOTAL_MISSIONS / SetSize;

    /// <summary>The table, in file order.</summary>
    public Mission[] missions = [];

    /// <summary>By difficulty. This very array is the last entry of <see cref="MissionProgressionList"/>.</summary>
    public Mission[] activeMissions = [];

    /// <summary>The sets whose level-up has not been collected, oldest first, ending with the active one.</summary>
    public List<Mission[]> MissionProgressionList = [];

    /// <summary>The active missions' completed marks, so that no step has to ask the preference store.</summary>
    public readonly bool[] MissionIngameStatus = new bool[SetSize];

    public float scoreMultiplier = 1;
    public bool bAnyMissionCompletedInThisRun;
    public bool IsMissionCompleted;
    public int CheatLevelNo = 1;

    DataManager dataManager = null!;

    protected override void OnCreate()
    {
        instance = this;
        MissionXMLReader.ReadMissionXML();
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate() => CheckWhileLevelsRemain();

    /// <summary>Restores the saved missions; on a first start, or when they cannot be read, draws them.</summary>
    public void Init()
    {
        dataManager = DataManager.instance;
        scoreMultiplier = 1;
        bAnyMissionCompletedInThisRun = false;
        MissionProgressionList = JsonRecords.FromPrefs<List<Mission[]>>(ProgressionKey) ?? [];
        MissionProgressionList.RemoveAll(set => !IsWholeSet(set));

        if (JsonRecords.FromPrefs<Mission[]>(ActiveMissionsKey) is { } saved && IsWholeSet(saved))
        {
            Resume(saved);
        }
        else if (MissionProgressionList.Count > 0)
        {
            Resume(MissionProgressionList[^1]);
        }
        else
        {
            DrawSet(dataManager.GetProgressionLevel() + 1);
        }
    }

    static bool IsWholeSet(Mission?[]? set) => set is [not null, not null, not null];

    void Resume(Mission[] set)
    {
        activeMissions = set;
        if (MissionProgressionList.Count > 0) MissionProgressionList[^1] = set;
        else MissionProgressionList.Add(set);

        LoadMissionStatus();
        foreach (var mission in set)
        {
            var family = MissionCatalogue.FamilyOf(mission);
            if (family is { RestartsAtLaunch: true } && !mission.IsCompleted()) family.Begin(dataManager);
        }
    }

    /// <summary>Counts the run that has just ended, and settles the missions.</summary>
    public void gameOver()
    {
        dataManager.SetPlayCount(dataManager.getPlayCount() + 1);
        dataManager.SetPlayCountForMission(dataManager.PlayCountForMission + 1);
        CheckWhileLevelsRemain();
    }

    void CheckWhileLevelsRemain()
    {
        if (maxLevel >= dataManager.GetProgressionLevel() + 2) checkForCompletedMissions();
    }

    // A completion may replace the whole set, so each slot is read afresh.
    public void checkForCompletedMissions()
    {
        for (int slot = 0; slot < SetSize; slot++)
        {
            var mission = activeMissions[slot];
            if (MissionIngameStatus[slot] || MissionCatalogue.FamilyOf(mission) is not { } family) continue;

            int count = family.Count(dataManager);
            if (!family.HidesProgress) mission.CurrentProgress = count;
            if (!family.MayComplete(GameManager.instance.gameActive) || !family.IsMet(dataManager, count, mission.missionGoal)) continue;

            MissionComplete(mission);
            family.Counter.Clear?.Invoke(dataManager);
        }
    }

    /// <summary>Writes each mission's remaining count into its description; a count of 0 completes it.</summary>
    public void UpdateDescription()
    {
        for (int slot = 0; slot < SetSize; slot++)
        {
            var mission = activeMissions[slot];
            if (MissionCatalogue.FamilyOf(mission) is not { } family) continue;
            if (family.Remaining(dataManager, family.Count(dataManager), mission.missionGoal) is { } left) mission.UpdateConcatDes(left);
        }
    }

    /// <summary>A skip marks the mission before it calls this, so a marked mission is not refused.</summary>
    public void MissionComplete(Mission mission)
    {
        mission.MarkCompleteStatus(true);
        bAnyMissionCompletedInThisRun = true;
        IsMissionCompleted = true;
        LoadMissionStatus();
        ShowNotification(mission);
        dataManager.IncrementMissionsCompleted();
        dataManager.IncrementCurrentMissionsCompleted(1);

        if (dataManager.GetCurrentMissionsCompleted() % SetSize != 0)
        {
            UpdateData();
        }
        else
        {
            _LoadMissionCompletePanel = true;
            DrawSet(dataManager.GetMissionSetCount() + 1);
        }

        // Doubling the run's coins can finish a mission on the results screen, whose rows were filled as it opened.
        if (GUIManager.instance.guiState == GUIState.EndGame) GUIManager.instance.FillResultMissions();
    }

    public void ShowNotification(Mission mission) => GUIManager.instance.ShowNotice(mission.MissionDes_NonConcatinate ?? "");

    public bool IsLevelUp() => dataManager.GetCurrentMissionsCompleted() >= SetSize;

    /// <summary>Gives a fresh try to an "exactly" mission that the last run overshot.</summary>
    public void ResetExactlyGoals()
    {
        foreach (var mission in activeMissions)
        {
            if (!IdHas(mission, "Exactly") || mission.CurrentProgress <= mission.missionGoal) continue;

            mission.CurrentProgress = 0;
            dataManager.SetTotalCoinsForMission(0);
        }
    }

    public void LoadMissionStatus()
    {
        for (int slot = 0; slot < SetSize; slot++) MissionIngameStatus[slot] = activeMissions[slot].IsCompleted();
    }

    public void UpdateData()
    {
        dataManager.Save();
        if (activeMissions.Length == 0) return;

        SaveActiveMissions();
        Prefs.Save();
    }

    public void UpdateMissionProgressionList() => JsonRecords.ToPrefs(ProgressionKey, MissionProgressionList);

    public void SaveActiveMissions() => JsonRecords.ToPrefs(ActiveMissionsKey, activeMissions);

    public Mission getMission(int slot) => activeMissions[slot];

    public float getScoreMultiplier() => scoreMultiplier;

    public bool isAnyMissionCompletedInThisRun() => bAnyMissionCompletedInThisRun;

    public void SetAnyMissionCompletedInThisRun(bool completed) => bAnyMissionCompletedInThisRun = completed;

    /// <summary>Whether an active mission, done or not, has this in its id.</summary>
    public bool HasActiveMission(string idPart)
    {
        foreach (var mission in activeMissions)
        {
            if (IdHas(mission, idPart)) return true;
        }

        return false;
    }

    /// <summary>Whether an open mission asks for this power-up.</summary>
    public bool DoesActiveMissionContainPowerUp(PowerUpTypes type) => type switch
    {
        PowerUpTypes.DoubleCoin => HasOpenMission("Pick_", "_DCB"),
        PowerUpTypes.CoinMagnet => HasOpenMission("Pick_", "_Magnet"),
        PowerUpTypes.Invincibility => HasOpenMission("Pick_", "_Shield"),
        PowerUpTypes.SpeedIncrease => HasOpenMission("Pick_", "_SpeedB"),
        PowerUpTypes.Revive => HasOpenMission("Use_", "_Feathers"),
        PowerUpTypes.MegaCoin => HasOpenMission("Pick_", "_Mcoin"),
        PowerUpTypes.JetPack => HasOpenMission("Pick_", "_Wings"),
        _ => false,
    };

    public bool DoesActiveMissionsContainAnyPowerUp() => Enum.GetValues<PowerUpTypes>().Any(DoesActiveMissionContainPowerUp);

    bool HasOpenMission(string verb, string thing) =>
        activeMissions.Any(mission => IdHas(mission, verb) && IdHas(mission, thing) && !mission.IsCompleted());

    static bool IdHas(Mission mission, string part) => mission.id?.Contains(part) == true;
}
