using System.Diagnostics;

namespace Torvik.Workshop;

/// <summary>
/// Reads, once a second on a timer thread of its own, what the process holds from the system: its resident memory and what
/// the collector has committed. It reads and never collects, so it sees what a player's machine would.
/// </summary>
sealed class MemoryWatch : IDisposable
{
    static readonly TimeSpan Period = TimeSpan.FromSeconds(1);

    readonly List<Sample> samples = [];
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly System.Threading.Timer timer;
    readonly Action<Sample>? onMinute;
    int minutes;

    /// <param name="onMinute">Told, on the timer's thread, the sample that ends each whole minute.</param>
    public MemoryWatch(Action<Sample>? onMinute = null)
    {
        this.onMinute = onMinute;
        Take();
        timer = new System.Threading.Timer(_ => Take(), null, Period, Period);
    }

    /// <summary>In megabytes, at a time in minutes since the watch began.</summary>
    public readonly record struct Sample(double Minutes, long ResidentMb, long CommittedMb);

    /// <summary>What has been read so far, the first first, with one more read now.</summary>
    public IReadOnlyList<Sample> Samples
    {
        get
        {
            Take();
            lock (samples) return [.. samples];
        }
    }

    public void Dispose()
    {
        using var stopped = new ManualResetEvent(false);
        timer.Dispose(stopped);
        stopped.WaitOne();
    }

    /// <summary>
    /// The least-squares slope of a figure against time, in megabytes an hour, over the samples after a share of the time
    /// has passed, so that the pools and caches filling at first do not count as growth. Zero with fewer than two samples.
    /// </summary>
    public static double PerHour(IReadOnlyList<Sample> samples, Func<Sample, long> figure, double skippedShare)
    {
        if (samples.Count == 0) return 0;

        double from = samples[^1].Minutes * skippedShare;
        var kept = samples.Where(sample => sample.Minutes >= from).ToArray();
        if (kept.Length < 2) return 0;

        double meanTime = kept.Average(sample => sample.Minutes), meanValue = kept.Average(sample => (double)figure(sample));
        double spread = kept.Sum(sample => (sample.Minutes - meanTime) * (sample.Minutes - meanTime));
        if (spread == 0) return 0;

        double slopePerMinute = kept.Sum(sample => (sample.Minutes - meanTime) * (figure(sample) - meanValue)) / spread;
        return slopePerMinute * 60;
    }

    void Take()
    {
        var sample = new Sample(clock.Elapsed.TotalMinutes, Environment.WorkingSet >> 20, GC.GetGCMemoryInfo().TotalCommittedBytes >> 20);
        bool isNewMinute;
        lock (samples)
        {
            samples.Add(sample);
            isNewMinute = (int)sample.Minutes > minutes;
            if (isNewMinute) minutes = (int)sample.Minutes;
        }

        if (isNewMinute) onMinute?.Invoke(sample);
    }
}
