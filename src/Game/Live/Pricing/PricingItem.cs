/*
 * Carries one priced item from a price source to the game. An instance is filled either from JSON,
 * which leaves prices and extras as raw text, or from a legacy Item, which fills the two
 * dictionaries directly. GetPrice and GetExtra read those dictionaries and parse the text only
 * while a dictionary is still null. The int methods build on these two lookups, so a missing entry
 * ends up as 0.
 */
using Newtonsoft.Json;

namespace ZQPlugins;

/// <summary>One priced item: a pack, a reward or an offer.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PricingItem
{
    [JsonProperty] public string? categoryName;
    /// <summary>
    /// Opt-in serialization leaves this field out of the JSON. PricingItemCollection.GetItem fills
    /// it from the key the item is stored under.
    /// </summary>
    public string? itemName;
    [JsonProperty] public string? discountAmount;
    [JsonProperty] public bool isNewItem;
    [JsonProperty("isHotSell")] public bool isHotSale;
    [JsonProperty("isOnSell")] public bool isOnSale;
    [JsonProperty] public bool isDiscounted;
    [JsonProperty] public int quantity;
    [JsonProperty] public int itemOrder;

    // Both are JSON objects in text form, parsed on first use.
    [JsonProperty] public string? currencies;
    [JsonProperty] public string? extras;

    /// <summary>
    /// Null means not parsed yet. An empty map counts as parsed, so unreadable text is logged once,
    /// and changing the text after the first lookup has no effect.
    /// </summary>
    Dictionary<string, double>? currenciesDict;
    Dictionary<string, string?>? extrasDict;

    public PricingItem()
    {
    }

    public PricingItem(Item item)
    {
        itemName = item.ItemName;
        categoryName = item.Category;
        discountAmount = item.Discount;
        isNewItem = item.IsNewItem;
        isHotSale = item.IsHotSelling;
        isOnSale = item.IsOnSale;
        isDiscounted = item.IsOnDiscount;
        quantity = item.Quantity;
        itemOrder = item.Order;
        // Only the dictionaries are set here. The text fields stay null, so ToJsonString on such
        // an item carries no prices or extras.
        currenciesDict = item.MapPriceWithCurrency();
        // Index counts from zero, hence the + 1: the first extra gets the key "Extra_1", which is
        // what the Extra_1 property looks up.
        extrasDict = item.Extras().Index().ToDictionary(extra => "Extra_" + (extra.Index + 1), extra => extra.Item);
    }

    public string? CategoryName => categoryName;
    public string? Name { get => itemName; set => itemName = value; }
    public string Discount { get => discountAmount ?? ""; set => discountAmount = value; }
    public bool IsNewItem => isNewItem;
    public bool IsHotSale => isHotSale;
    public bool IsOnSale => isOnSale;
    public bool IsOnDiscount { get => isDiscounted; set => isDiscounted = value; }
    public int Quantity { get => quantity; set => quantity = value; }
    public int Order => itemOrder;

    public string Extra_1 => GetExtra(nameof(Extra_1));
    public string Extra_2 => GetExtra(nameof(Extra_2));
    public string Extra_3 => GetExtra(nameof(Extra_3));
    public string Extra_4 => GetExtra(nameof(Extra_4));
    public string Extra_5 => GetExtra(nameof(Extra_5));
    public string Extra_6 => GetExtra(nameof(Extra_6));
    public string Extra_7 => GetExtra(nameof(Extra_7));
    public string Extra_8 => GetExtra(nameof(Extra_8));
    public string Extra_9 => GetExtra(nameof(Extra_9));
    public string Extra_10 => GetExtra(nameof(Extra_10));
    public string Extra_11 => GetExtra(nameof(Extra_11));

    /// <summary>
    /// The cast cuts the fraction off, so 4.99 becomes 4. The range is not checked here, unlike in
    /// GetAmount.
    /// </summary>
    public int GetPrice_Int(Globals.CurrencyPricingTool currency) => (int)GetPrice(currency);

    /// <summary>What the game pays or charges in a currency: <see cref="GetPrice_Int"/>, but 0 for a price that is negative or too large.</summary>
    public int GetAmount(Globals.CurrencyPricingTool currency) =>
        Amounts.FromOutside(Math.Truncate(GetPrice(currency)), $"The price of {itemName} in {currency}");

    /// <summary>An extra that counts something the game pays; 0 when it is no whole number, or a negative or too large one.</summary>
    public int GetExtraAmount(string extraName) =>
        double.TryParse(GetExtra(extraName), System.Globalization.NumberStyles.Integer, null, out double amount)
            ? Amounts.FromOutside(amount, $"The {extraName} of {itemName}")
            : 0;

    public double GetPrice(Globals.CurrencyPricingTool currency) => GetPrice(currency.ToString());

    /// <summary>
    /// A currency that is not in the map gives 0, the same as a price of zero.
    /// </summary>
    public double GetPrice(string currencyName) =>
        Find(currenciesDict ??= ParseMap<double>(currencies, "PricingItem->>GetExtra->>GetPrice: "), currencyName);

    public string GetExtra(string extraName) =>
        Find(extrasDict ??= ParseMap<string?>(extras, "PricingItem->>GetExtra->>Exception: "), extraName) ?? "";

    public string? ToJsonString() => ZQJsonHelper.Serialize(this, ZQJsonHelper.ignoreNullAndDefaultSettings);

    public override string? ToString() => ToJsonString();

    /// <summary>
    /// Gives an empty map for absent or unreadable text, so that callers can search the result
    /// without a null check. Only unreadable text is logged.
    /// </summary>
    static Dictionary<string, T> ParseMap<T>(string? json, string complaint)
    {
        if (string.IsNullOrEmpty(json)) return [];

        var map = ZQJsonHelper.Deserialize<Dictionary<string, T>>(json);
        if (map is null) ZQPluginsLogs.Log(complaint + "unreadable map " + json);
        return map ?? [];
    }

    /// <summary>
    /// Tries the name as given, then in lower case, then in upper case: "Extra_1", "extra_1",
    /// "EXTRA_1". A key in another mix of cases is not found. The first key that exists wins, even
    /// if its value is null.
    /// </summary>
    static T? Find<T>(Dictionary<string, T> map, string name) =>
        map.TryGetValue(name, out var value) || map.TryGetValue(name.ToLowerInvariant(), out value)
            ? value
            : map.GetValueOrDefault(name.ToUpperInvariant());
}
