namespace Torvik.Game.Ui;

/// <summary>The profile screen: the level, the stars towards the next one and the lifetime statistics.</summary>
public sealed class ProfileManager : Component
{
    const int HighestLevelShown = 50;
    const float DescriptionX = -50;

    public static ProfileManager instance = null!;

    /// <summary>The player's id on the social network.</summary>
    public static string facebookId = "";

    /// <summary>The figure of each row of the statistics table; a row without one stays at 0.</summary>
    static readonly Func<DataManager, int>?[] Figures =
    [
        record => record.getHighScore(),
        record => record.TotalMissionCoins,
        null,
        record => record.GetTotalEarnedCoins(),
        null,
        record => record.GetTotalTimePlayerSurvived() / 60,
        record => record.getPlayCount(),
        record => record.GetTotalDistanceCovered(),
        record => record.GetTotalMissionsCompleted(),
        record => record.GetTotalSpentCoins(),
        record => Laps(record.GetRunOnlyDistance(), (int)GUIManager.instance.distanceforlap),
    ];

    public required Label currentLevel;
    public required Grid currentStarGrid, BadgeGrid;
    public required ScrollView scrollView;
    public required GUIClickEventReceiver BackButton;
    public required Picture UserImage;

    /// <summary>The rows on screen, in the order of <see cref="statsData"/>.</summary>
    public required Statistics[] statistics;

    public StatsData[] statsData = [];

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        var record = DataManager.instance;
        StatsXMLReader.ReadStatsXML();
        currentLevel.ShowNumber(Math.Clamp(record.GetProgressionLevel() + 1, 0, HighestLevelShown));
        updateStarsGrid(currentStarGrid, LevelUpManager.instance.GetNumberOfStarsRequiredforCurrenLevel(), record.GetStarCount());

        foreach (var (data, figure) in statsData.Zip(Figures))
        {
            if (figure is not null) data.value = figure(record).ToString();
        }

        foreach (var (row, data) in statistics.Zip(statsData))
        {
            row.statDescription.Localise(data.statDescription);
            row.value.Text = data.value;
            row.statDescription.Transform.LocalPosition = row.statDescription.Transform.LocalPosition.WithX(DescriptionX);
        }

        BadgeGrid.Object.SetActive(false);
        scrollView.ResetPosition();
    }

    public static void updateStarsGrid(Grid grid, int required, int earned) => StarGrid.Show(grid, required, earned);

    static int Laps(int metres, int lapLength) => lapLength == 0 ? 0 : metres / lapLength;

    /// <summary>One row of the statistics table: a text id and its figure.</summary>
    public sealed class StatsData
    {
        public string statDescription = "", value = "0";
    }

    /// <summary>The two labels of one row on screen.</summary>
    public sealed record Statistics(Label statDescription, Label value);
}
