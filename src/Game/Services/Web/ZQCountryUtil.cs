using System.Globalization;

namespace ZQPlugins;

/// <summary>The player's country: asked of the country service with one HEAD request, and remembered in upper case.</summary>
public sealed class ZQCountryUtil
{
    const string NameKey = "ZQ_PLUGINS_COUNTRY_NAME";
    const string CodeKey = "ZQ_PLUGINS_COUNTRY_CODE";
    const string LastHitKey = "ZQ_COUNTRY_LAST_SERVER_HIT";
    const string LookupPrefix = "ZQCountryUtil.RequestForUserLocation->>";
    const string HeadPrefix = "ZQCountryUtil.RequestForUserLocation()->>";

    static ZQCountryUtil? instance;

    bool isRequestInProgress;
    Action<string?, string?>? waiting;

    ZQCountryUtil() => GameBalancingPlugin.OnGameBalancingInitializeComplete += () =>
    {
        ZQPluginsLogs.Log("ZQCountryUtil->>OnGameBalancingInitializeComplete->>Callback Received");
        Initialize();
    };

    public static ZQCountryUtil Instance => instance ??= new ZQCountryUtil();

    /// <summary>Like the code: reading it while it is unknown starts a lookup.</summary>
    public string? CountryName => LookUpIfEmpty(GetCountryNameFromLocalCache());

    public string? CountryCode => LookUpIfEmpty(GetCountryCodeFromLocalCache());

    public static string GetCountry() => Instance.CountryName ?? "";

    public static string GetCountryCode() => Instance.CountryCode ?? "";

    public static void GetCountryName_Callback(Action<string?> callback)
    {
        if (GetCountryNameFromLocalCache() is { Length: > 0 } cached) callback(cached);
        else Instance.UpdateUserLocation((name, _) => callback(name));
    }

    public static void GetCountryCode_Callback(Action<string?> callback)
    {
        if (GetCountryCodeFromLocalCache() is { Length: > 0 } cached) callback(cached);
        else Instance.UpdateUserLocation((_, code) => callback(code));
    }

    public static string? GetCountryNameFromLocalCache() => ZQPlayerPref.GetString(NameKey, null);

    public static string? GetCountryCodeFromLocalCache() => ZQPlayerPref.GetString(CodeKey, null);

    public static void SaveCountryNameInLocalCache(string name)
    {
        ZQPluginsLogs.Log("ZQCountryUtil->>SaveCountryNameInLocalCache->>Saving country: " + name);
        ZQPlayerPref.SetString(NameKey, name);
    }

    public static void SaveCountryCodeInLocalCache(string code)
    {
        ZQPluginsLogs.Log("ZQCountryUtil->>SaveCountryCodeInLocalCache->>Saving CountryCode: " + code);
        ZQPlayerPref.SetString(CodeKey, code);
    }

    public void Initialize()
    {
        var name = GetCountryNameFromLocalCache();
        var code = GetCountryCodeFromLocalCache();
        var incomplete = string.IsNullOrEmpty(name) || string.IsNullOrEmpty(code);
        ZQPluginsLogs.Log(incomplete
            ? "ZQCountryUtil->>Initialize->>CountryName or CountryCode is null or empty, so will fetch user location from server"
            : $"ZQCountryUtil->>Initialize->>CountryName:{name}, CountryCode:{code}");
        if (incomplete || CanRefreshUserCountryFromServer()) UpdateUserLocation();
    }

    public bool CanRefreshUserCountryFromServer()
    {
        const string prefix = "ZQCountryUtil->>CanRefreshUserCountryFromServer->>";
        var setting = GameBalancingPlugin.GetVariableValue("ZQ_COUNTRY_SERVER_REFRESH_DAYS");
        if (string.IsNullOrEmpty(setting)) return false;

        if (!double.TryParse(setting, CultureInfo.InvariantCulture, out var days))
        {
            ZQPluginsLogs.Log($"{prefix}Exception: {setting} is not a number");
            return false;
        }

        var period = days * TimeSpan.MillisecondsPerDay;
        var last = ZQPlayerPref.GetLong(LastHitKey);
        var now = Util.GetMilliSeconds(Clock.Now);
        var due = period > 0 && period < now - last;
        ZQPluginsLogs.Log($"{prefix}last: {last}, current: {now}, DiffFromBackend: {period}, DiffInDevice: {now - last}");
        ZQPluginsLogs.Log(prefix + "result: " + due);
        return due;
    }

    /// <summary>Calls back with the name and the code; an empty answer never erases what is stored.</summary>
    public void UpdateUserLocation(Action<string?, string?>? callback = null) =>
        ZQPluginsManager.GetZQPluginManager().StartRoutine(RequestForUserLocation((name, code) =>
        {
            if (name is not null) SaveCountryNameInLocalCache(name);
            if (code is not null) SaveCountryCodeInLocalCache(code);
            if (name is not null && code is not null) ZQPlayerPref.SetLong(LastHitKey, Util.GetMilliSeconds(Clock.Now));
            callback?.Invoke(name, code);
        }));

    /// <summary>Callers that come while a lookup is in flight share its answer.</summary>
    public IEnumerator<Wait> RequestForUserLocation(Action<string?, string?>? callback)
    {
        waiting += callback;
        if (isRequestInProgress) yield break;

        isRequestInProgress = true;
        string? name = null, code = null;
        var started = Clock.MonotonicMs;
        ZQPluginsLogs.Log(LookupPrefix + "Now hitting Location API");
        var url = ProjectManager.GetInstance()?.countryUrl;
        if (!string.IsNullOrEmpty(url)) yield return Wait.For(NetworkUtil.HeadRequest(url, Read, HeadPrefix));
        else ZQPluginsLogs.Log(LookupPrefix + "Country url is Null");

        var callers = waiting;
        waiting = null;
        isRequestInProgress = false;
        callers?.Invoke(name, code);

        void Read(IReadOnlyDictionary<string, string>? headers)
        {
            ZQPluginsLogs.Log($"{LookupPrefix}Time to hit Url: {(float)Util.SecondsSince(started)} seconds");
            if (headers is null)
            {
                ZQPluginsLogs.Log(HeadPrefix + "Response Headers are null");
                return;
            }

            code = ReadHeader(headers, "country_code", "CountryCode");
            name = ReadHeader(headers, "country_name", "CountryName");
        }
    }

    static string? ReadHeader(IReadOnlyDictionary<string, string> headers, string header, string label)
    {
        var value = headers.GetValueOrDefault(header) is { Length: > 0 } text ? text.ToUpperInvariant() : null;
        ZQPluginsLogs.Log(LookupPrefix + (value is null ? header + " not present in header or value is null" : $"{label}: {value}"));
        return value;
    }

    string? LookUpIfEmpty(string? cached)
    {
        if (string.IsNullOrEmpty(cached) && !isRequestInProgress) UpdateUserLocation();
        return cached;
    }
}
