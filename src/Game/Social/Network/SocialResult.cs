namespace Torvik.Game.Social;

/// <summary>The social network's answer to any call.</summary>
public sealed record SocialResult(string? RawResult = null, string? Error = null, bool Cancelled = false)
{
    public bool IsGood => string.IsNullOrEmpty(Error) && !Cancelled && !string.IsNullOrEmpty(RawResult);

    /// <summary>One top-level value of the answer; null when it has none of that name.</summary>
    public string? Text(string key) => RemoteJson.ParseObject(RawResult)?.TextOf(key);
}
