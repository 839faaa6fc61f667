using System.Globalization;

namespace Torvik.Workshop;

/// <summary>Reads a command's "--name value" arguments and prints its "name value" results.</summary>
static class Options
{
    /// <summary>The value written after "--name", or null where the option is not given.</summary>
    public static string? Text(this string[] args, string name)
    {
        int at = Array.IndexOf(args, "--" + name);
        if (at < 0) return null;

        return at + 1 < args.Length && !args[at + 1].StartsWith("--", StringComparison.Ordinal)
            ? args[at + 1]
            : throw new UsageException($"--{name} needs a value after it.");
    }

    public static int Number(this string[] args, string name, int fallback) =>
        args.Text(name) is not { } text ? fallback :
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) ? number :
        throw new UsageException($"--{name} takes a whole number, not \"{text}\".");

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}
