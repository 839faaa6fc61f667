namespace Torvik.Game.Social;

/// <summary>The proof of a session and what it allows. A class, not a record, so that printing it shows no secret.</summary>
public sealed class AccessToken(string tokenString, IReadOnlyList<string> permissions)
{
    public string TokenString => tokenString;
    public IReadOnlyList<string> Permissions => permissions;
}
