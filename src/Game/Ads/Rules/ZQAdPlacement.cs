/*
 * Describes one ad placement and counts its shows per day. The count and the time it was started
 * live in ZQPlayerPref under keys built from the placement's name, so they survive a restart.
 * IsAdFrequencyReached compares the count with the cap for the player's country, and
 * SetFrequencyValueForDays must be called after each show for that cap to take effect.
 * AdMediationConfig lower-cases the country keys after loading, which the lookup relies on.
 */
namespace ZQPlugins.AdMediation;

/// <summary>A named place in the game that shows ads, with its networks and its daily cap.</summary>
public sealed class ZQAdPlacement
{
    const string OtherCountries = "others";

    public string name = "";
    public string? rewardCurrency;
    public int rewardQuantity;

    /// <summary>By lower-case country name, or "others".</summary>
    public Dictionary<string, int>? frequencyPerDay;
    public List<string>? sdkOrder;
    public Dictionary<string, string?>? sdkPlacementKeys;

    public ZQAdPlacement()
    {
    }

    /// <summary>The placement for a name that the configuration does not list: the default order and no cap.</summary>
    public ZQAdPlacement(string name, AdType adType)
    {
        this.name = name;
        // Stays null when no configuration is loaded.
        sdkOrder = AdMediationConfig.Instance?.DefaultOrderFor(adType);
    }

    /// <summary>
    /// The name is part of both keys, so a renamed placement starts a new count.
    /// </summary>
    string CountKey => "ZQ_AD_FREQUENCY_COUNT_FOR_DAYS_" + name;
    string DayKey => "ZQ_AD_FREQUENCY_COUNT_DATE_" + name;
    /// <summary>
    /// Compares local calendar dates, so the count lapses at midnight and not after 24 hours. With
    /// nothing stored the date is in 1970, hence not today.
    /// </summary>
    bool IsCountOfToday => Util.GetDateFromMillis(ZQPlayerPref.GetString(DayKey, "")).Date == Clock.Now.Date;

    /// <summary>The name under which a network knows this placement.</summary>
    public string GetPlacementKeyForSDK(string sdkName, string placementName)
    {
        // Tries the network's name as given, then in upper case; a null alias is treated like a
        // missing one.
        var alias = sdkPlacementKeys?.GetValueOrDefault(sdkName) ?? sdkPlacementKeys?.GetValueOrDefault(sdkName.ToUpperInvariant());
        if (alias is not null)
            ZQPluginsLogs.Log(
                "ZQAdPlacement.GetPlacementKeyForSDK()->>Returnin Alias Placement Key for {0}={1}", placementName, alias);
        return alias ?? placementName;
    }

    public bool IsAdFrequencyReached(string? userCountry)
    {
        if (frequencyPerDay is null)
        {
            ZQPluginsLogs.Log("ZQAdPlacement.IsAdFrequencyReached()->>frequency dict is null");
            return false;
        }

        var cap = 0;
        // With france 3 and others 5, France gets 3 and Spain 5. A listed 0 is kept and does not
        // fall back to others.
        var isListed = !string.IsNullOrEmpty(userCountry) && frequencyPerDay.TryGetValue(userCountry.ToLowerInvariant(), out cap);
        if (!isListed && !frequencyPerDay.TryGetValue(OtherCountries, out cap))
            ZQPluginsLogs.Log("ZQAdPlacement.IsAdFrequencyReached()->>No value found for frequency setting to 0");

        // A cap of 0 means unlimited. The date test comes before the count because yesterday's
        // number stays stored until the next show. With a cap of 3, the third counted show closes
        // the placement for the day.
        var reached = cap > 0 && IsCountOfToday && GetFrequencyValueForDays() >= cap;
        ZQPluginsLogs.Log(
            "ZQAdPlacement.IsAdFrequencyReached()->>isFrequencyReached: {0}, userCountry: {1}, configFileFrequencyValue: {2}, SavedFrequency:{3}",
            reached, userCountry, cap, GetFrequencyValueForDays());
        return reached;
    }

    /// <summary>The shows counted on the day of the last one.</summary>
    public int GetFrequencyValueForDays() => ZQPlayerPref.GetInt(CountKey, 0);

    /// <summary>Counts one show.</summary>
    public void SetFrequencyValueForDays()
    {
        if (IsCountOfToday)
        {
            ZQPlayerPref.SetInt(CountKey, GetFrequencyValueForDays() + 1);
            return;
        }

        ZQPluginsLogs.Log("ZQAdPlacement.SetFrequencyValue()->>reseting date");
        ZQPlayerPref.SetString(DayKey, AdMonetizationManager.NowAsText);
        // Starts at 1, not 0, because the show being counted is the first of the new day.
        ZQPlayerPref.SetInt(CountKey, 1);
    }

    public void ChangeFrequencyDictKeysToLower()
    {
        if (frequencyPerDay is not { } asWritten) return;

        frequencyPerDay = [];
        // If the file spells one country in two ways, both fall on the same key and the later cap
        // replaces the earlier.
        foreach (var (country, cap) in asWritten) frequencyPerDay[country.ToLowerInvariant()] = cap;
    }

    public override string? ToString() => ZQJsonHelper.Serialize(this);
}
