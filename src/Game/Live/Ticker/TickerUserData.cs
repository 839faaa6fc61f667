namespace ZQPlugins;

/// <summary>A player's post to the ticker. It is stored in an object file, so its fields are all texts.</summary>
public sealed class TickerUserData
{
    /// <summary>In milliseconds since 1970.</summary>
    public string? timeStamp;
    public string? data;

    public TickerUserData()
    {
    }

    public TickerUserData(string data) => (timeStamp, this.data) = (Util.GetMilliSeconds(Clock.UtcNow).ToString(), data);

    public string? ToJsonString() => ZQJsonHelper.Serialize(this);
}
