/*
 * Puts the game's questions to the one DeviceInformation source that Initialize registers. Most
 * texts go through Ask, which tells two cases apart: with no source it gives a fixed text, and
 * with a failing source it logs and gives null. The numbers and the unique id read Source inside
 * Guarded, so there a missing source counts as a failure too. Initialize also sets isEditor, which
 * other classes read.
 */
namespace ZQPlugins;

/// <summary>The one front through which the game learns about the device. A failing source is logged and gives null or 0.</summary>
public static class DeviceInfoManager
{
    const int MaxIdLength = 60;

    /// <summary>The language that the services are asked to answer in.</summary>
    public static string? language;

    /// <summary>
    /// False until Initialize has run, even in the editor.
    /// </summary>
    public static bool isEditor;

    static DeviceInformation? _instance;

    /// <summary>
    /// Throws rather than giving null, so a missing source is logged like any other failure when
    /// this is read inside Guarded.
    /// </summary>
    static DeviceInformation Source =>
        _instance ?? throw new InvalidOperationException("No source of device information is registered");

    /// <summary>
    /// A later call replaces the source, and the questions that follow go to the new one.
    /// </summary>
    public static void Initialize(DeviceInformation obj)
    {
        _instance = obj;
        isEditor = Device.IsEditor;
    }

    public static DeviceInformation? GetInstance() => _instance;

    public static string? GetDeviceUniqueIdentifier()
    {
        var id = ZQPluginsLogs.Guarded(() => Source.GetDeviceUniqueIdentifier(), null);
        // An id of up to 60 characters is kept whole; one of 61 is cut to its first 59. A null id
        // fails the comparison and stays null.
        return id?.Length > MaxIdLength ? id[..(MaxIdLength - 1)] : id;
    }

    /// <summary>
    /// The Util id is worked out at each call, as arguments are evaluated first, but it is returned
    /// only when there is no source.
    /// </summary>
    public static string? GetVendorId() => Ask(source => source.GetVendorId(), Util.GetStagioDeviceID());

    /// <summary>
    /// Without a source the answer still has the shape of a version number, unlike the Unknown of
    /// the other facts.
    /// </summary>
    public static string? GetDeviceOSVersion() => Ask(source => source.GetDeviceOSVersion(), "1.0.0");

    public static string? GetDeviceModel() => Ask(source => source.GetDeviceModel());

    public static string? GetDeviceMACId() => Ask(source => source.GetDeviceMACId());

    public static string? GetDeviceMACIdSHA1() => Ask(source => source.GetDeviceMACIdSHA1());

    public static string? GetDeviceODIN1() => Ask(source => source.GetDeviceODIN1());

    public static string? GetDeviceManufacturer() => Ask(source => source.GetDeviceManufacturer());

    public static string? GetBuildVersion() => Ask(source => source.GetBuildVersion());

    public static string? GetAdvertiserId() => Ask(source => source.GetAdvertiserId());

    public static string? GetBundleIdentifier() => Ask(source => source.GetBundleIdentifier());

    public static string? GetApplicationName() => Ask(source => source.GetApplicationName());

    public static string? GetDeviceCurrentCountry() => Ask(source => source.GetDeviceCurrentCountry());

    public static string GetLanguage() => string.IsNullOrEmpty(language) ? "English" : language;

    /// <summary>Unlike the other facts, a failure is not logged: the folder of the log file is chosen by the platform.</summary>
    public static Plateform GetPlatform()
    {
        try
        {
            // Plateform.None covers both a missing source and, through the catch below, a failing
            // one.
            return _instance?.GetPlatform() ?? Plateform.None;
        }
        catch (Exception)
        {
            return Plateform.None;
        }
    }

    /// <summary>
    /// Not guarded, unlike its neighbours: a missing or failing source throws to the caller, here
    /// and in getCPU_ABI2.
    /// </summary>
    public static string? getCPU_ABI1() => Source.GetCPU_ABI1();

    public static string? getCPU_ABI2() => Source.GetCPU_ABI2();

    public static int GetDeviceAPILevel() => ZQPluginsLogs.Guarded(() => Source.GetDeviceAPILevel(), 0);

    public static long GetMillsecondsSinceBoot() => ZQPluginsLogs.Guarded(() => Source.GetMillsecondsSinceBoot(), 0);

    /// <summary>
    /// Only a missing source gives withoutSource. A null from the source itself is passed on, so
    /// callers can meet both null and Unknown.
    /// </summary>
    static string? Ask(Func<DeviceInformation, string?> question, string withoutSource = DeviceInformation.Unknown) =>
        _instance is { } source ? ZQPluginsLogs.Guarded(() => question(source), null) : withoutSource;
}
