using ZQPlugins.InboxSystem;

namespace ZQPlugins;

// The game's way to the remote game variables and configuration files. Nothing is cached here.
public abstract partial class PluginsManager
{
    /// <summary>Null for an unknown variable, and until the service has loaded.</summary>
    public static string? GetVariableValue(string variableName) => GameVariableAPI.GetVariableValue(variableName);

    public static T? GetVariableValue<T>(string variableName) => Util.ConvertStringTo<T?>(GetVariableValue(variableName), default);

    /// <summary>The downloaded copy of the file, else the built-in one, else null.</summary>
    public static string? GetFileData(string fileName, bool isLocalFileEncrypted = false) =>
        GameVariableAPI.GetFileData(fileName, isLocalFileEncrypted);

    public static byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted = false) =>
        GameVariableAPI.GetFileData_Bytes(fileName, isLocalFileEncrypted);

    public static void GetNewsFeedList(GameBalancingPlugin.OnNewsFeedDownload callBack, bool shouldLoadImagesInMemory) =>
        GameVariableAPI.GetNewsFeedList(callBack, shouldLoadImagesInMemory);

    public static void DestroyNewsFeedListImages() => GameVariableAPI.DestroyNewsFeedListImages();

    public static void DestroyRewardListImages() => Inbox.DestroyRewardListImages();
}
