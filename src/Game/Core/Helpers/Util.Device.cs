/*
 * Answers questions about the platform, the connection, the device model and shared storage.
 * GetRuntimePlatform maps the engine's runtime to the framework's platforms, and both the storage
 * path and the model lists depend on it. Shared files are read and written by static calls into
 * Android code, while the model lists are JSON resources next to the project data.
 */
using System.Runtime.InteropServices;
using static ZQPlugins.AndroidNativeManager;

namespace ZQPlugins.Utilities;

// What the framework asks about the platform, and the device's shared storage.
public static partial class Util
{
    /// <summary>
    /// The editor stands in for a phone, as Android on Windows and as iOS on a Mac, so platform
    /// branches can be tried there. Amazon is never returned from here.
    /// </summary>
    public static Plateform GetRuntimePlatform() => Device.Runtime switch
    {
        DeviceRuntime.Android or DeviceRuntime.WindowsEditor => Plateform.Android,
        DeviceRuntime.IPhone or DeviceRuntime.MacEditor => Plateform.IOS,
        DeviceRuntime.TvOS => Plateform.TVOS_IOS,
        DeviceRuntime.Tizen => Plateform.TIZEN,
        _ => Plateform.None,
    };

    public static bool IsEditor() => DeviceInfoManager.isEditor;

    /// <summary>
    /// In the editor the host is not asked, and the network counts as available.
    /// </summary>
    public static bool IsNetworkAvailable() => Device.IsEditor || Host.IsReachable;

    public static string GetStagioDeviceID() => "8D6E2FCD-DE28-8C24-B3F3-4DA829B8F942";

    public static string SetPlatform() =>
        (Device.Runtime is DeviceRuntime.Android or DeviceRuntime.IPhone ? "" : "Other-") + RuntimeInformation.OSDescription;

    public static bool isDeviceUnsupported() =>
        IsListedIOSModel("blocked_ios_devices.json", "isDeviceUnsupported, Model Number: {0}, isUnsupported: {1}");

    public static bool isLowEndDevice() =>
        IsListedIOSModel("low_end_ios_devices.json", "isLowEndDevice()->>, Model Number: {0}, isLowEndDevice: {1}");

    /// <summary>
    /// Without the storage permission it returns null before any native call, which lets
    /// ReadFromExternalStorage turn to the content folder.
    /// </summary>
    public static string? ReadFromExternalStorage_Android(string fileName)
    {
        if (!AndroidPermissionUtil.IsPermissionGranted(AndroidPermissionUtil.PERMISSION_WRITE_EXTERNAL_STORAGE)) return null;

        var data = CallStatic<string>(CLASS_UTIL, "readFileFromExternalStorage", GetContextForAndroid(), fileName);
        ZQPluginsLogs.LogImportant("Data : " + data);
        return data;
    }

    public static string? WriteFileInExternal_Android(string fileName, string data) =>
        CallStatic<string>(CLASS_UTIL, "writeFileInExternalStorage", fileName, data);

    /// <summary>
    /// Other platforms skip the native query, and they share the fallback with an empty native
    /// answer: the framework's own data folder.
    /// </summary>
    public static string GetExternalStoragePath()
    {
        string? path = null;
        if (GetRuntimePlatform() is Plateform.Android or Plateform.TIZEN)
        {
            path = AndroidNativeManager.GetExternalStoragePath();
            ZQPluginsLogs.Log("External Path for Android: " + path);
        }

        return string.IsNullOrEmpty(path) ? ZQStagioManager.GetZQPluginsDataFolderPath() : path;
    }

    /// <summary>
    /// False covers more than an unlisted model: another platform, an unreadable list and an
    /// unknown model give it too.
    /// </summary>
    static bool IsListedIOSModel(string listName, string logFormat)
    {
        if (GetRuntimePlatform() != Plateform.IOS) return false;

        var models = ZQJsonHelper.Deserialize<List<string>>(ReadFileFromResourceFolder(ProjectManager.ResourceFolder + listName));
        if (models is null || DeviceInfoManager.GetDeviceModel() is not { } model) return false;

        // An entry may be just a part of the model name, with case respected: "iPhone5," covers
        // both "iPhone5,1" and "iPhone5,2".
        var listed = models.Exists(entry => entry is not null && model.Contains(entry));
        ZQPluginsLogs.Log(logFormat, model, listed);
        return listed;
    }
}
