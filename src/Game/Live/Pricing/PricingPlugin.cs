/*
 * Routes refreshes and lookups to either the legacy PricingTool or the newer Pricing. The first
 * use of ShouldUseOldPlugin decides, and the result is kept for the life of the instance. For the
 * legacy back end this class holds the downloaded collection itself, so GetItem finds nothing
 * until a refresh has delivered one.
 */
namespace ZQPlugins;

/// <summary>The price list as the game sees it, served by one of two back ends that is chosen once per run.</summary>
public sealed class PricingPlugin
{
    const string BackEndVariable = "ZQ_SHOULD_USE_NEW_PRICING_PLUGIN";

    static PricingPlugin? instance;

    ItemCollection? itemCollection_oldPlugin;
    bool? shouldUseOldPlugin;

    public static PricingPlugin Instance => instance ??= new PricingPlugin();

    /// <summary>
    /// Cached after the first read, so a later change to the project settings or the variable does
    /// not switch back ends midway.
    /// </summary>
    public bool ShouldUseOldPlugin => shouldUseOldPlugin ??= DecideBackEnd();

    public bool IsInitialized => ShouldUseOldPlugin ? itemCollection_oldPlugin is { Count: > 0 } : Pricing.Instance.IsInitialized;

    /// <summary>Calls back on the main thread whether or not a server answered.</summary>
    public void RefreshPricingItems(Action? callback, int timeoutInSec)
    {
        if (!ShouldUseOldPlugin)
        {
            Pricing.Instance.RefreshPricingItems(callback, timeoutInSec);
            return;
        }

        // The legacy path has time limits of its own and does not use timeoutInSec.
        PricingTool.Initialize(items =>
        {
            // Stored before the callback runs, so the callback can already call GetItem.
            itemCollection_oldPlugin = items;
            callback?.Invoke();
        });
    }

    public PricingItem? GetItem(string itemName)
    {
        if (!IsInitialized)
        {
            ZQPluginsLogs.Log(Pricing.NotInitializedMessage);
            return null;
        }

        if (!ShouldUseOldPlugin) return Pricing.Instance.GetItem(itemName);
        // Converts on every call, so each caller gets a new PricingItem.
        return itemCollection_oldPlugin?.GetItem(itemName) is { } item ? new PricingItem(item) : null;
    }

    static bool DecideBackEnd()
    {
        var project = ProjectManager.GetInstance();
        // Without a v2 address the old back end is used, and with only a v2 address the new one.
        // When both are set the variable decides: "true" in any case picks the new one, while null
        // or another text picks the old.
        var useOld = string.IsNullOrEmpty(project?.pricingToolUrl_v2);
        if (!useOld && !string.IsNullOrEmpty(project?.pricingToolUrl))
        {
            var choice = GameBalancingPlugin.GetVariableValue(BackEndVariable);
            ZQPluginsLogs.Log("PricingPlugin->>ShouldUseOldPlugin->>ZQ_SHOULD_USE_NEW_PRICING_PLUGIN = " + (choice ?? "Null"));
            useOld = !"true".Equals(choice, StringComparison.OrdinalIgnoreCase);
        }
        ZQPluginsLogs.Log("PricingPlugin->>ShouldUseOldPlugin->>Result: " + useOld);
        return useOld;
    }
}
