namespace Torvik.Workshop;

/// <summary>Reads a command's "--name value" arguments and prints its "name value" results.</summary>
static class Options
{
    public static int Number(this string[] args, string name, int fallback) =>
        Array.IndexOf(args, "--" + name) is >= 0 and var at ? int.Parse(args[at + 1]) : fallback;

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}
