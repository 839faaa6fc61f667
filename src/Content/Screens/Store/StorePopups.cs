/*
 * Builds four popups on the set's canvas, each hidden at first, and stores their objects in fields
 * of set.Gui. The two questions share a frame from Question and get their buttons from Answer, to
 * which Add attaches the actions. The shortfall's buttons call into its InsufficientCurrencyPopup
 * component, and the prize list is filled once, from the box data as it stands when Add runs.
 */
using static Torvik.Content.StoreKit;
using Prize = Torvik.Game.Economy.MysteryBoxData.MysteryBoxReward.MysteryBoxRewardData;

namespace Torvik.Content;

/// <summary>What opens over the selling screens: the shortfall and its offers, two questions, and the box's prizes.</summary>
static class StorePopups
{
    const float OfferStep = 234, OffersY = -130;

    public static void Add(GameSet set)
    {
        var gui = set.Gui;
        gui.InsufficientCurrencyPopUp = Shortfall(set);
        gui.MysterBoxRewardPanel = Prizes(set);

        var purchase = Question(set, "Purchase popup", "Store", "shop_megaheadstart", "Store_BuyQuestion");
        gui.IAPPopupPanel = purchase.Object;
        purchase.Object.Add(new BuyIAPPopUp
        {
            No_btn = Answer(purchase, "No", Tone.Close).Clicks(default),
            Yes_btn = Answer(purchase, "Yes", Tone.Go).Sells(),
        });

        var more = Question(set, "More coins popup", "Not Enough Coins", "coins_stack", "Store_MoreCoins");
        gui.BuyMoreCoinsPopup = more.Object;
        Answer(more, "NotNow", Tone.Close).Clicks(ClickType.DisablePopup);
        Answer(more, "Store_GetCoins", Tone.Go).Clicks(ClickType.PopUpToStoreNaans);
    }

    static KitPopup Question(GameSet set, string name, string titleId, string icon, string textId)
    {
        var popup = Kit.Popup(set.Canvas, name, "", 640);
        popup.Object.Hidden();
        popup.Title.Says(titleId);
        popup.Close.Clicks(ClickType.DisablePopup);
        var card = Kit.Card(popup, 0, 60, 780, 280);
        Kit.Icon(card, icon, -250, 6, 200);
        Kit.Text(card, "", 110, 4, 48, 470, Lettering.Ink, lines: 3).Says(textId);
        return popup;
    }

    /// <summary>
    /// The tone picks the side: Go stands at 200 and any other tone at -200, so a pair needs
    /// exactly one Go or its buttons overlap. At a width of 370 they leave 30 units between them.
    /// </summary>
    static Button Answer(KitPopup popup, string textId, Tone tone) =>
        Kit.Button(popup, textId, tone == Tone.Go ? 200 : -200, popup.ButtonY, tone, 370).Says(textId);

    static SceneObject Shortfall(GameSet set)
    {
        var popup = Kit.Popup(set.Canvas, "Shortfall popup", "", 860, 1010);
        popup.Object.Hidden().Require<Panel>().Depth += 5;
        // The closures below capture this variable before the component exists and read it only
        // when a button is pressed, after the assignment has replaced the null. Passing
        // rules.HideScreen itself would bind to the null at once.
        InsufficientCurrencyPopup rules = null!;
        popup.Close.Does(() => rules.HideScreen());
        var missing = Kit.Well(popup, 0, 230, 900, 160);
        // Both rows stand in the same spot, as do the two icons in the well, so one of each pair
        // has to be off for the other to be readable.
        var (coins, tokens) = (Kit.Row(popup, 0, OffersY, OfferStep), Kit.Row(popup, 0, OffersY, OfferStep));
        // The three empty token items keep the video offer at index 3, its place among the coin
        // items too.
        rules = popup.Object.Add(new InsufficientCurrencyPopup
        {
            labelPopupHeader = popup.Title,
            labelInsufficientBy = Kit.Text(missing, "", 70, 2, 60, 690),
            CoinImg = Kit.Icon(missing, "coin", -355, 0, 120),
            TokenImg = Kit.Icon(missing, "token", -355, 0, 120),
            transCoins = coins.Transform, gridCoin = coins,
            transTokens = tokens.Transform, gridToken = tokens,
            CoinItems =
            [
                Offer(coins, ShopScreen.IconOf(CoinPack.Chest), "token", () => rules.BuyBarrelOfCoin()),
                Offer(coins, ShopScreen.IconOf(CoinPack.Pile), "token", () => rules.BuyPotofCoin()),
                Offer(coins, ShopScreen.IconOf(CoinPack.Stack), "token", () => rules.BuyPouchofCoin()),
                Offer(coins, "coin", "video", () => rules.BuyAdOfCoins()),
            ],
            TokenItems = [new(), new(), new(), Offer(tokens, "token", "video", () => rules.BuyAdOfCurrency(), width: 440)],
        });
        return popup.Object;
    }

