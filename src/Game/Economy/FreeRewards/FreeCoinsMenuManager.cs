namespace Torvik.Game.Economy;

/// <summary>Draws the reward that the main menu offers for a video, and remembers it until it is given.</summary>
public sealed class FreeCoinsMenuManager : Component
{
    public static FreeCoinsMenuManager instance = null!;

    /// <summary>Null before the manager has started, and when the file is missing.</summary>
    public FreeCoinsMenuData? FreeCoinsData;
    /// <summary>The reward on offer; null when the next has yet to be drawn.</summary>
    public FreeCoinsMenuReward? CurrentReward;
    /// <summary>Whose caps it gives, if it gives caps.</summary>
    public CharacterTypes CurrentCap = CharacterTypes.NONE;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        CurrentReward = null;
        FreeCoinsData = JsonRecords.FromConfiguration<FreeCoinsMenuData>(FreeCoinsMenuData.FileName);
    }

    /// <summary>Draws a reward by weight; null when there is nothing to offer.</summary>
    public FreeCoinsMenuReward? GetNextReward()
    {
        CurrentCap = CharacterTypes.NONE;
        if (FreeCoinsData == null) return null;

        bool capsWanted = !CharacterManager.instance.IsAllCharacterUnlocked();
        var offers = FreeCoinsData.FreeCoinsMenuDataList.FindAll(offer => capsWanted || !IsCap(offer));
        if (offers.Count == 0) return null;

        var drawn = offers[Math.Max(WeightedPick.ByWeight(offers, offer => offer.weightage), 0)];
        if (IsCap(drawn)) CurrentCap = (CharacterTypes)CharacterManager.instance.GetNextCharacterToken();
        return drawn;
    }

    static bool IsCap(FreeCoinsMenuReward offer) => offer.Reward == PowerUpDataManager.eRewardType.CAP;
}
