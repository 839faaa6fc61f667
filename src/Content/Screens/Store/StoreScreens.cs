namespace Torvik.Content;

/// <summary>Everything that sells: the store, the upgrades, the heroes and the gear, with their managers and popups.</summary>
public static class StoreScreens
{
    public static void Add(GameSet set)
    {
        set.Add(new CharacterManager());
        set.Add(new SpecialPowerUpManager());
        set.Add(new LittleVellioManager());

        var upgradeScreenRows = UpgradeRows.AddScreen(set);
        HeroScreen.Add(set);
        GearScreen.Add(set);
        ShopScreen.Add(set, upgradeScreenRows);
        StorePopups.Add(set);
    }
}
