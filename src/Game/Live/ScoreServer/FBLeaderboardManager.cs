using Newtonsoft.Json.Linq;

namespace ZQPlugins.Leaderboard;

/// <summary>One request for the ids of the player's friends on the social network.</summary>
public sealed class FBLeaderboardManager
{
    Action<List<string>?>? onFacebookGraphRequestComplete;

    /// <summary>The callback always comes; with null when the request failed.</summary>
    public void GetFacebookFriendsData(Action<List<string>?> callback)
    {
        onFacebookGraphRequestComplete = callback;
        if (Host.Find<ISocialNetwork>() is { } network) network.API("/me/friends", HttpMethod.Get, [], HandleGraphRequest);
        else callback(null);
    }

    void HandleGraphRequest(SocialResult? result)
    {
        var reply = string.IsNullOrEmpty(result?.Error) ? RemoteJson.ParseObject(result?.RawResult) : null;
        var ids = (reply?["data"] as JArray ?? []).OfType<JObject>().Select(friend => friend.TextOf("id")).OfType<string>();
        onFacebookGraphRequestComplete?.Invoke(reply is null ? null : [.. ids.Distinct()]);
    }
}
