using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace ZQPlugins.SignIn;

/// <summary>The signed-in user.</summary>
public sealed class UserInfo
{
    public string? userId;
    public string? email;
    public string? displayName;
    public string? idToken;
    public string? error;
    public UserDetectionStatus userDetectionStatus;

    /// <summary>Whether the provider takes the user for a real person.</summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum UserDetectionStatus { LikelyReal, Unknown, Unsupported }

    public string? ToJsonString() => ZQJsonHelper.Serialize(this);

    public override string? ToString() => ToJsonString();
}
