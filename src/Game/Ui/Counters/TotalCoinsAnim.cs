namespace Torvik.Game.Ui;

/// <summary>Counts its label up at a steady rate, to the coin balance as it was when it first started.</summary>
public sealed class TotalCoinsAnim : Component
{
    const float CoinsPerSecond = 500;

    int score;
    float shown;

    protected override void OnEnable() => shown = 0;

    protected override void OnStart() => score = DataManager.instance.GetTotalCoins();

    protected override void OnUpdate()
    {
        if (shown <= score) Require<Label>().ShowNumber((int)Math.Min(shown += CoinsPerSecond * Clock.Delta, score));
    }
}
