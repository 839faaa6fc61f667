namespace Torvik.Game.Run;

/// <summary>What each revive of a run costs and brings; attempts count from 0 and those past the table use its last row.</summary>
public sealed class ReviveConfigData() : ContentFile<ReviveSaveData>("ReviveConfigData.txt")
{
    public int GetRequieredTokens(int attempt) => Row(attempt).TokensReq;

    public bool IsAdRevive(int attempt) => Row(attempt).reviveByAd;

    /// <summary>Draws the booster that comes with a revive by video.</summary>
    public PowerUpDataManager.eRewardType GetReward(int attempt) =>
        Row(attempt) is { reviveByAd: true, isBonusRewad: true, eRwards: { Count: > 0 } boosters }
            ? boosters[Rng.Range(0, boosters.Count)]
            : PowerUpDataManager.eRewardType.NONE;

    protected override bool IsUsable(ReviveSaveData candidate) =>
        candidate.reviveDataList is { Count: > 0 } rows && rows.TrueForAll(row => row is { TokensReq: >= 0 });

    ReviveInfo Row(int attempt) => data.reviveDataList[Math.Min(attempt, data.reviveDataList.Count - 1)];
}

/// <summary>The revive file: one row per attempt, and at least one.</summary>
public sealed class ReviveSaveData
{
    public List<ReviveInfo> reviveDataList = [];
}

/// <summary>The terms of one revive.</summary>
public sealed class ReviveInfo
{
    /// <summary>0 when tokens cannot pay for it.</summary>
    public int TokensReq;

    public bool reviveByAd;
    public bool isBonusRewad;
    public List<PowerUpDataManager.eRewardType> eRwards = [];
}
