namespace Torvik.Game.Run;

/// <summary>The rule shared by a group of mission ids. By default: count from 0 to the goal, at any time.</summary>
/// <param name="Pattern">The ids' form, with "#" for each of the numbers.</param>
/// <param name="Counter">What is counted; two families with one counter reset each other, so keep them out of one set.</param>
/// <param name="Numbers">They only tell ids apart: the goal comes from the mission table.</param>
public sealed record MissionFamily(string Pattern, MissionCounter Counter, params int[] Numbers)
{
    /// <summary>When a mission may complete: at any time, only during a run, or only outside one.</summary>
    public enum Moment { Any, InRun, OutOfRun }

    /// <summary>The remaining count of a friend's-score mission with no friend to beat.</summary>
    public const int NoCount = -1;

    /// <summary>When the mission may complete.</summary>
    public Moment When { get; init; }

    /// <summary>The progress bar stays empty until the mission is done.</summary>
    public bool HidesProgress { get; init; }

    /// <summary>The goal is worth (level + 1) times as much of the counter.</summary>
    public bool ScalesWithLevel { get; init; }

    /// <summary>Drawing the mission also clears the one-run distances.</summary>
    public bool RestartsDistances { get; init; }

    /// <summary>The counter's starting point is not saved, so a restored mission takes it anew.</summary>
    public bool RestartsAtLaunch { get; init; }

    /// <summary>Nothing in play advances the mission: only a skip completes it.</summary>
    public bool SkipOnly { get; init; }

    /// <summary>Whether the mission is done, given the count and the goal.</summary>
    public Func<DataManager, int, int, bool> IsMet { get; init; } = static (_, count, goal) => count >= goal;

    /// <summary>What the description shows as left, given the count and the goal; null leaves the text alone.</summary>
    public Func<DataManager, int, int, int?> Remaining { get; init; } = static (_, count, goal) => goal - count;

    public IEnumerable<string> Ids => Numbers.Length == 0 ? [Pattern] : Numbers.Select(number => Pattern.Replace("#", $"{number}"));

    public int Count(DataManager record) => Counter.Read(record) / (ScalesWithLevel ? record.GetProgressionLevel() + 1 : 1);

    public bool MayComplete(bool runIsActive) => When == Moment.Any || runIsActive == (When == Moment.InRun);

    public void Begin(DataManager record)
    {
        Counter.Clear?.Invoke(record);
        if (!RestartsDistances) return;

        record.totalMovedDistanceForMission = 0;
        record.SetCumulativeDistanceMovedForMission(0);
    }
}
