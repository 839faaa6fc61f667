namespace Torvik.Workshop;

/// <summary>
/// Plays a run as a sharp player would: it looks at what lies ahead, imagines the next three seconds, and swipes, at most four
/// times a second. It first looks for a way with room to spare, and only then for a tight one.
/// </summary>
public sealed class Autopilot
{
    const int StepsPerThought = 5;
    const int ThoughtsAhead = 34;
    const int ThoughtsBetweenSwipes = 3;
    const int StepsBetweenFlourishes = 240;

    static readonly float[] Margins = [2f, 1.2f, 0.5f, 0.1f];
    static readonly Key?[] Moves = [null, Key.Left, Key.Right, Key.Up, Key.Down];

    readonly RoadAhead road = new();
    readonly HashSet<long> deadEnds = [];
    Vector2 lastPosition;
    int wait;
    int thoughtsUntilFree;
    int slideStartedAt;
    int flourishedAt;

    /// <summary>A move made for its own sake, every few seconds and only with room to spare, as for a mission.</summary>
    public Key? Flourish { get; set; }

    public bool ShunsCoins { get; set; }

    /// <summary>Call it before each step.</summary>
    public void Steer(InputFeed input)
    {
        var (game, runner) = (GameManager.instance, PlayerController.instance);
        if (!runner.isSliding) slideStartedAt = Clock.Frame;
        var moved = runner.Transform.Position.XY - lastPosition;
        lastPosition += moved;
        if (--wait > 0 || !game.gameActive || game._gamePaused || runner.forwardSpeed <= 0) return;

        wait = StepsPerThought;
        road.Look(runner, ShunsCoins);
        var now = ImaginedRunner.Of(runner, moved / Clock.Delta, Clock.Frame - slideStartedAt);
        if (--thoughtsUntilFree > 0 || BestMove(now) is not { } key) return;

        input.TapKey(key);
        thoughtsUntilFree = ThoughtsBetweenSwipes;
    }

    Key? BestMove(ImaginedRunner now)
    {
        int wish = road.BestLane(now.Lane);
        Key? towardsWish = wish == now.Lane ? null : wish < now.Lane ? Key.Left : Key.Right;
        foreach (float margin in Margins)
        {
            deadEnds.Clear();
            if (towardsWish is not null && margin == Margins[0] && Survives(now, towardsWish, 0, 0, margin)) return towardsWish;
            if (margin == Margins[0] && TakesFlourish(now)) return Flourish;

            foreach (var move in Moves)
            {
                if (Survives(now, move, 0, 0, margin)) return move;
            }
        }

        return null;
    }

    bool TakesFlourish(ImaginedRunner now)
    {
        bool isDue = Flourish is not null && Math.Abs(Clock.Frame - flourishedAt) > StepsBetweenFlourishes;
        if (!isDue || !Survives(now, Flourish, 0, 0, Margins[0])) return false;

        flourishedAt = Clock.Frame;
        return true;
    }

    bool Survives(ImaginedRunner runner, Key? move, int thought, int busyFor, float margin)
    {
        if (thought == ThoughtsAhead) return true;
        if (move is not null && busyFor > 0) return false;

        for (int step = 0; step < StepsPerThought; step++)
        {
            // A swipe takes hold in its second step.
            if (step == 1 && move is { } key && !runner.Try(key)) return false;
            if (!runner.Step(road, (thought * StepsPerThought + step + 1) * Clock.Delta, margin)) return false;
        }

        busyFor = Math.Max(0, (move is null ? busyFor : ThoughtsBetweenSwipes) - 1);
        if (!deadEnds.Add((runner.Fingerprint * ThoughtsAhead + thought) * ThoughtsBetweenSwipes + busyFor)) return false;

        foreach (var next in Moves)
        {
            if (Survives(runner, next, thought + 1, busyFor, margin)) return true;
        }

        return false;
    }
}
