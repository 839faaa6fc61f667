namespace Torvik.Platform;

/// <summary>The desktop as the game sees it: an Android player, since that is the platform its services are written for.</summary>
public sealed class DesktopDevice(Machine machine) : IDevice
{
    static readonly Dictionary<string, string> Languages = new()
    {
        ["ar"] = "Arabic", ["de"] = "German", ["en"] = "English", ["es"] = "Spanish", ["fr"] = "French", ["hi"] = "Hindi",
        ["it"] = "Italian", ["ja"] = "Japanese", ["ko"] = "Korean", ["pt"] = "Portuguese", ["ru"] = "Russian", ["zh"] = "Chinese",
    };

    /// <summary>Never raised: no link scheme is registered with the desktop.</summary>
    public event Action<string> LinkActivated
    {
        add { }
        remove { }
    }

    public DeviceRuntime Runtime => DeviceRuntime.Android;

    public string SystemLanguage => Languages.GetValueOrDefault(machine.LanguageCode, "English");

    public int MemoryMegabytes => machine.MemoryMegabytes;

    public string LaunchLink => "";

    public static string CodeOf(string? language) => Languages.FirstOrDefault(entry => entry.Value == language).Key ?? "en";

    public void OpenUrl(string? url)
    {
        if (Http.IsWebAddress(url)) machine.OpenInBrowser(new Uri(url!));
        else Log.Warning($"\"{url}\" is not a web address, so it was not opened");
    }
}
