/*
 * Gathers the device, game, build, language and last known reward version that the inbox service
 * is asked with, and turns them into JSON. Every value is read once, while the object is built.
 */
using Newtonsoft.Json;

namespace ZQPlugins.InboxSystem;

/// <summary>The body of the inbox request.</summary>
public sealed class ServerRequestData(string? rewardVersion)
{
    [JsonProperty("unique_id")] public readonly string? deviceId = DeviceInfoManager.GetDeviceUniqueIdentifier();
    [JsonProperty("game_id")] public readonly string? gameId = ProjectManager.GetInstance()?.GameId;
    public readonly string? version = DeviceInfoManager.GetBuildVersion();
    [JsonProperty("lan")] public readonly string language = DeviceInfoManager.GetLanguage();
    public readonly string rewardVersion = string.IsNullOrEmpty(rewardVersion) ? "0.0" : rewardVersion;

    public string? ToJsonString() => ZQJsonHelper.Serialize(this);

    public override string? ToString() => ToJsonString();
}
