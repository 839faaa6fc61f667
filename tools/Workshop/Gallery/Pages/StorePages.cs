/*
 * Pictures the shop, outfit, hero and gear screens from a table of click chains.
 * Page.InBothLanguages takes the table together with WithMoney, which wraps a chain: coins and
 * tokens go in first, the chain is played, and a wait follows.
 */
namespace Torvik.Workshop;

/// <summary>The selling screens and their popups, in both languages.</summary>
sealed class StorePages : IGalleryPages
{
    /// <summary>
    /// The chains buy from these sums, so changing them can change which purchases go through and
    /// what the pages show.
    /// </summary>
    const int Coins = 4200, Tokens = 40;

    /// <summary>
    /// Clicks run in order, each on the screen the last one left: "boards" opens Gear, turns to its
    /// boards, unlocks HoverBoard_1 and only then upgrades it.
    /// </summary>
    static readonly (string Name, Action<Journey> Play)[] Screens =
    [
        ("coins", game => game.Click("Store")),
        ("boosters", game => game.ToBoosters().Click("Buy shop_headstart")),
        ("upgrades", game => game.Click("Store").Click(ClickType.StoreUpgrades).Wait(1).Click("Upgrade 1").Click("Upgrade 1")),
        ("upgrades-screen", game => game.Click(ClickType.Upgrades).Click("Upgrade 2")),
        ("prizes", game => game.ToBoosters().Click("Prizes")),
        ("shirts", game => game.ToOutfits().Click("shirt_7")),
        ("pants", game => game.ToOutfits().Click("shirt_11").Click(ClickType.ShowPants).Click("pant_3")),
        ("more-coins", game => game.ToOutfits().Click("shirt_12").Click("Buy outfit")),
        ("hero", game => game.Click("Heroes")),
        ("hero-bought", game => game.Click("Heroes").Click("next").Click("Equip")),
        ("hero-locked", game => game.Click("Heroes").Click("Show VELLIO_SUPREME")),
        ("short-of-tokens", game => game.Click("Heroes").Click("Previous").Click("Equip")),
        ("uniforms", game => game.Click("Gear").Click("NAVY")),
        ("boards", game => game.Click("Gear").Click("Gear_Boards").Click("Unlock HoverBoard_1").Click("Upgrade HoverBoard_1")),
        ("head-starts", game => game.Click("Gear").Click("Gear_Starts")),
        ("mega-head-starts", game => game.Click("Gear").Click("Gear_Mega").Click("MegaHeadStart_1")),
        ("short-of-coins", game => game.Click("Gear").Click("AIRFORCE").Click("Select")),
    ];

    public IEnumerable<Page> Pages => Page.InBothLanguages("store", Screens, WithMoney);

    static void WithMoney(Journey game, Action<Journey> play)
    {
        Journey.Record.adjustTotalCoins(Coins, "Gallery");
        Journey.Record.UpdateReviveCount(Tokens);
        play(game);
        // Many chains end on a click, so its popup or change of screen gets a second and a half.
        game.Wait(1.5f);
    }
}
