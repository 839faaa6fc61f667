using System.Reflection;

namespace Torvik.Tests;

/// <summary>Plays a table of events and tells, for each, which mission counters moved that should not, and which did not move.</summary>
static class CounterWatch
{
    /// <summary>The counters of metres. In a run they follow the road, unless an event restarts them.</summary>
    public static readonly string[] Road = ["Metres", "NearestMetres", "RunMetres", "LastRunMetres", "CoinlessMetres", "UnaidedMetres"];

    /// <summary>What time moves in a run, whatever else happens.</summary>
    public static readonly string[] Timed = ["Seconds", "Score"];

    /// <summary>What running alone moves.</summary>
    public static readonly string[] Running = [.. Road, .. Timed];

    /// <summary>In metres: the counters are whole metres.</summary>
    const float Slack = 1.5f;

    /// <summary>Missions that nothing here completes, so that no new set clears counters halfway.</summary>
    static readonly string[] Unfinishable = ["Destroy_Box_10", "Jump_Car_6", "Jump_Car_10"];

    static readonly Dictionary<string, MissionCounter> Counters = typeof(MissionCounter)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.FieldType == typeof(MissionCounter))
        .ToDictionary(field => field.Name, field => (MissionCounter)field.GetValue(null)!);

    /// <summary>Stages each event and compares the counters that moved with those it names.</summary>
    /// <param name="metresRun">
    /// In a run, the runner's metres. Then a row names the counters of metres that its event restarts, and every other must
    /// have grown by the metres run; the seconds and the score are held only by a row that names them.
    /// Without it, running is left out of every row but the one that names exactly <see cref="Running"/>.
    /// </param>
    public static void Check(IEnumerable<(string Event, Action Stage, string[] Moves)> events, Func<float>? metresRun = null)
    {
        var wrong = new List<string>();
        foreach (var (name, stage, moves) in events)
        {
            var before = Read();
            float start = metresRun?.Invoke() ?? 0;
            stage();
            float metres = (metresRun?.Invoke() ?? 0) - start;
            var after = Read();

            bool OnRoad(string counter) => metresRun is not null && Road.Contains(counter);
            bool Moved(string counter) =>
                OnRoad(counter) ? MathF.Abs(after[counter] - before[counter] - metres) > Slack : before[counter] != after[counter];
            string Change(string counter) => $"{Fed(counter)}: {before[counter]} to {after[counter]}";

            string[] left = metresRun is null ? moves == Running ? [] : Running : moves.Intersect(Timed).Any() ? [] : Timed;
            var moved = Counters.Keys.Except(left).Where(Moved).ToArray();
            foreach (string counter in moved.Except(moves).Order())
            {
                wrong.Add(OnRoad(counter) ? $"{name} restarted {Change(counter)} in {metres:0} m" : $"{name} moved {Change(counter)}");
            }
            foreach (string counter in moves.Except(moved).Order())
            {
                wrong.Add(OnRoad(counter) ? $"{name} did not restart {Change(counter)} in {metres:0} m" : $"{name} did not move {Fed(counter)}");
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Every counter that missions may feed on, by its name in <see cref="MissionCounter"/>.</summary>
    public static IReadOnlyCollection<string> All => Counters.Keys;

    /// <summary>Makes the active missions ones that play cannot complete, and saves them.</summary>
    public static void HoldMissions()
    {
        var missions = MissionManager.instance;
        foreach (var (slot, id) in Unfinishable.Index())
        {
            missions.activeMissions[slot] = new Mission { id = id, missionGoal = 1, difficulty = (MissionDifficulty)slot };
            missions.ActivateMission(missions.activeMissions[slot]);
        }

        missions.SaveActiveMissions();
    }

    static Dictionary<string, int> Read() => Counters.ToDictionary(pair => pair.Key, pair => pair.Value.Read(DataManager.instance));

    // A counter with the missions that feed on it, as "RightCoins (Collect_#C_Right)".
    static string Fed(string counter)
    {
        var families = MissionCatalogue.ById.Values.Distinct().Where(family => family.Counter == Counters[counter]);
        return $"{counter} ({string.Join(", ", families.Select(family => family.Pattern))})";
    }
}
