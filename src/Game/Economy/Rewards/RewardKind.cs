using static Torvik.Game.Economy.PowerUpDataManager;

namespace Torvik.Game.Economy;

/// <summary>
/// How one kind of reward is added to the record, named and pictured. Caps are not here: they belong to a character.
/// </summary>
/// <param name="Picture">Its place among the pictures of the spin wheel and the reward popup.</param>
/// <param name="NameId">The text id of its name there.</param>
/// <param name="BoxNameId">The text id of its name in the mystery box.</param>
/// <param name="Credit">Adds an amount to the record; the text names where it came from.</param>
public sealed record RewardKind(int Picture, string NameId, string BoxNameId, string DescriptionId, Action<int, string> Credit)
{
    static readonly Dictionary<eRewardType, RewardKind> Kinds = new()
    {
        [eRewardType.COINS] =
            new(0, "Coins", "Coins", "Reward_desc_coins", (amount, source) => Record.adjustTotalCoins(amount, source)),
        [eRewardType.PREMIUM_CURRENCY] =
            new(1, "FEATHERS", "FEATHERS", "Reward_desc_tokens", (amount, _) => Record.UpdateReviveCount(amount)),
        [eRewardType.HEADSTART] =
            new(2, "SPEED MODE", "SPEED MODE", "Reward_desc_headstart", (amount, _) => Record.UpdateHeadStartCount(amount)),
        [eRewardType.MEGAHEADSTART] =
            new(3, "SUPER SPEED MODE", "SUPER SPEED MODE", "Reward_desc_megaheadstart",
                (amount, _) => Record.UpdateMegaHeadStartCount(amount)),
        [eRewardType.SCORE_BOOSTER] =
            new(4, "SCOREBOOSTER", "SCOREBOOSTER", "Reward_desc_scorebooster", (amount, _) => Record.UpdateScoreBoosterCount(amount)),
        [eRewardType.SHIELD] =
            new(5, "SHIELD", "Shield", "Reward_desc_bodyarmor", (amount, _) => Record.UpdateShieldCount(amount)),
        [eRewardType.SPEEDBOOST] =
            new(6, "SPEED BOOST", "SpeedBoost", "Reward_desc_powerboots", (amount, _) => Record.UpdateSpeedBoostCount(amount)),
        [eRewardType.COIN_MAGNET] =
            new(7, "COIN MAGNET", "Magnet", "Reward_desc_coinmagnet", (amount, _) => Record.UpdateMagnetCount(amount)),
        [eRewardType.COIN_DOUBLER] =
            new(8, "DOUBLE COIN", "Coin Doubler", "Reward_desc_doublecoin", (amount, _) => Record.UpdateCoinDoublerCount(amount)),
    };

    static DataManager Record => DataManager.instance;

    /// <summary>Null for caps and for numbers that name no reward.</summary>
    public static RewardKind? Of(eRewardType type) => Kinds.GetValueOrDefault(type);

    /// <summary>
    /// Adds an amount to the record. Amounts come from downloaded files too, so a negative one, which would take from
    /// the player, pays nothing.
    /// </summary>
    public void Add(int amount, string source)
    {
        if (amount >= 0) Credit(amount, source);
        else Log.Warning($"A reward of {amount} {NameId} from {source} is below 0 and pays nothing.");
    }

    /// <summary>Adds a reward to the record; a type without a kind gives nothing.</summary>
    public static void Grant(eRewardType type, int amount, string source) => Of(type)?.Add(amount, source);

    /// <summary>Shows an amount before a localised name: "250 Coins". A plural name has its singular under its id and "_One";
    /// a name that no number may stand before, as the coin doubler's in Hindi, has its own text with a place, under "_Amount".</summary>
    public static void ShowAmount(Label label, int amount, string nameId)
    {
        label.Text = "";
        if (Globals.FindText(nameId + "_Amount") is not null)
        {
            label.Localise(nameId + "_Amount");
            label.Text = string.Format(label.Text, amount);
            return;
        }

        label.Localise(amount == 1 && Globals.FindText(nameId + "_One") is not null ? nameId + "_One" : nameId);
        label.Text = $"{amount} {label.Text}";
    }
}
