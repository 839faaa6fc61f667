/*
 * Supplies what the wheel adds to the prize steps inherited from PrizeScreen. A finished spin
 * hands its slot's type and quantity to Release, and the public reward methods call Release with a
 * fixed type. CapType is shared with the disc's icons, so it has to outlast a single call.
 */
using static Torvik.Game.Economy.PowerUpDataManager;

namespace Torvik.Game.Economy;

// What is the wheel's own about granting a prize.
public sealed partial class FreeSpinPanel
{
    protected override string DoublingPlacement => AdMonetizationVariables.DOUBLE_FREE_SPIN_REWARD;

    public void CoinsReward(int value) => Release(eRewardType.COINS, value);
    /// <summary>
    /// Revives and tokens are one balance, hence the premium currency type.
    /// </summary>
    public void ReviveReward(int value) => Release(eRewardType.PREMIUM_CURRENCY, value);
    public void HeadStartReward(int value) => Release(eRewardType.HEADSTART, value);
    public void MegaHeadStartReward(int value) => Release(eRewardType.MEGAHEADSTART, value);
    public void ScoreBoosterReward(int value) => Release(eRewardType.SCORE_BOOSTER, value);
    public void ShieldReward(int value) => Release(eRewardType.SHIELD, value);
    public void SpeedboostReward(int value) => Release(eRewardType.SPEEDBOOST, value);
    public void MagnetReward(int value) => Release(eRewardType.COIN_MAGNET, value);
    public void CoinDoublerReward(int value) => Release(eRewardType.COIN_DOUBLER, value);
    public void CapReward(int value) => Release(eRewardType.CAP, value);

    /// <summary>Adds coins without showing a prize.</summary>
    public void CoinsPack(int value)
    {
        DataManager.instance.adjustTotalCoins(value, CoinSource(false));
        CoinUpdate();
    }

    protected override string CoinSource(bool doubling) => "SpinWheel";

    protected override CharacterTypes CapCharacter()
    {
        // The first call picks a character and later calls return the same one, until
        // DisableRewardPanel sets NONE again.
        if (CapType == CharacterTypes.NONE) CapType = (CharacterTypes)CharacterManager.instance.GetNextCharacterToken();
        return CapType;
    }

    protected override void OnGranted(bool doubling)
    {
        CoinUpdate();
        TokenUpdate();
        // A reward without a RewardKind is not reported, though both balances have been refreshed
        // by now.
        if (RewardKind.Of(CurrentReward) == null) return;

        // Types not listed report their enum name, such as SHIELD, so renaming a member changes
        // the analytics.
        string prize = CurrentReward switch
        {
            eRewardType.COIN_MAGNET => "Magnet",
            eRewardType.COIN_DOUBLER => "DoubleCoin",
            eRewardType.SCORE_BOOSTER => "ScoreBooster",
            eRewardType.PREMIUM_CURRENCY => "Token",
            _ => CurrentReward.ToString(),
        };
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticsEvent_Spinwheel(prize, doubling ? "2" : "1");
    }
}
