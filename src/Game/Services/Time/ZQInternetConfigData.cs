using Newtonsoft.Json;

namespace ZQPlugins;

/// <summary>
/// The time sources and the pace of asking them. A key that the file leaves out reads as 0 or null, not as its default.
/// </summary>
public sealed class ZQInternetConfigData
{
    public const string fileName = "zq_internet_check_config.json";

    const int MAX_RETRY_TO_BLACK_LIST = 1000;

    public int maxUpdateIntervalInMillis;
    public int timeoutInMillis;
    public int updateIntervalInMillisIfNotReachable;

    /// <summary>In walk order. An entry that begins with "http" is a web address, any other an NTP host.</summary>
    public List<string>? timeServersList;

    public HashSet<int>? invalidHttpCodes;

    [JsonIgnore] public int lastServerIndex;

    readonly Dictionary<string, int> serverFailureCountDict = [];

    List<string> Servers => timeServersList ??= GetDefaultServerList();

    public static ZQInternetConfigData GetDefaultData() => new()
    {
        maxUpdateIntervalInMillis = 20000,
        timeoutInMillis = 5000,
        updateIntervalInMillisIfNotReachable = 3000,
        timeServersList = GetDefaultServerList(),
        invalidHttpCodes = [400, 401, 404, 408, 410, 444, 451, 502, 504],
    };

    /// <summary>Unset entries are left out: an empty host name would resolve to this machine.</summary>
    public static List<string> GetDefaultServerList() =>
        [.. GameSettings.List("timeSources").Where(source => source != "").Distinct()];

    /// <summary>A view with a position of its own, since several threads walk the same sources at once.</summary>
    public ZQInternetConfigData ForOneWalk()
    {
        var walk = (ZQInternetConfigData)MemberwiseClone();
        walk.timeServersList = Servers.FindAll(source => !string.IsNullOrEmpty(source));
        walk.ResetServerIndex();
        return walk;
    }

    public string? GetFirstServer() => Servers.FirstOrDefault();

    public string? GetNextServer() => Servers.ElementAtOrDefault(NextIndex());

    public int NextIndex() => lastServerIndex = lastServerIndex + 1 < Servers.Count ? lastServerIndex + 1 : 0;

    public void ResetServerIndex() => lastServerIndex = 0;

    public bool IsHttpCodeValid(int httpCode) => invalidHttpCodes?.Contains(httpCode) != true;

    public void BlackListServer(string? serverName)
    {
        if (string.IsNullOrEmpty(serverName)) return;

        serverFailureCountDict[serverName] = serverFailureCountDict.GetValueOrDefault(serverName) % MAX_RETRY_TO_BLACK_LIST + 1;
    }

    public bool IsServerBlackListed(string serverName)
    {
        var listed = serverFailureCountDict.GetValueOrDefault(serverName) > MAX_RETRY_TO_BLACK_LIST;
        Log.Info($"ZQInternetTime->>IsServerBlackListed, Name: {serverName}, IsBlacklisted: {listed}");
        return listed;
    }
}
