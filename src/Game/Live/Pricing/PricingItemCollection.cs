/*
 * Holds a pricing document and picks the variant of an item that fits the player. GetItem walks
 * the player's cohorts in order and ends with the default one, while Merge lays a later document
 * over this one. Both work directly on the deserialized lists and dictionaries, so their changes
 * show in Items and in ToJsonString.
 */
using Newtonsoft.Json;

namespace ZQPlugins;

/// <summary>A whole pricing document: for each item, one variant per player cohort.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PricingItemCollection
{
    const int DefaultCohort = 0;

    [JsonProperty] public List<int>? userCohortIds;
    [JsonProperty] public double serverItemVersion;
    [JsonProperty("error")] public bool isError;
    [JsonProperty] public bool shouldMergeWithLocalData;
    [JsonProperty] public Dictionary<string, Dictionary<string, PricingItem?>?>? items;

    public bool IsValid => !isError && items is not null;
    public bool IsError => isError;
    public double PricingListVersion => serverItemVersion;
    public bool ShouldMergeWithLocalData => shouldMergeWithLocalData;
    public Dictionary<string, Dictionary<string, PricingItem?>?>? Items => items;

    public static PricingItemCollection? ParseFromJsonString(string? json) => ZQJsonHelper.Deserialize<PricingItemCollection>(json);

    /// <summary>The variant of the player's first cohort that has one, else the default cohort's.</summary>
    public PricingItem? GetItem(string? itemName)
    {
        if (string.IsNullOrEmpty(itemName)) return Missing("itemName is null or empty");
        if (items is null) return Missing("items is null");
        if (!items.TryGetValue(itemName, out var variants)) return Missing("item not exist in pricing data list: " + itemName);
        if (variants is null) return Missing("item fetch from pricing item list is null: " + itemName);

        // The default cohort is appended as the last candidate below, so it must not stand earlier
        // in the list. With ids 0 and 7 the search order becomes 7, 0; without this step the
        // default variant would win over cohort 7. The stored list itself is changed.
        userCohortIds?.Remove(DefaultCohort);
        var item = (userCohortIds ?? []).Append(DefaultCohort)
            .Select(cohort => variants.GetValueOrDefault(cohort.ToString()))
            .FirstOrDefault(variant => variant is not null);
        // The name is not part of the variant's JSON, so it is set from the key before the item is
        // handed out.
        item?.itemName = itemName;
        return item;
    }

    /// <summary>
    /// Replaces whole items: all cohort variants of a named item give way to the new ones, and
    /// items that the changes do not name stay. The version, error flag and cohorts are taken over
    /// even when the changes hold no items.
    /// </summary>
    public void Merge(PricingItemCollection? changes)
    {
        if (changes is null) return;

        serverItemVersion = changes.serverItemVersion;
        isError = changes.isError;
        userCohortIds = changes.userCohortIds;
        foreach (var (name, variants) in changes.items ?? []) (items ??= [])[name] = variants;
    }

    public string? ToJsonString() => ZQJsonHelper.Serialize(this, ZQJsonHelper.ignoreNullAndDefaultSettings);

    public override string? ToString() => ToJsonString();

    static PricingItem? Missing(string reason)
    {
        ZQPluginsLogs.Log("PricingItemCollection->>GetItem->>" + reason);
        return null;
    }
}
