namespace Torvik.Game.Run;

/// <summary>The numbers of the two festivals that fill a meter.</summary>
public sealed class FestivalsConfigData() : ContentFile<FestivalSaveData>("FestivalsConfigData.txt")
{
    // The meter divides by the targets.
    protected override bool IsUsable(FestivalSaveData candidate) =>
        candidate is { matkiData.collectionTarget: > 0, modakData.collectionTarget: > 0 };
}

/// <summary>The festival file.</summary>
public sealed class FestivalSaveData
{
    public MatkiPowerUpData matkiData = new();
    public ModakCollectibleData modakData = new();
}

/// <summary>The pot festival: a full meter starts a flight. Durations are in seconds.</summary>
public sealed class MatkiPowerUpData
{
    public int collectionTarget;
    public int probability;
    public int matkiModeCoinMultiplier;
    public float flyDuration;
    public float fillDuration;
}

/// <summary>The sweet festival: a full meter pays coins. Durations are in seconds.</summary>
public sealed class ModakCollectibleData
{
    public int collectionTarget;
    public int probability;
    public int rewardAmount;
    public float fillDuration;
}
