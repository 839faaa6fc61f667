using System.Diagnostics;

namespace Torvik.Workshop;

/// <summary>Kills the playing game's process at random moments, and checks what each kill left on the disk.</summary>
/// <remarks>The victim is the whole game without its window. In every step it stores the time, and prints what it stored.</remarks>
static class Kills
{
    const string StampKey = "kill_trial_stamp";
    const string FromLaunch = "launch", FromRun = "run";
    const int MostLostMs = 2000, LongestLifeMs = 4000;

    // A process holds one game at a time, so the folders are inspected one by one.
    static readonly Lock Inspecting = new();

    public static int Run(string[] args)
    {
        if (args is ["--victim", var victimsFolder, var from]) return PlayUntilKilled(victimsFolder, from);

        int count = args.Number("count", 200), begun = 0, errors = 0;
        long worstLoss = 0;
        var players = Enumerable.Range(0, args.Number("parallel", Environment.ProcessorCount)).Select(_ => new Thread(KillAgainAndAgain));
        List<Thread> threads = [.. players];
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Options.Print("kills", count);
        Options.Print("worst_loss_ms", worstLoss);
        Options.Print("errors", errors);
        return errors == 0 ? 0 : 1;

        // Each victim goes on from what the one before it left.
        void KillAgainAndAgain()
        {
            var folder = Directory.CreateTempSubdirectory("torvik-");
            while (Interlocked.Increment(ref begun) <= count)
            {
                List<string> faults = [];
                var (stamps, killedAt) = LetLiveAndKill(folder.FullName, faults);
                lock (Inspecting)
                {
                    long saved = Inspect(folder.FullName, faults);
                    long loss = killedAt - stamps.FirstOrDefault(stamp => stamp > saved, killedAt);
                    if (loss > MostLostMs) faults.Add($"What was stored {loss} ms before the kill is lost.");
                    worstLoss = Math.Max(worstLoss, loss);
                    errors += faults.Count;
                    faults.ForEach(Console.Error.WriteLine);
                }
            }

            folder.Delete(recursive: true);
        }
    }

    static (List<long> Stamps, long KilledAt) LetLiveAndKill(string folder, List<string> faults)
    {
        // Half the lives are counted from the start of a run, or on a slow machine every kill would hit the launch.
        var command = VirtualScreen.Self("kills", "--victim", folder, Random.Shared.Next(2) == 0 ? FromLaunch : FromRun);
        using var victim = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
        victim.StandardOutput.ReadLine();
        var printed = victim.StandardOutput.ReadToEndAsync();
        if (victim.WaitForExit(Random.Shared.Next(LongestLifeMs))) faults.Add("The game failed before it was killed.");

        long killedAt = Environment.TickCount64;
        victim.Kill();
        victim.WaitForExit();
        return ([.. printed.Result.Split('\n').SkipLast(1).Select(long.Parse)], killedAt);
    }

    /// <summary>Opens the stores as a launch does, and gives the last stamp that reached the disk.</summary>
    static long Inspect(string folder, List<string> faults)
    {
        using var game = TorvikApp.Assemble(new HostOptions
        {
            DataFolder = folder,
            Console = (level, text) => faults.AddRange(level >= LogLevel.Warning ? [text] : []),
        });
        Expect("*Pref.bin", Util.ReadObjectFromStorage);
        Expect("*_JSON.bin", file => CryptoUtil.DecryptDataFromFile(file));
        Expect("*.json", ZQJsonHelper.DeserializeFromFile<object>);
        return long.Parse(Prefs.GetString(StampKey, "0"));

        void Expect(string pattern, Func<string, object?> open) => faults.AddRange(
            Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Where(file => open(file) is null)
                .Select(file => $"{file} does not open."));
    }

    static int PlayUntilKilled(string folder, string from)
    {
        var game = new Journey(TorvikApp.Assemble(new HostOptions { DataFolder = folder, Seed = Random.Shared.Next() }));
        if (from == FromRun) game.ToFullMenu().StartRun();
        Console.WriteLine("started");
        Host.Stepped += () =>
        {
            string stamp = $"{Environment.TickCount64}";
            Prefs.SetString(StampKey, stamp);
            Console.WriteLine(stamp);
        };
        if (from == FromLaunch) game.ToFullMenu().StartRun();
        while (true) game.Drive(seconds: 5).RunIntoNextObstacle().ToResults().Click(ClickType.Restart).Wait(2);
    }
}
