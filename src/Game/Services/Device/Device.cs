namespace Torvik.Game.Services;

/// <summary>The machine under the game, as the installed platform describes it.</summary>
public static class Device
{
    public static DeviceRuntime Runtime => Host.Find<IDevice>()?.Runtime ?? DeviceRuntime.Other;

    public static bool IsEditor => Runtime is DeviceRuntime.WindowsEditor or DeviceRuntime.MacEditor;

    /// <summary>By its English name, such as "Hindi".</summary>
    public static string SystemLanguage => Host.Get<IDevice>().SystemLanguage;

    public static int MemoryMegabytes => Host.Get<IDevice>().MemoryMegabytes;

    /// <summary>Where the files lie that are read as they are, not as resources; no trailing slash.</summary>
    public static string StreamingFolder => Host.ContentFolder + "/streaming";

    /// <summary>Shows an http or https address in the player's browser; anything else is ignored.</summary>
    public static void OpenUrl(string? url) => Host.Get<IDevice>().OpenUrl(url);
}
