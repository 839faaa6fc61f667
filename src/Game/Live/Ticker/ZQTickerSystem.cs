/*
 * Keeps the ticker's messages in three files: those received, the keys of those already shown, and
 * the player's posts not yet sent. Taking a message picks the oldest stored one, saves the rest
 * and records its key as shown. A refresh then counts what is left and, if stock is low, starts a
 * fetch whose results go through the same filters on saving. The static methods each work on a new
 * instance, so what must last between calls lives in the files.
 */
namespace ZQPlugins;

/// <summary>Short messages from other players: hands out each once, the oldest first, and posts this player's own.</summary>
public sealed partial class ZQTickerSystem
{
    /// <summary>With no more than this many messages left, more are fetched.</summary>
    const int LowStock = 2;
    const int DefaultValidHours = 24;

    readonly string serverTickerMsgFilePath = PathOf("ticker_messages.txt");
    readonly string userDataNotSentFilePath = PathOf("ticker_messages_not_sent.txt");
    readonly string msgAlreadyShownInfoFilePath = PathOf("ticker_messages_shown_already.txt");

    /// <summary>The callback gets "" when there is no message.</summary>
    public static void GetTickerMessage(Action<string>? callback)
    {
        // The message is taken and recorded first, so the refresh below no longer counts it. With
        // three stored, one is handed out, two remain, and a fetch starts. Its messages serve
        // later calls, since the callback has already run.
        var message = new ZQTickerSystem().TakeOldest();
        callback?.Invoke(message);
        RefreshTickerMessagesFromServer();
    }

    public static Dictionary<string, TickerData> ReadAllTickerMessage() => new ZQTickerSystem().GetSavedTickerMessages();

    public static void RefreshTickerMessagesFromServer()
    {
        if (ReadAllTickerMessage().Count > LowStock)
        {
            Trace("RefreshTickerMessagesFromServer()->>No need to refresh messgae data");
            return;
        }

        Trace("RefreshTickerMessagesFromServer()->>Refreshing ticker message data");
        ZQStagioManager.stagioManager.StartRoutine(new ZQTickerSystem().SyncMessagesFromServer());
    }

    public static void PostUserDataToServer(string text) =>
        ZQStagioManager.stagioManager.StartRoutine(new ZQTickerSystem().PostUserData(new TickerUserData(text)));

    /// <summary>
    /// Returns "" when nothing is stored, and also when the chosen message has no readable text. In
    /// the latter case the message is used up all the same.
    /// </summary>
    string TakeOldest()
    {
        var messages = GetSavedTickerMessages();
        if (messages.Count == 0) return "";

        var (key, oldest) = messages.MinBy(entry => entry.Value.TimeStamp);
        messages.Remove(key);
        SaveTickerMessagesToLocalStorage(messages);
        // This record is what keeps the message from returning. When the last one is taken, the
        // save above writes nothing and the file still holds it, but reading leaves out the keys
        // recorded here.
        SaveMsgInfoToAlreadyShownMsgList(key);
        return ZQJsonHelper.Deserialize<TickerUserData>(oldest.data)?.data ?? "";
    }

    Dictionary<string, TickerData> GetSavedTickerMessages()
    {
        var messages = WithoutShown(Read<TickerData>(serverTickerMsgFilePath));
        Trace("GetSavedTickerMessages()->>Read Local Saved Count: " + messages.Count);
        return messages;
    }

    /// <summary>
    /// Drops shown and outdated messages before writing. If none remain, the file keeps its earlier
    /// content, so do not rely on this method to empty it.
    /// </summary>
    void SaveTickerMessagesToLocalStorage(Dictionary<string, TickerData> messages)
    {
        var kept = FilterAndRemoveOldMessages(WithoutShown(messages));
        if (kept.Count == 0)
        {
            Trace("MergeAndSaveWithLocalList()->>Dictionary is null or empty, not saving");
            return;
        }

        var saved = Util.WriteObjectToStorage(kept, serverTickerMsgFilePath);
        Trace("MergeAndSaveWithLocalList()->>Data Saved, result=" + saved);
    }

    static Dictionary<string, TickerData> FilterAndRemoveOldMessages(Dictionary<string, TickerData> messages)
    {
        var validHours = GameBalancingPlugin.GetVariableValue("TICKER_MESSAGE_VALID_TIME_IN_HOURS", DefaultValidHours);
        // The age limit is turned into milliseconds to match TimeStamp: 24 hours are 86,400,000. A
        // message exactly that old is still kept.
        var earliest = Util.GetMilliSeconds(Clock.UtcNow) - validHours * TimeSpan.MillisecondsPerHour;
        var kept = messages.Where(entry => entry.Value.TimeStamp >= earliest).ToDictionary();
        Trace(
            "FilterAndRemoveOldMessages()->>Old Messages MD5: " + string.Concat(messages.Keys.Except(kept.Keys).Select(key => key + ", ")));
        return kept;
    }

    /// <summary>
    /// Null values are dropped as well, so that code after this filter can read an entry's
    /// TimeStamp without a check.
    /// </summary>
    Dictionary<string, TickerData> WithoutShown(Dictionary<string, TickerData> messages)
    {
        var shown = Read<string>(msgAlreadyShownInfoFilePath);
        return messages.Where(entry => entry.Value is not null && !shown.ContainsKey(entry.Key)).ToDictionary();
    }

    void SaveMsgInfoToAlreadyShownMsgList(string key)
    {
        var shown = Read<string>(msgAlreadyShownInfoFilePath);
        // The dictionary serves as a set: only its keys are looked up. Assignment lets a key be
        // recorded again without an error.
        shown[key] = key;
        var saved = Util.WriteObjectToStorage(shown, msgAlreadyShownInfoFilePath);
        Trace("SaveMsgInfoToAlreadyShownMsgList()->>UserData saved in local storage: " + saved);
    }

    /// <summary>
    /// A null result, or a stored object of another type, gives an empty dictionary, so callers
    /// need no null check.
    /// </summary>
    static Dictionary<string, T> Read<T>(string path) => Util.ReadObjectFromStorage(path) as Dictionary<string, T> ?? [];

    static string PathOf(string fileName) => ZQStagioManager.GetZQPluginsDataFolderPath() + "/TickerSystem/" + fileName;

    static void Trace(string message) => ZQPluginsLogs.Log("ZQTickerSystem." + message);
}
