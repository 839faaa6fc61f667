/*
 * Holds one in-house analytics event and flattens its sub-event and parameters into a single
 * semicolon-separated string. Callers fill the public fields first; AppendSemiColonsInSubEvent
 * then joins them, returns the text and keeps it in subEventName. ToString prints that kept text,
 * so the sub-event looks empty there until a join has run.
 */
namespace ZQPlugins;

/// <summary>How urgent an in-house event is. All are delivered alike.</summary>
public enum EventPriority { HIGH, NORMAL }

/// <summary>The record of one in-house analytics event.</summary>
public class ZQAEventBase
{
    public string? param_1 = "", param_2 = "", param_3 = "", param_4 = "", param_5 = "";
    public string? param_6 = "", param_7 = "", param_8 = "", param_9 = "", param_10 = "";
    public string? param_11 = "", param_12 = "", param_13 = "", param_14 = "", param_15 = "";
    public string? param_16 = "", param_17 = "", param_18 = "", param_19 = "", param_20 = "";
    public string? param_21 = "", param_22 = "", param_23 = "", param_24 = "", param_25 = "";
    public string name = "";
    public string subEvent = "";
    public string accountBalance = "";
    public string currencyName = "";
    public string currencyValue = "";

    internal readonly string timeStamp = "";
    /// <summary>
    /// Read once, while the object is built, so it tells the connection at creation and not at
    /// sending.
    /// </summary>
    internal readonly string networkState = Util.IsNetworkAvailable() ? "online" : "offline";
    /// <summary>
    /// The constructor with arguments fills this and the time stamp; the one without leaves both
    /// empty.
    /// </summary>
    internal readonly string? gameVersion = "";

    string subEventName = "";

    public ZQAEventBase()
    {
    }

    public ZQAEventBase(
        string name, string subEvent, string currencyName, string currencyValue, string accountBalance, string timeStamp)
    {
        this.name = name;
        this.subEvent = subEvent;
        this.currencyName = currencyName;
        this.currencyValue = currencyValue;
        this.accountBalance = accountBalance;
        this.timeStamp = timeStamp;
        gameVersion = DeviceInfoManager.GetBuildVersion();
    }

    /// <summary>
    /// Null and empty values still take their place, so there are always 25 semicolons and a
    /// parameter is known by its position. A subEvent "a" with param_1 "b" gives "a;b" followed by
    /// 24 semicolons.
    /// </summary>
    public string AppendSemiColonsInSubEvent(EventPriority priority) => subEventName = string.Join(';',
        subEvent, param_1, param_2, param_3, param_4, param_5, param_6, param_7, param_8, param_9, param_10, param_11, param_12, param_13,
        param_14, param_15, param_16, param_17, param_18, param_19, param_20, param_21, param_22, param_23, param_24, param_25);

    /// <summary>Only prepares the event; <see cref="ZQAEvent"/> is the kind that leaves the device.</summary>
    public void Send(EventPriority priority) => AppendSemiColonsInSubEvent(priority);

    public string? ToJsonString() => ZQJsonHelper.Serialize(this);

    public override string ToString() =>
        $"EventName:{name}, SubEvent:{subEventName}, CurrencyName: {currencyName}, " +
        $"CurrencyValue:{currencyValue}, AccountBalance{accountBalance}";
}
