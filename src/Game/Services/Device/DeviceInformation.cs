namespace ZQPlugins;

/// <summary>A source of facts about the device. A fact that a source does not know reads as the text "null".</summary>
public abstract class DeviceInformation
{
    public const string Unknown = "null";

    public abstract string? GetDeviceUniqueIdentifier();

    public virtual string? GetVendorId() => Unknown;

    public virtual string? GetDeviceOSVersion() => Unknown;

    public virtual string? GetDeviceModel() => Unknown;

    public virtual string? GetDeviceMACId() => Unknown;

    public virtual string? GetDeviceMACIdSHA1() => Unknown;

    public virtual string? GetDeviceODIN1() => Unknown;

    public abstract string? GetDeviceManufacturer();

    public virtual string? GetBuildVersion() => Unknown;

    public virtual string? GetAdvertiserId() => Unknown;

    public virtual string? GetBundleIdentifier() => Unknown;

    public virtual string? GetApplicationName() => Unknown;

    public virtual string? GetDeviceCurrentCountry() => Unknown;

    public abstract int GetDeviceAPILevel();

    public abstract string? GetCPU_ABI1();

    public abstract string? GetCPU_ABI2();

    public abstract long GetMillsecondsSinceBoot();

    public virtual Plateform GetPlatform() => Util.GetRuntimePlatform();

    /// <summary>Only the first call for a kind of source creates and registers it.</summary>
    protected static T RegisterOnce<T>(ref T? instance) where T : DeviceInformation, new()
    {
        if (instance is null) DeviceInfoManager.Initialize(instance = new T());
        return instance;
    }
}
