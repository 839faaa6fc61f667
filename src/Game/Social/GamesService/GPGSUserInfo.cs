using Newtonsoft.Json;

namespace ZQPlugins;

/// <summary>The details of a player who is signed in to the games service.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GPGSUserInfo
{
    [JsonProperty] public string? displayName, email, familyName, givenName, id, title, serverAuthCode;

    public string? DisplayName => displayName;
    public string? Email => email;
    public string? FamilyName => familyName;
    public string? GivenName => givenName;
    public string? Id => id;
    public string? Title => title;
    public string? ServerAuthCode => serverAuthCode;

    public override string? ToString() => ZQJsonHelper.Serialize(this, ZQJsonHelper.defaultSerializerSettings);
}
