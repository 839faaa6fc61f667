using Newtonsoft.Json;

namespace ZQPlugins.InboxSystem;

/// <summary>The inbox service's answer, which is also what gets saved.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ServerResponseData
{
    [JsonProperty] public string? status;
    [JsonProperty("sortBy")] public string? sortByKey;
    [JsonProperty] public string? rewardVersion;
    [JsonProperty] public long serverTime;
    [JsonProperty("rewardResponseList")] public List<Reward?>? rewardsList;

    public bool IsSuccess => "ok".Equals(status, StringComparison.OrdinalIgnoreCase);
    public string? RewardVersion => rewardVersion;
    public long ServerTime => serverTime;

    /// <summary>The rewards that are neither expired by the inbox's clock nor deleted, in the order that the server asks for.</summary>
    public List<Reward> GetServerRewards()
    {
        Func<Reward, long> sortKey = sortByKey?.ToLowerInvariant() switch
        {
            "create_ts" => reward => reward.createdTimeStamp,
            "expire_ts" => reward => reward.expiredTimeStamp,
            "priority" => reward => reward.priority,
            _ => _ => 0,
        };
        return [.. (rewardsList ?? []).OfType<Reward>().Where(reward => !reward.DiscardIfGone()).OrderBy(sortKey)];
    }
}
