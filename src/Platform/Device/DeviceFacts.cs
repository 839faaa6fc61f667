using System.Runtime.InteropServices;

namespace Torvik.Platform;

/// <summary>The device's identifiers. None is read from the hardware: the one id is random, and kept in the data folder.</summary>
static class DeviceFacts
{
    // High enough for the game to take its runtime-permission path.
    const int ApiLevel = 33;

    public static void AddTo(NativeClasses classes, Machine machine)
    {
        classes.Define(AndroidNativeManager.CLASS_DEVICE_UTILITIES)
            .Answers("getAndroidId", _ => InstallationId())
            .Answers("getBuildVersion", typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3))
            .Answers("getApplicationName", "Little Torvik")
            .Answers("getBundleIdentifier", "com.orvantagames.littletorvik")
            .Answers("getDeviceModel", "Desktop")
            .Answers("getDeviceManufacturer", "Desktop")
            .Answers("getDeviceAPILevel", ApiLevel)
            .Answers("getDeviceLanguage", machine.LanguageCode)
            .Answers("getCPU_ABI1", RuntimeInformation.ProcessArchitecture.ToString())
            .Answers("getCPU_ABI2", "")
            .Accepts("getMACId", "getMACIdSHA1", "getODIN1", "getAdvertiserId");
        classes.Define(AndroidNativeManager.CLASS_UTIL).Answers("getLanguageCode", call => DesktopDevice.CodeOf(call[0] as string));
    }

    static string InstallationId()
    {
        var path = Path.Combine(Host.DataFolder, "device_id");
        if (Guid.TryParse(Util.ReadFile(path), out var known)) return known.ToString("N");

        // One installation's id must differ from every other's, whatever the seed of the game's chance.
#pragma warning disable RS0030
        var id = Guid.NewGuid().ToString("N");
#pragma warning restore RS0030
        SafeFile.Write(path, id);
        return id;
    }
}
