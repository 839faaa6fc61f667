using static Torvik.Game.Economy.PowerUpDataManager;

namespace Torvik.Game.Economy;

// Rolling, granting and showing a prize.
public sealed partial class MysteryBox
{
    public const int totalreward = 30;

    const int NoItem = -1;
    const int FirstAddOnItem = 9;

    /// <summary>A fixed prize.</summary>
    public sealed record RewardData(eRewardType Reward, int value);

    /// <summary>The festival gift, in the order in which it is opened.</summary>
    public static readonly RewardData[] RewardDataList =
    [
        new(eRewardType.SCORE_BOOSTER, 10),
        new(eRewardType.COINS, 10000),
        new(eRewardType.COIN_MAGNET, 10),
        new(eRewardType.HEADSTART, 10),
        new(eRewardType.PREMIUM_CURRENCY, 10),
    ];

    static readonly Color IncompleteAddOn = Color.FromBytes(223, 223, 223, 210);

    /// <summary>
    /// The parent of the 30 prizes: the reward types from coins to tokens in their own order, then for each of the three hero
    /// variants its seven add-ons in the order of <see cref="Add_On_Rewards.eAddOns"/>. An add-on's meshes are tinted.
    /// </summary>
    public required Transform Rewards;

    /// <summary>The last prize rolled from the table.</summary>
    public eRewardType powerupreward;
    public int rewardValue;

    static string? SourceTag => m_ChestSource switch
    {
        eChestSource.FREE_BOX => "free_safe_box",
        eChestSource.INGAME_BOX => "game_safe_box",
        eChestSource.SHOP_BOX => "store_safe_box",
        eChestSource.DAILY_CHALLENGE_BOX => "challenge_safe_box",
        eChestSource.DIWALI_REWARD => "diwali_safe_box",
        _ => null,
    };

    /// <summary>Opens a milestone pickup if one is waiting, otherwise a box.</summary>
    public void CalculateProbabilityAndReward()
    {
        if (Record.numOfMilestonePowerUpCollected > 0)
        {
            Record.numOfMilestonePowerUpCollected--;
            RollAddOnPart();
            return;
        }

        var box = Record.m_datahandler.m_MysteryBoxData
            .First(data => data.m_MysteryBoxType == MysteryBoxData.eMysteryBoxType.MYSTERY_BOX);
        var prize = box.RollPrize();
        (powerupreward, rewardValue) = (prize.m_RewardType, prize.RollAmount());
        Video_btn.SetActive(RewardedVideo.IsOffered(AdMonetizationVariables.SAFE_BOX_REWARD_DOUBLE)
            && GameManager.instance.Safe_Box_Reward_Double_count > 0);
        GivePowerUpReward(powerupreward, rewardValue);
        UseUpBox();
    }

    public void GivePowerUpReward(eRewardType type, int value)
    {
        m_AdonRequireLabel.Object.SetActive(false);
        if (RewardKind.Of(type) is not { } kind)
        {
            ShowOnlyItem(NoItem);
            return;
        }

        kind.Add(value, "MysteryBox");
        if (SourceTag is { } source && type is eRewardType.COINS or eRewardType.PREMIUM_CURRENCY)
            CurrencyReport.Earned(type == eRewardType.COINS ? CurrencyReport.Coins : CurrencyReport.Tokens, value, source);

        RewardKind.ShowAmount(poweruplabel, value, kind.BoxNameId);
        powerupDescLabel.Localise(kind.DescriptionId);
        ShowPrize((int)type - 1);
    }

    /// <summary>Grants the prize on show a second time, after its video.</summary>
    public void DoubleIt()
    {
        GivePowerUpReward(powerupreward, rewardValue);
        if (RewardKind.Of(powerupreward) is { } kind) RewardKind.ShowAmount(poweruplabel, 2 * rewardValue, kind.BoxNameId);
        panelHUD.Updatelabels();
        Video_btn.SetActive(false);
    }

    /// <summary>Shows prize a alone; an add-on is dulled until the count of its parts has reached the total.</summary>
    public void Activatedeactivatepowerup(int a, int Count, int totalcount)
    {
        ShowOnlyItem(a);
        if (a is < FirstAddOnItem or >= totalreward) return;

        foreach (var mesh in Rewards.GetChild(a).Object.GetAllInChildren<MeshRenderer>())
            mesh.Color = Count >= totalcount ? Color.White : IncompleteAddOn;
    }

    /// <summary>The name under which analytics knows a prize.</summary>
    public static string GetRewardName(int type) => (eRewardType)type switch
    {
        eRewardType.SHIELD => "BODY ARMOUR",
        eRewardType.SPEEDBOOST => "POWER BOOTS",
        eRewardType.HEADSTART => "SPEED MODE",
        eRewardType.COIN_MAGNET => "COIN MAGNET",
        eRewardType.COIN_DOUBLER => "DOUBLE COIN",
        eRewardType.SCORE_BOOSTER => "SCORE BOOSTER",
        eRewardType.MEGAHEADSTART => "SUPER SPEED MODE",
        _ => "",
    };

    /// <summary>A prize outside the table: coins that are added to the run's.</summary>
    public void CommonRewards()
    {
        int coins = Rng.Range(300, 1000);
        Record.addToCoins(coins);
        RewardKind.ShowAmount(poweruplabel, coins, "Coins");
        ShowPrize(0);
    }

    /// <summary>A prize outside the table: a head start or a token.</summary>
    public void EpicRewards() =>
        GiveEither((eRewardType.HEADSTART, "HeadStart", 2), (eRewardType.PREMIUM_CURRENCY, "Revive", 1));

    /// <summary>A prize outside the table: a score booster or a mega head start.</summary>
    public void RareRewards() =>
        GiveEither((eRewardType.SCORE_BOOSTER, "ScoreBooster", 4), (eRewardType.MEGAHEADSTART, "MegaHeadstart", 3));

    void GiveEither((eRewardType Type, string NameId, int Item) high, (eRewardType Type, string NameId, int Item) low)
    {
        var prize = Rng.Range(0, 100) >= 50 ? high : low;
        RewardKind.Grant(prize.Type, 1, "MysteryBox");
        poweruplabel.Localise(prize.NameId);
        ShowPrize(prize.Item);
    }

    void GiveFestivalPrize()
    {
        var prize = RewardDataList[m_rewardsCount - 1];
        GivePowerUpReward(prize.Reward, prize.value);

        // The whole gift came as one box; any other waiting box is not part of it.
        if (m_rewardsCount == 1) UseUpBox();
    }

    void UseUpBox()
    {
        Record.AddWaitingMysteryBoxes(-1);
        ShowWaitingCount();
    }

    void ShowPrize(int item, int parts = 0, int partsNeeded = 0)
    {
        label.Object.SetActive(true);
        label.Localise("Tap To Continue");
        Activatedeactivatepowerup(item, parts, partsNeeded);
    }

    void ShowOnlyItem(int shown)
    {
        for (int item = 0; item < totalreward; item++) TrackwrightUtility.ActiveRecursively(Rewards.GetChild(item), item == shown);
    }
}
