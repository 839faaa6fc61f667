namespace ZQPlugins;

/// <summary>This game's cloud store, which stays on the device.</summary>
public sealed class ZQPluginsCloudPref : PluginsCloudPref
{
    public static void Initialize() => instance = new ZQPluginsCloudPref();

    protected override void SyncDataWithCloudPref(Dictionary<string, object?> data)
    {
    }
}
