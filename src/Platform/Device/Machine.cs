using System.Diagnostics;
using System.Globalization;

namespace Torvik.Platform;

/// <summary>
/// What the stand-ins know of the computer. A new one describes a fixed, made-up machine, so that headless games repeat.
/// </summary>
public sealed record Machine
{
    public const string UnknownRegion = "ZZ";

    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Two letters, such as "hi".</summary>
    public string LanguageCode { get; init; } = "en";

    /// <summary>Two letters, such as "IN".</summary>
    public string Region { get; init; } = UnknownRegion;

    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>Differs after each restart of the machine; null where the system does not tell.</summary>
    public string? BootId { get; init; }

    /// <summary>Time since the machine started, sleep included where the system counts it.</summary>
    public Func<TimeSpan> Uptime { get; init; } = () => TimeSpan.FromMilliseconds(Clock.MonotonicMs);

    public Action<Uri> OpenInBrowser { get; init; } = address => Log.Info("Would open " + address);

    public Action<string> CopyToClipboard { get; init; } = text => Log.Info("Would copy " + text);

    public static Machine Real()
    {
        var locale = LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        var machine = ForLocale(locale) with
        {
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            OpenInBrowser = StartBrowser,
        };
        const string bootIdFile = "/proc/sys/kernel/random/boot_id";
        return File.Exists(bootIdFile)
            ? machine with { BootId = File.ReadAllText(bootIdFile).Trim(), Uptime = ReadLinuxUptime }
            : machine;
    }

    /// <summary>Reads a locale name such as "hi_IN.UTF-8".</summary>
    public static Machine ForLocale(string? locale) => (locale ?? "").Split('.', '@')[0].Split('_') switch
    {
        [{ Length: 2 } language, { Length: 2 } region] => new Machine { LanguageCode = language, Region = region },
        [{ Length: 2 } language] => new Machine { LanguageCode = language },
        _ => new Machine(),
    };

    static TimeSpan ReadLinuxUptime() =>
        TimeSpan.FromSeconds(double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture));

    // The address is one argument of a named program; no shell ever sees it.
    static void StartBrowser(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Toasts.ShowLong("No browser was found for " + address);
        }
    }
}
