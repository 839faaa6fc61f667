namespace ZQPlugins;

/// <summary>An in-house analytics event that is sent through the native library.</summary>
public sealed class ZQAEvent : ZQAEventBase
{
    public void Send()
    {
        var joined = AppendSemiColonsInSubEvent(EventPriority.NORMAL);
        if (!DeviceInfoManager.isEditor) ZQPluginsCPPManager._SendEvent(name, joined, currencyName, currencyValue, accountBalance);
    }
}
