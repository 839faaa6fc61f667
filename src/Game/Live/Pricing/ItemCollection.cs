namespace ZQPlugins;

/// <summary>The legacy price list, by item name.</summary>
public sealed class ItemCollection : Dictionary<string, Item>
{
    public ItemCollection()
    {
    }

    public ItemCollection(IDictionary<string, Item> items) : base(items)
    {
    }

    /// <summary>Answers from the list in use, which a later refresh may have put in this one's place.</summary>
    public Item? GetItem(string itemName) => PricingTool.Instance.GetItems()?.GetValueOrDefault(itemName);
}
