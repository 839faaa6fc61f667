namespace ZQPlugins;

/// <summary>An item of the legacy price list, with its prices in numbered currency slots.</summary>
public sealed class Item
{
    public const string CURRENCY_11 = "Currency11";
    public const string PRICE_11 = "Price11";

    const int SlotCount = 11;

    public long ItemId;
    public string? Category;
    public string? Extra_1, Extra_2, Extra_3, Extra_4, Extra_5, Extra_6, Extra_7, Extra_8, Extra_9, Extra_10;
    public string? newItem;
    public string? HotSelling;
    public string? ItemName;
    public string? OnSale;
    public string? IsDiscounted;
    public string? DiscountValue;
    public Dictionary<string, string?>? Currency;
    public Dictionary<string, int>? Price;
    public int Order;
    public int Quantity;

    public bool IsOnSale => IsYes(OnSale);
    public bool IsNewItem => IsYes(newItem);
    public bool IsHotSelling => IsYes(HotSelling);
    public bool IsOnDiscount { get => IsYes(IsDiscounted); set => IsDiscounted = value ? "y" : "n"; }
    public string Discount { get => DiscountValue ?? ""; set => DiscountValue = value; }
    public string? Name => ItemName;

    public int Price1 { get => PriceIn(1); set => SetPrice(1, value); }
    public int Price2 { get => PriceIn(2); set => SetPrice(2, value); }
    public int Price3 { get => PriceIn(3); set => SetPrice(3, value); }
    public int Price4 { get => PriceIn(4); set => SetPrice(4, value); }
    public int Price5 { get => PriceIn(5); set => SetPrice(5, value); }
    public int Price6 { get => PriceIn(6); set => SetPrice(6, value); }
    public int Price7 { get => PriceIn(7); set => SetPrice(7, value); }
    public int Price8 { get => PriceIn(8); set => SetPrice(8, value); }
    public int Price9 { get => PriceIn(9); set => SetPrice(9, value); }
    public int Price10 { get => PriceIn(10); set => SetPrice(10, value); }
    public int Price11 { get => PriceIn(11); set => SetPrice(11, value); }

    public string Currency1 { get => CurrencyIn(1); set => SetCurrency(1, value); }
    public string Currency2 { get => CurrencyIn(2); set => SetCurrency(2, value); }
    public string Currency3 { get => CurrencyIn(3); set => SetCurrency(3, value); }
    public string Currency4 { get => CurrencyIn(4); set => SetCurrency(4, value); }
    public string Currency5 { get => CurrencyIn(5); set => SetCurrency(5, value); }
    public string Currency6 { get => CurrencyIn(6); set => SetCurrency(6, value); }
    public string Currency7 { get => CurrencyIn(7); set => SetCurrency(7, value); }
    public string Currency8 { get => CurrencyIn(8); set => SetCurrency(8, value); }
    public string Currency9 { get => CurrencyIn(9); set => SetCurrency(9, value); }
    public string Currency10 { get => CurrencyIn(10); set => SetCurrency(10, value); }
    public string Currency11 { get => CurrencyIn(11); set => SetCurrency(11, value); }

    /// <summary>Of two slots with the same currency the later wins.</summary>
    public Dictionary<string, double> MapPriceWithCurrency()
    {
        var prices = new Dictionary<string, double>();
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            if (CurrencyIn(slot) is { Length: > 0 } currency) prices[currency] = PriceIn(slot);
        }
        return prices;
    }

    public override string? ToString() => ZQJsonHelper.Serialize(this);

    internal string?[] Extras() => [Extra_1, Extra_2, Extra_3, Extra_4, Extra_5, Extra_6, Extra_7, Extra_8, Extra_9, Extra_10];

    int PriceIn(int slot) => Price?.GetValueOrDefault(nameof(Price) + slot) ?? 0;

    void SetPrice(int slot, int price) => Price?[nameof(Price) + slot] = price;

    string CurrencyIn(int slot) => Currency?.GetValueOrDefault(nameof(Currency) + slot) ?? "";

    void SetCurrency(int slot, string currency) => Currency?[nameof(Currency) + slot] = currency;

    static bool IsYes(string? flag) => flag is "y" or "Y";
}
