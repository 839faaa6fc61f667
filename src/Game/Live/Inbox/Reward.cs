/*
 * Describes one inbox message: the fields that travel as JSON, and the pictures that belong to it.
 * Only members marked JsonProperty are serialised, so textures have to be loaded again in each
 * run. DownloadImages stores the pictures and, if asked, assigns the textures once they arrive;
 * RemoveTextureFromLocalStorage deletes the stored copies, and DestroyTextures frees the assigned
 * ones.
 */
using Newtonsoft.Json;

namespace ZQPlugins.InboxSystem;

/// <summary>One message of the inbox, sent by the server or pushed by the game.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class Reward
{
    /// <summary>
    /// Remains when the JSON has no time. As a creation time it counts as already started; as an
    /// expiry it means endless for a local reward and expired for a server one.
    /// </summary>
    const long NoTime = -1;

    /// <summary>
    /// The player's marks are stored under this id, so changing it detaches them.
    /// </summary>
    [JsonProperty("rwd_id")] public long rewardId;
    [JsonProperty("rwd_name")] public string? rewardName;
    [JsonProperty("rwd_data")] public string? rewardData;
    [JsonProperty] public string? description;
    [JsonProperty("rwd_img_url")] public string? rwdUrl;
    [JsonProperty("rwd_img")] public string? rwdImgName;
    [JsonProperty("npc")] public string? npc_name;
    [JsonProperty] public string? npc_icon_url;
    [JsonProperty("rwd_icon")] public string? npc_icon;

    // Both in milliseconds since 1970.
    [JsonProperty("create_ts")] public long createdTimeStamp = NoTime;
    [JsonProperty("expire_ts")] public long expiredTimeStamp = NoTime;

    [JsonProperty] public int priority;
    /// <summary>
    /// Saved with the reward, so one read back from the local file still skips the cloud and may be
    /// endless.
    /// </summary>
    [JsonProperty] public bool isLocal;
    [JsonProperty] public string? uniqueIdForDev;

    Texture? textureReward;
    Texture? textureNPCImage;

    public long RewardId => rewardId;
    public int Priority => priority;
    public bool IsLocal { get => isLocal; set => isLocal = value; }
    public string? UniqueIdForDev { get => uniqueIdForDev; set => uniqueIdForDev = value; }
    public long CreatedTimeStamp => createdTimeStamp;
    public long ExpiredTimeStamp => expiredTimeStamp;
    /// <summary>
    /// Negative once the expiry has passed, but also for an endless local reward, so IsExpired is
    /// the test to use.
    /// </summary>
    public long RemainingTime => expiredTimeStamp - Inbox.GetCurrentTimeMills();
    public string RewardName { get => WithLineBreaks(ref rewardName); set => rewardName = value; }
    public string Description { get => WithLineBreaks(ref description); set => description = value; }
    public string RewardData { get => rewardData ?? ""; set => rewardData = value; }
    public string RewardImgUrl => rwdUrl ?? "";
    public string RewardImgName => rwdImgName ?? "";
    public string NpcName => npc_name ?? "";
    public string NpcImgName => npc_icon ?? "";
    public string? NpcImgUrl { get => npc_icon_url; set => npc_icon_url = value; }
    public Texture? TextureRewardImage => textureReward;
    public Texture? TextureNPCImage => textureNPCImage;

    IEnumerable<string> ImageUrls => new[] { rwdUrl, npc_icon_url }.OfType<string>().Where(url => url.Length > 0);

    /// <summary>
    /// Hands the picture to the caller without setting textureReward, the field that
    /// DestroyTextures frees.
    /// </summary>
    public Texture? GetRewardImage(bool highQuality, bool shouldCompress) =>
        ZQImageUtil.GetImageFromUrl(rwdUrl, highQuality, shouldCompress);

    public Texture? GetNPCIconImage(bool highQuality, bool shouldCompress) =>
        ZQImageUtil.GetImageFromUrl(npc_icon_url, highQuality, shouldCompress);

    public bool IsRewardImageDownloaded() => ZQImageUtil.IsImageDownloaded(rwdUrl);

    public bool IsNPCImageDownloaded() => ZQImageUtil.IsImageDownloaded(npc_icon_url);

    public void DestroyTextures()
    {
        Util.DestroyTexture(TextureRewardImage);
        Util.DestroyTexture(TextureNPCImage);
        // Cleared so that the getters do not hand out destroyed textures.
        textureReward = textureNPCImage = null;
    }

    public override string? ToString() => ZQJsonHelper.Serialize(this);

    internal void GenerateRewardId() => rewardId = Util.GetMilliSeconds(Clock.Now);

    internal void DownloadImages(bool shouldAssign)
    {
        foreach (var url in ImageUrls) DownloadImage(url, shouldAssign);
    }

    internal void RemoveTextureFromLocalStorage()
    {
        foreach (var url in ImageUrls) ZQImageUtil.DeleteImage(url);
    }

    void DownloadImage(string url, bool shouldAssign) => ZQImageUtil.DownloadImagesFromUrl(url, count =>
    {
        if (count == 0 || !shouldAssign) return;

        ZQImageUtil.GetImageFromUrl(url, texture =>
        {
            // Both pictures share this callback, so the URL tells which field to fill.
            if (url == rwdUrl) textureReward = texture;
            else textureNPCImage = texture;
        });
    });

    /// <summary>
    /// The replaced text goes back into the field, so reading a name or description also changes
    /// what is serialised later: "a[br]b" is then saved with a real line break. Null stays null in
    /// the field and reads as "".
    /// </summary>
    static string WithLineBreaks(ref string? text) => (text = text?.Replace("[br]", Environment.NewLine)) ?? "";
}
