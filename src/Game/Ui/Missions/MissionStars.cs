namespace Torvik.Game.Ui;

/// <summary>Adds the stars of a completed mission to the player's count, once.</summary>
public static class MissionStars
{
    /// <summary>One for an easy mission, up to three for a hard one.</summary>
    public static int Of(Mission mission) => (int)mission.difficulty + 1;

    public static void Award(Mission mission)
    {
        var missions = MissionManager.instance;
        bool noneLeftOfItsKind = mission.difficulty switch
        {
            MissionDifficulty.Easy => missions.EasyMissionComplete,
            MissionDifficulty.Standard => missions.StandardMissionComplete,
            MissionDifficulty.Hard => missions.HardMissionComplete,
            _ => true,
        };
        if (noneLeftOfItsKind || !mission.IsCompleted() || Prefs.HasKey(Key(mission))) return;

        Prefs.SetInt(Key(mission), 1);
        DataManager.instance.UpdateStarCount(Of(mission));
    }

    public static void Forget(Mission mission) => Prefs.DeleteKey(Key(mission));

    static string Key(Mission mission) => mission.id + "_StarsAwarded";
}
