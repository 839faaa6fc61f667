/*
 * Turns one server record into a news item and keeps its two flags, shown and new, in the player
 * preferences. The constructor reads the record, then the stored shown flag, and then creates the
 * image folder. The new flag starts as the server's mark and takes in the stored value only when
 * ManageIsNewFlag runs.
 */
using Newtonsoft.Json.Linq;

namespace ZQPlugins;

/// <summary>The older news item, which travels with the game variables and keeps its flags in the preferences.</summary>
public sealed partial class NewsFeed
{
    public const string KEY_FEED_ID = "feedId";
    public const string KEY_FEED_VERSION = "feedVersion";
    public const string KEY_FEED_NAME = "feedName";
    public const string KEY_FEED_POSITION = "position";
    public const string KEY_URL_THUMBNAIL = "urlThumbnail";
    public const string KEY_URL_BANNER = "urlBanner";
    public const string KEY_URL_PREVIEW = "urlPreview";
    public const string KEY_LANGUAGE = "language";
    public const string KEY_IS_EXTERNAL_URL = "isExternalURL";
    public const string KEY_CALL_OF_ACTION = "callOfAction";
    public const string KEY_IS_NEWS_FEED_NEW = "isNew";

    const string DefaultLanguage = "en";
    const string Yes = "yes";
    const string No = "no";

    /// <summary>The record as the server sent it, which is what gets stored.</summary>
    public readonly JObject serverNewsFeedData;

    public NewsFeed(JObject newsFeed)
    {
        serverNewsFeedData = newsFeed;
        // An absent id, position or version is parsed from "-1".
        Id = Utility.ParseStrToInt(newsFeed.TextOf(KEY_FEED_ID, "-1"), 0);
        Position = Utility.ParseStrToInt(newsFeed.TextOf(KEY_FEED_POSITION, "-1"), 0);
        Version = Utility.ParseStrToFloat(newsFeed.TextOf(KEY_FEED_VERSION, "-1"), 0);
        Name = newsFeed.TextOf(KEY_FEED_NAME, "");
        UrlThumbnail = newsFeed.TextOf(KEY_URL_THUMBNAIL, "");
        UrlBanner = newsFeed.TextOf(KEY_URL_BANNER, "");
        UrlPreview = newsFeed.TextOf(KEY_URL_PREVIEW, "");
        CallOfAction = newsFeed.TextOf(KEY_CALL_OF_ACTION, "");
        Language = newsFeed.TextOf(KEY_LANGUAGE, DefaultLanguage);
        IsExternalUrl = newsFeed.Says(KEY_IS_EXTERNAL_URL, Yes);
        isNewsFeedNew = newsFeed.Says(KEY_IS_NEWS_FEED_NEW, Yes);
        // Only a stored "no" hides the item. The key is built from Name, so Name must be set
        // before this line.
        CanShow = ZQPlayerPref.GetString(CanShowKey, Yes) != No;

        // The language comes from the record and becomes a folder name, so anything but a plain
        // name uses "en" here; Language itself keeps the record's text. Id 7 in "fr" gives a path
        // ending in "/News_Feeds_Images/7/fr/".
        var languageFolder = RemoteNames.IsPlainName(Language) ? Language : DefaultLanguage;
        newsFeedLocalDataFolder = $"{PluginsManager.GetZQPluginsDataFolderPath()}{FOLDER_NEWS_FEED_DATA}/{Id}/{languageFolder}/";
        Util.CreateDirectory(newsFeedLocalDataFolder);
    }
    bool isNewsFeedNew;

    public int Id { get; }
    public int Position { get; }
    public float Version { get; }
    public string Name { get; }
    public string UrlThumbnail { get; }
    public string UrlBanner { get; }
    public string UrlPreview { get; }
    public string CallOfAction { get; }
    public string Language { get; }
    public bool IsExternalUrl { get; }
    public bool IsNewsFeedNew => isNewsFeedNew;
    public bool CanShow { get; private set; }

    /// <summary>
    /// Both keys use the name and not the id, so items of the same name share their flags.
    /// </summary>
    string CanShowKey => Name + "_canShow";
    string IsNewKey => Name + "_isNew";

    public void SetCanShowFlag(bool value)
    {
        ZQPlayerPref.SetString(CanShowKey, value ? Yes : No);
        CanShow = value;
        if (value) return;

        // A hidden item gives up its loaded textures; showing it again does not reload them.
        DestroyTextures();
        ZQPluginsLogs.Log("Destroy Images for News Feed: " + Name);
    }

    public void Reset_CanShowFlag()
    {
        // A missing key already reads as shown, so deleting it is enough to undo a hide.
        if (ZQPlayerPref.HasKey(CanShowKey)) ZQPlayerPref.DeleteKey(CanShowKey);
        CanShow = true;
    }

    /// <summary>The server's mark counts the first time; from then on the stored one does.</summary>
    public void ManageIsNewFlag()
    {
        // If the server says "yes" and nothing is stored, "yes" is stored and the item is new;
        // after SetIsNewFlag(false) the stored "no" wins and it is not. If the server says "no"
        // and nothing is stored, the default gives false.
        if (IsNewsFeedNew && !ZQPlayerPref.HasKey(IsNewKey)) SetIsNewFlag(true);
        else isNewsFeedNew = ZQPlayerPref.GetString(IsNewKey, No) == Yes;
    }

    public void SetIsNewFlag(bool value)
    {
        ZQPlayerPref.SetString(IsNewKey, value ? Yes : No);
        isNewsFeedNew = value;
    }

    /// <summary>
    /// Leaves isNewsFeedNew alone; with the key gone, the next ManageIsNewFlag can take the
    /// server's mark again.
    /// </summary>
    public void DeleteStoredIsNewFlagValue() => ZQPlayerPref.DeleteKey(IsNewKey);

    public override string ToString() =>
        $"News Feed: \nId: {Id}\nVersion: {Version}\nName: {Name}\nPosition: {Position}\nUrlThumbnail: {UrlThumbnail}"
        + $"\nUrlBanner: {UrlBanner}\nUrlPreview: {UrlPreview}\nisExternalUrl: {IsExternalUrl}\nCallOfAction: {CallOfAction}"
        + $"\nisNew: {IsNewsFeedNew}\nCanShow: {CanShow}\nLanguage: {Language}";
}
