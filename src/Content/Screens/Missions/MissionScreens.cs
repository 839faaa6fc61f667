namespace Torvik.Content;

/// <summary>The goals beyond a single run: missions, levels, achievements, the daily word and festivals.</summary>
public static class MissionScreens
{
    public static void Add(GameSet set)
    {
        set.Add(new MissionManager());
        set.Add(new LevelUpManager());
        set.Add(new LapPercentage());

        // These values stand only if the content files cannot be read.
        set.Game.dailyChallengeData = new DailyChallengeData { data = new() { words = ["JOY"] } };
        set.Game.festivalsConfig = new FestivalsConfigData
        {
            data = new()
            {
                matkiData = new() { collectionTarget = 5, matkiModeCoinMultiplier = 2, flyDuration = 10, fillDuration = 1 },
                modakData = new() { collectionTarget = 5, rewardAmount = 500, fillDuration = 1 },
            },
        };

        MissionBoard.Add(set);
        LevelScreens.Add(set);
        AchievementList.Add(set);
        DailyWordScreens.Add(set);
        FestivalGift.Add(set);
        RunNotices.Add(set);
        Guide.Add(set);
    }

    /// <summary>A screen that starts switched off.</summary>
    internal static KitScreen Screen(GameSet set, string name, string titleId, bool back = true)
    {
        var screen = Kit.Screen(set.Canvas, name, "", back);
        screen.Title.Says(titleId);
        screen.Object.Hidden();
        return screen;
    }

    /// <summary>A popup that starts switched off.</summary>
    internal static KitPopup Popup(GameSet set, string name, string titleId, float height, bool close = true)
    {
        var popup = Kit.Popup(set.Canvas, name, "", height, close: close);
        popup.Title.Says(titleId);
        popup.Object.Hidden();
        return popup;
    }
}
