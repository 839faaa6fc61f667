/*
 * Answers questions about the device by calling the native plugins, mostly through Fetch, which
 * keeps each usable text in a static field. As the fields are static, every instance shares the
 * answers, including one of the derived DeviceInfoAmazon. The calls need a registered Android
 * bridge; without one they give null, or 0 for the API level, and a text is asked for again next
 * time.
 */
using static ZQPlugins.AndroidNativeManager;

namespace ZQPlugins;

/// <summary>Asks the native plugins about the device, once for each fact as long as the answer is usable.</summary>
public class DeviceInfoAndroid : DeviceInformation
{
    static DeviceInfoAndroid? _instance;
    static string? deviceUniqueId, deviceModel, deviceLanguage, deviceMACId, deviceMACSha1, deviceODIN1, deviceManufacturer;
    static string? buildVersion, advertiserId, bundleIdentifier, applicationName;
    /// <summary>
    /// Null means not asked yet, which keeps that state apart from a stored 0.
    /// </summary>
    static int? deviceAPILevel;

    public static DeviceInfoAndroid Initialize() => RegisterOnce(ref _instance);

    /// <summary>
    /// Not cached, because the answer depends on the argument.
    /// </summary>
    public static string? GetLanguageCode(string? language) => CallStatic<string>(CLASS_UTIL, "getLanguageCode", language);

    public string? GetDeviceLanguage() => Fetch(ref deviceLanguage, "getDeviceLanguage", "Device language: ");

    public override string? GetDeviceUniqueIdentifier() =>
        Fetch(ref deviceUniqueId, "getAndroidId", "Device Unique Id: ", withActivity: true);

    public override string? GetDeviceModel() => Fetch(ref deviceModel, "getDeviceModel", "Device Model: ");

    public override string? GetDeviceMACId() => Fetch(ref deviceMACId, "getMACId", "Mac ID: ");

    public override string? GetDeviceMACIdSHA1() => Fetch(ref deviceMACSha1, "getMACIdSHA1", "MacSHA1: ");

    public override string? GetDeviceODIN1() => Fetch(ref deviceODIN1, "getODIN1", "DeviceODIN1: ");

    public override string? GetDeviceManufacturer() => Fetch(ref deviceManufacturer, "getDeviceManufacturer", "Device Manufacturer: ");

    public override string? GetBuildVersion() => Fetch(ref buildVersion, "getBuildVersion", "Build Version: ", withActivity: true);

    public override string? GetAdvertiserId() => Fetch(ref advertiserId, "getAdvertiserId", "Advertiser ID: ", withActivity: true);

    public override string? GetBundleIdentifier() =>
        Fetch(ref bundleIdentifier, "getBundleIdentifier", "Bundle Identifier: ", withActivity: true);

    public override string? GetApplicationName() =>
        Fetch(ref applicationName, "getApplicationName", "Application Name: ", withActivity: true);

    /// <summary>Unlike the texts, the 0 of a failed call is kept.</summary>
    public override int GetDeviceAPILevel()
    {
        // Null and negative numbers fail this pattern and lead to a native call; a stored 0 or 30
        // is returned at once.
        if (deviceAPILevel is >= 0 and { } known) return known;

        deviceAPILevel = CallStatic<int>(CLASS_DEVICE_UTILITIES, "getDeviceAPILevel");
        ZQPluginsLogs.Log("Device API Level: " + deviceAPILevel);
        return deviceAPILevel.Value;
    }

    /// <summary>
    /// Asks the plugin at every call, with neither cache nor log line, and so does GetCPU_ABI2.
    /// </summary>
    public override string? GetCPU_ABI1() => CallStatic<string>(CLASS_DEVICE_UTILITIES, "getCPU_ABI1");

    public override string? GetCPU_ABI2() => CallStatic<string>(CLASS_DEVICE_UTILITIES, "getCPU_ABI2");

    /// <summary>
    /// The clock comes from the native library, not from the Java classes behind the other answers,
    /// so it needs no Android bridge.
    /// </summary>
    public override long GetMillsecondsSinceBoot() => ZQPluginsCPPManager._GetMillisecondsSinceBoot();

    /// <summary>
    /// The ref parameter lets one helper fill whichever static field belongs to the question. With
    /// withActivity the activity is the only argument; otherwise the native method gets none.
    /// </summary>
    static string? Fetch(ref string? cached, string method, string logLabel, bool withActivity = false)
    {
        // Null, an empty text and Unknown in any casing count as no answer, so a fact that was not
        // ready at first can still be had later.
        if (!string.IsNullOrEmpty(cached) && !cached.Equals(Unknown, StringComparison.OrdinalIgnoreCase)) return cached;

        // A failed call stores null here, which loses nothing, as only an unusable value gets this
        // far.
        cached = CallStatic<string>(CLASS_DEVICE_UTILITIES, method, withActivity ? [GetContextForAndroid()] : []);
        ZQPluginsLogs.Log(logLabel + cached);
        return cached;
    }
}
