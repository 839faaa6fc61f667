using Newtonsoft.Json;

namespace ZQPlugins.NewsFeedPlugin;

/// <summary>The news-feed service's answer: the new and changed feeds, and the ids of the deleted ones.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ServerResponse
{
    [JsonProperty] public bool isError;
    [JsonProperty] public int errorCode;
    [JsonProperty] public string status = "";
    [JsonProperty] public string errorMsg = "";
    [JsonProperty] public List<NewsFeed>? newsFeeds;
    [JsonProperty] public List<int>? deletedNewsFeed;

    public bool IsError => isError;
    public int ErrorCode => errorCode;
    public string Status => status;
    public string ErrorMsg => errorMsg;
    public List<NewsFeed>? NewsFeeds => newsFeeds;
    public List<int>? DeletedNewsFeed => deletedNewsFeed;

    /// <summary>Text that does not parse reads as an answer without changes.</summary>
    public static ServerResponse Parse(string json) => ZQJsonHelper.Deserialize<ServerResponse>(json) ?? new ServerResponse();

    public override string? ToString() => ZQJsonHelper.Serialize(this);
}
