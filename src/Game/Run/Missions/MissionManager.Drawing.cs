/*
 * Fills the active slots, one per difficulty, from the mission table. DrawSet starts a new set and
 * GetNextMissions replaces single missions; both go through Draw, which picks a row with FirstOpen
 * and restarts its counter. Two saved marks steer the choice, one for a mission that was started
 * and one for a completed one, and ResetMissions clears both.
 */
using static Torvik.Game.Run.MissionCounter;

namespace Torvik.Game.Run;

// Choosing missions from the table.
public sealed partial class MissionManager
{
    /// <summary>No open mission of that difficulty is left.</summary>
    public bool EasyMissionComplete, StandardMissionComplete, HardMissionComplete;

    void DrawSet(int setNumber)
    {
        // Stored first, because GetNextMissions reads the set number back from the record.
        dataManager.SetMissionSetCount(setNumber);

        // A new array: the old one stays in the list until its level-up is collected.
        activeMissions = new Mission[SetSize];
        GetNextMissions();
        MissionProgressionList.Add(activeMissions);
        UpdateMissionProgressionList();
    }

    /// <summary>Fills every slot that is empty or done from the current set.</summary>
    public void GetNextMissions()
    {
        int setNumber = Math.Clamp(dataManager.GetMissionSetCount(), 0, maxLevel);
        for (int slot = 0; slot < SetSize; slot++)
        {
            // An empty slot gives null, which also differs from false, so only a mission still
            // open is kept. The slot number is cast to the difficulty, so the enum's order
            // matters.
            if (activeMissions[slot]?.IsCompleted() != false) activeMissions[slot] = Draw((MissionDifficulty)slot, setNumber);
        }

        SaveActiveMissions();
        LoadMissionStatus();
    }

    Mission Draw(MissionDifficulty difficulty, int setNumber)
    {
        var mission = GetMission(difficulty, setNumber);
        // With just one of the two marks set, the mission is handed back without restarting its
        // counter.
        if (mission.GetMissionStatus() != mission.IsCompleted()) return mission;

        if (mission.IsCompleted()) mission = GetRemainingMission();
        // Comes after the substitution, so that the counter restarted belongs to the mission
        // really handed out.
        ActivateMission(mission);
        mission.SetMissionStart(true);
        return mission;
    }

    public void ActivateMission(Mission mission)
    {
        mission.CurrentProgress = 0;
        MissionCatalogue.FamilyOf(mission)?.Begin(dataManager);
    }

    public Mission GetMission(MissionDifficulty difficulty, int setNumber) =>
        FirstOpen(mission => mission.difficulty == difficulty && mission.missionType == setNumber && !mission.GetMissionStatus());

    /// <summary>
    /// Unlike the overload by set number, this one also accepts missions already started.
    /// </summary>
    public Mission GetMission(MissionDifficulty difficulty, int avoidType1, int avoidType2) =>
        FirstOpen(mission => mission.difficulty == difficulty && mission.missionType != avoidType1 && mission.missionType != avoidType2);

    public Mission GetRemainingMission() => FirstOpen(_ => true);

    public Mission GetRemainingMission(MissionDifficulty difficulty)
    {
        var mission = FirstOpen(each => each.difficulty == difficulty);
        // FirstOpen returns a completed mission only when no fitting one is open, so this tells
        // that the difficulty is used up. The flags are only raised here; ResetMissions lowers
        // them.
        if (mission.IsCompleted())
        {
            EasyMissionComplete |= difficulty == MissionDifficulty.Easy;
            StandardMissionComplete |= difficulty == MissionDifficulty.Standard;
            HardMissionComplete |= difficulty == MissionDifficulty.Hard;
        }

        return mission;
    }

    /// <summary>The first fitting mission that is open; else the last that fits; else the table's first.</summary>
    Mission FirstOpen(Predicate<Mission> fits) =>
        Array.Find(missions, mission => fits(mission) && !mission.IsCompleted()) ?? Array.FindLast(missions, fits) ?? missions[0];

    /// <summary>Opens the whole table again.</summary>
    public void ResetMissions()
    {
        foreach (var mission in missions)
        {
            mission.MarkCompleteStatus(false);
            mission.SetMissionStart(false);
            MissionStars.Forget(mission);
        }

        EasyMissionComplete = StandardMissionComplete = HardMissionComplete = false;

        // For the four upgrade counters, clearing means taking the present level as the new
        // starting point. Counters not listed keep their values until a mission that uses them is
        // activated.
        MissionCounter[] counters =
        [
            Taxis, Cars, Pipes, Pots, Signals, RunMetres, Seconds, Runs, BestPlusRunCoins, SpentCoins,
            MegaCoins, Boosts, Magnets, Shields, Doublers, DoublerUpgrades, BoostUpgrades, MagnetUpgrades, ShieldUpgrades,
        ];
        foreach (var counter in counters) counter.Clear?.Invoke(dataManager);

        dataManager.totalMovedDistanceForMission = 0;
        dataManager.SetManholeStrafeCount(0);
        if (activeMissions.Any(mission => IdHas(mission, "Jump") && IdHas(mission, "OneRun"))) dataManager.SetJumpCount(0);
    }
}