    static StoreIAPItem Offer(Grid offers, string icon, string payment, Action take, float width = OfferStep - 8)
    {
        var card = Kit.Card(offers, 0, 0, width, 480);
        Kit.Image(card, "glow", 0, 110, 210, 210, KitColors.Coin);
        Kit.Icon(card, icon, 0, 110, 170);
        var amount = Kit.Text(card, "", 0, -30, 60, width - 36, Lettering.Gold);
        var button = Kit.Button(card, "", 0, -148, payment == "video" ? Tone.Go : Tone.Violet, width - 18, 112, payment);
        button.Named($"Take {icon}").Does(take);
        var offer = Kit.Badge(card, "", 20, 226, 150);
        // Order matters to whatever fills the labels: the amount on the card comes first, the
        // button's caption second.
        return Priced(card, offer, [amount, button.Caption()]);
    }

    static SceneObject Prizes(GameSet set)
    {
        var popup = Kit.Popup(set.Canvas, "Box prizes", "", 1200, 960);
        popup.Title.Says("Store_Box");
        popup.Object.Hidden().Add(new MysteryBoxRewardPanel { m_closebtn = popup.Close.Clicks(default) });
        foreach (var (row, tier) in DataHandler.Load().m_MysteryBoxData[0].m_MysteryBoxReward.Index())
        {
            bool rare = tier.m_Rarity == MysteryBoxData.MysteryBoxReward.eRarity.RARE;
            // Rows are centred at 325, -20 and -365, with 15 units between cards 330 high. A
            // fourth tier would be centred at -710, below the edge of a popup 1200 high.
            var card = Kit.Card(popup, 0, 325 - row * 345, 850, 330, golden: rare);
            Kit.Text(card, "", -380, 110, 50, 500, Lettering.Ink, TextAlign.Left).Says($"Rarity_{tier.m_Rarity}");
            Kit.Text(card, $"{tier.m_Probability}%", 380, 110, 46, 200, Lettering.Body, TextAlign.Right);
            var prizes = Kit.Row(card, 0, 4, 270);
            foreach (var prize in tier.m_MysteryBoxRewardData)
            {
                // Reward types count from 1 and the icons from 0, so a type of value 0 would ask
                // for index -1.
                var icon = Kit.Icon(prizes, RewardScreens.Icons[(int)prize.m_RewardType - 1], 0, 0, 140);
                Kit.Text(icon, AmountOf(prize), 0, -100, 44, 250);
            }
        }

        return popup.Object;
    }

    /// <summary>
    /// A positive fixed value wins; zero or less falls back to the range. A value of 3 gives x3,
    /// and a value of 0 with limits 100 and 500 gives 100-500.
    /// </summary>
    static string AmountOf(Prize prize) => prize.m_Value > 0 ? $"x{prize.m_Value}" : $"{prize.m_MinMax.Min}-{prize.m_MinMax.Max}";
}
