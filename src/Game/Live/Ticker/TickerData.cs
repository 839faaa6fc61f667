using Newtonsoft.Json;

namespace ZQPlugins;

/// <summary>A ticker message as the service sends it. It is stored in an object file, so its fields are all texts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class TickerData
{
    [JsonProperty] public string? md5;

    /// <summary>The JSON of a <see cref="TickerUserData"/>.</summary>
    [JsonProperty] public string? data;

    /// <summary>In seconds since 1970.</summary>
    [JsonProperty("timestamp")] public string? timeStamp;

    /// <summary>In milliseconds since 1970.</summary>
    public long TimeStamp => Util.ConvertStringToLong(timeStamp, 0) * TimeSpan.MillisecondsPerSecond;

    public string? ToJsonString() => ZQJsonHelper.Serialize(this);

    public override string? ToString() => ToJsonString();
}
