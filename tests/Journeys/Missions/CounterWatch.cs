using System.Reflection;

namespace Torvik.Tests;

/// <summary>Plays a table of events and tells, for each, which mission counters moved that should not, and which did not move.</summary>
static class CounterWatch
{
    /// <summary>What running alone moves: the distances, the seconds and the score.</summary>
    public static readonly string[] Running =
        ["Metres", "NearestMetres", "RunMetres", "LastRunMetres", "CoinlessMetres", "UnaidedMetres", "Seconds", "Score"];

    static readonly Dictionary<string, MissionCounter> Counters = typeof(MissionCounter)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.FieldType == typeof(MissionCounter))
        .ToDictionary(field => field.Name, field => (MissionCounter)field.GetValue(null)!);

    /// <summary>
    /// Stages each event and compares the counters that moved with those it names. Running moves its counters during any
    /// event in a run, so they are left out of every row but the one that names exactly them.
    /// </summary>
    public static void Check(IEnumerable<(string Event, Action Stage, string[] Moves)> events)
    {
        var wrong = new List<string>();
        foreach (var (name, stage, moves) in events)
        {
            var before = Read();
            stage();
            var after = Read();

            var moved = Counters.Keys.Where(counter => before[counter] != after[counter]);
            if (moves != Running) moved = moved.Except(Running);
            string[] extra = [.. moved.Except(moves).Order()], missing = [.. moves.Except(moved).Order()];
            if (extra.Length > 0) wrong.Add($"{name} moved {Describe(extra)}");
            if (missing.Length > 0) wrong.Add($"{name} did not move {Describe(missing)}");
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    public static IReadOnlyCollection<string> All => Counters.Keys;

    static Dictionary<string, int> Read() => Counters.ToDictionary(pair => pair.Key, pair => pair.Value.Read(DataManager.instance));

    static string Describe(string[] counters) => string.Join(", ", counters.Select(Fed));

    // A counter with the missions that feed on it, as "RightCoins (Collect_#C_Right)".
    static string Fed(string counter)
    {
        var families = MissionCatalogue.ById.Values.Distinct().Where(family => family.Counter == Counters[counter]);
        return $"{counter} ({string.Join(", ", families.Select(family => family.Pattern))})";
    }
}
