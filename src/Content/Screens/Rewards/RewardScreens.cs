namespace Torvik.Content;

/// <summary>The mystery box, the wheel, and the popups that give something away.</summary>
public static class RewardScreens
{
    /// <summary>The icons of the reward types from coins to tokens, in the types' own order.</summary>
    public static readonly string[] Icons =
    [
        "bag", "shop_shield", "shop_speedboost", "shop_headstart", "shop_coinmagnet", "shop_double coin", "shop_scorebooster",
        "shop_megaheadstart", "token",
    ];

    public static void Add(GameSet set)
    {
        set.Add(new FreeCoinsMenuManager());
        BoxScreen.Add(set);
        WheelScreen.Add(set);
        GiftPopups.Add(set);
    }
}
