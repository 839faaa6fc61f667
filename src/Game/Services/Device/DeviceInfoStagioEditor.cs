namespace ZQPlugins;

/// <summary>Fixed answers for a development host, where there are no native plugins to ask.</summary>
public sealed class DeviceInfoStagioEditor : DeviceInformation
{
    static DeviceInfoStagioEditor? _instance;

    public static DeviceInfoStagioEditor Initialize() => RegisterOnce(ref _instance);

    public override string GetDeviceUniqueIdentifier() => Util.GetStagioDeviceID();

    public override string GetDeviceManufacturer() => "Stagio Editor";

    public override int GetDeviceAPILevel() => 8;

    public override string GetCPU_ABI1() => "";

    public override string GetCPU_ABI2() => "";

    public override long GetMillsecondsSinceBoot() => Clock.MonotonicMs;

    public override Plateform GetPlatform() => Plateform.Android;
}
