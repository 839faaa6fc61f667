namespace Torvik.Workshop;

/// <summary>The developers' tools, one command each.</summary>
static class Program
{
    static readonly Command[] Commands =
    [
        new("gallery", "DIR [FILTER]", "pictures of the pages whose names match", Gallery.Run, NeedsDisplay: true, Required: 1),
        new("soak", "[--km N] [--seed S]", "real runs by the autopilot", Soak.Run),
        new("career", "[--runs N] [--seed S]", "what a new player earns, buys and finishes, run by run", Career.Run),
        new("monkey", "[--steps N] [--seed S]", "random clicks, keys, restarts and jumps of the clock", Monkey.Run),
        new("crashes", "[--count N] [--seed S]", "whether the runner, and what strikes him, are drawn around every hit, revive and new run", Crashes.Run),
        new("kills", "[--count N] [--parallel N]", "what killing the playing process leaves on the disk", Kills.Run),
        new("bench", "[run|boss|store] [--size WxH] [--minutes N]", "the budgets' figures, then memory over N minutes of runs, results, store and menu", Bench.Run, NeedsDisplay: true),
        new("build-data", "", "the generated files of data/, from their sources", BuildData.Run),
        new("check", "", "mistakes in the content: stale files, broken references, impassable track", Check.Run),
    ];

    static int Main(string[] args)
    {
        var command = Commands.FirstOrDefault(each => each.Name == args.FirstOrDefault());
        // Asked for help, a command tells its arguments instead of taking the request for one, as a folder to draw into.
        if (command != null && args.Skip(1).Any(arg => arg is "--help" or "-h"))
        {
            Console.WriteLine(Usage(command));
            return 0;
        }

        if (command == null || args.Length <= command.Required)
        {
            foreach (var each in Commands) Console.Error.WriteLine(Usage(each));
            return 2;
        }

        try
        {
            return command.NeedsDisplay && VirtualScreen.IsNeeded ? VirtualScreen.RunAgain(args) : command.Run(args[1..]);
        }
        catch (UsageException unreadable)
        {
            Console.Error.WriteLine(unreadable.Message);
            Console.Error.WriteLine(Usage(command));
            return 2;
        }
    }

    static string Usage(Command command) => $"{$"workshop {command.Name} {command.Arguments}",-40} {command.Purpose}";

    /// <summary>
    /// Run gets the arguments after the name, of which there are at least the required number, and returns the exit code.
    /// </summary>
    sealed record Command(
        string Name, string Arguments, string Purpose, Func<string[], int> Run, bool NeedsDisplay = false, int Required = 0);
}
