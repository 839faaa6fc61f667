namespace ZQPlugins;

/// <summary>The Android source in a build for the Amazon store.</summary>
public sealed class DeviceInfoAmazon : DeviceInfoAndroid
{
    static DeviceInfoAmazon? _instance;

    public static new DeviceInfoAmazon Initialize() => RegisterOnce(ref _instance);

    public override Plateform GetPlatform() => Plateform.Amazon;
}
