using System.Text.RegularExpressions;
using static Torvik.Workshop.Journey;
using static Torvik.Workshop.Options;

namespace Torvik.Workshop;

/// <summary>
/// A player's first evenings, for tuning prices and missions: runs that grow from 500 m to 2000 m, and between them the upgrade
/// that a mission asks for, or else the cheapest. It prints a line a run.
/// </summary>
public sealed class Career(Journey game, int seed)
{
    const float FirstMetres = 500, BestMetres = 2000, MetresGainedPerRun = 60;

    /// <summary>The store's rows, by the missions that ask for them.</summary>
    static readonly string[] UpgradeMissions = ["Upgrade_Magnet", "Upgrade_Double", "Upgrade_Shield", "Upgrade_Speed"];

    readonly Random form = new(seed);

    static IEnumerable<Mission> OpenMissions => MissionManager.instance.activeMissions.Where(mission => !mission.IsCompleted());

    public static int Run(string[] args)
    {
        int seed = args.Number("seed", 1), runs = args.Number("runs", 40);
        using var game = Regular(seed);
        var career = new Career(game, seed);
        Console.WriteLine("run metres picked earned balance tokens set bought          open missions");
        for (int run = 1; run <= runs; run++) career.Play(run);
        return 0;
    }

    static bool Wants(string idPattern) => OpenMissions.Any(mission => Regex.IsMatch(mission.id!, idPattern));

    /// <summary>Plays one run of the career, from the menu back to it, and buys between runs.</summary>
    public void Play(int run)
    {
        float metres = MathF.Min(BestMetres, FirstMetres + MetresGainedPerRun * run) * (0.7f + 0.6f * form.NextSingle());
        int before = game.Coins;
        game.StartRun();
        while (game.Distance < metres && Hub.gameActive)
        {
            if (Clock.Frame % Clock.StepsPerSecond == 0) MindMissions();
            game.DriveStep();
        }

        game.RunIntoNextObstacle();
        var (distance, picked) = (game.Distance, Record.levelCoins);
        int earned = game.ToResults().Coins - before;
        game.Restart();
        string bought = BuyUpgrade();
        string open = string.Join("  ", OpenMissions.Select(mission => $"{mission.id} {mission.CurrentProgress}/{mission.missionGoal}"));
        int set = Record.GetProgressionLevel() + 1;
        Console.WriteLine($"{run,3} {distance,6:0} {picked,6} {earned,6} {game.Coins,7} {game.Tokens,6} {set,3} {bought,-15} {open}");
    }

    void MindMissions()
    {
        game.Autopilot.Flourish = Wants("^Jump_") ? Key.Up : Wants("^Slide_") ? Key.Down : null;
        game.Autopilot.ShunsCoins = Wants("_NoCoins$");
    }

    string BuyUpgrade()
    {
        var items = UpgradeData.instance.upgradeDataItem;
        int row = Array.FindIndex(UpgradeMissions, Wants);
        if (row < 0) row = Enumerable.Range(0, items.Length).MinBy(Price);
        if (game.Coins < Price(row)) return "";

        game.Click("Upgrades").Click(UpgradeData.instance.upgradeScreenDisplay[row].buyButton);
        if (game.Wait(1).CanClick("OK")) game.Click("OK");
        game.Press(Key.Escape).Wait(1);
        return $"{items[row].name} {items[row].getUpgradelevel()}";

        int Price(int i) => items[i].getUpgradelevel() < UpgradeDataItem.TopLevel ? int.Parse(items[i].getCost()) : int.MaxValue;
    }
}
