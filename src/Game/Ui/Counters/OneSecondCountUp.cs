namespace Torvik.Game.Ui;

/// <summary>Counts its label, which carries a scale tween, up from 0 in a second, each time it is enabled or switched on.</summary>
public abstract class OneSecondCountUp : Component
{
    float clock;

    protected abstract int Value { get; }

    protected override void OnEnable()
    {
        clock = 0;
        Require<Label>().ShowNumber(0);
    }

    // It stays enabled when it is done, so that switching its object on replays it.
    protected override void OnUpdate()
    {
        if (clock > 1) return;

        clock += Clock.Delta;
        Require<Label>().ShowNumber(clock > 1 ? Value : (int)(Value * clock));
        var pulse = Require<TweenScale>();
        pulse.Enabled = clock <= 1;
        if (pulse.Enabled) return;

        pulse.Rewind();
        Transform.LocalScale = Vector3.One;
    }
}

/// <summary>Counts up the run's score.</summary>
public sealed class ScoreAnimation : OneSecondCountUp
{
    protected override int Value => DataManager.instance.getScore(false);
}

/// <summary>Counts up the run's coins.</summary>
public sealed class CoinsRollingAnimation : OneSecondCountUp
{
    protected override int Value => DataManager.instance.levelCoins;
}

/// <summary>Counts up the run's tokens.</summary>
public sealed class TokenRollingAnimation : OneSecondCountUp
{
    protected override int Value => DataManager.instance.levelPremiumCoins;
}
