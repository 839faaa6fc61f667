using Newtonsoft.Json.Linq;

namespace Torvik.Game.Social;

/// <summary>The older screen's friends: their names from the social network, their scores from the table.</summary>
public sealed class LeaderboardFriendsList : ScoreList
{
    public override PictureTable Table => SocialManager.instance.localProfilePics;

    protected override void OnCreate() => FacebookSDKManager.OnGraphApiSucceded += HandleGraphrequest;

    protected override void OnDestroy() => FacebookSDKManager.OnGraphApiSucceded -= HandleGraphrequest;

    public void ShowFriendsList() => FacebookSDKManager.instance.GraphAPI("/me/friends", HttpMethod.Get, null);

    /// <summary>Hears the answer to every graph query, not only to its own.</summary>
    void HandleGraphrequest(SocialResult result)
    {
        if (RemoteJson.ParseObject(result.RawResult)?["data"] is not JArray friends) return;

        AddRows(friends.Select(friend => (friend as JObject)?.TextOf("name")));
    }
}
