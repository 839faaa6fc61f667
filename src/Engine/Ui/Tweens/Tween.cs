namespace Torvik.Engine.Ui;

/// <summary>How a tween goes on at its end. <see cref="Pulse"/> runs there and back once.</summary>
public enum TweenStyle { Once, Loop, PingPong, Pulse }

/// <summary>Moves a value over time. Enabling plays it, disabling freezes it, and it disables itself at its end.</summary>
public abstract class Tween : UiMotion
{
    float elapsed;

    public event Action? Finished;

    /// <summary>Seconds for one way.</summary>
    public float Duration { get; set; } = 1;

    public float Delay { get; set; }
    public Ease Ease { get; set; }
    public TweenStyle Style { get; set; }

    /// <summary>Stays enabled at its end, and starts over each time its object is shown.</summary>
    public bool ReplaysWhenShown { get; set; }

    internal bool IsAdHoc { get; init; }

    float Laps => Duration > 0 ? Math.Max(elapsed - Delay, 0) / Duration : elapsed > Delay ? 2 : 0;

    bool IsOver => Style switch
    {
        TweenStyle.Once => Laps >= 1,
        TweenStyle.Pulse => Laps >= 2,
        _ => false,
    };

    /// <summary>Goes back to the beginning, without starting or stopping.</summary>
    public void Rewind()
    {
        elapsed = 0;
        Show(0);
    }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Rewind();
        Enabled = true;
    }

    /// <summary>Sets the value for an eased progress, which may overshoot 1.</summary>
    protected abstract void Show(float progress);

    protected override void OnEnable()
    {
        if (IsOver || ReplaysWhenShown) Rewind();
    }

    protected internal override void Advance(float seconds)
    {
        if (IsOver) return;

        elapsed += seconds;
        Show(Ease.Apply(Style switch
        {
            TweenStyle.Once => Math.Min(Laps, 1),
            TweenStyle.Loop => Laps % 1,
            _ => IsOver ? 0 : Maths.PingPong(Laps, 1),
        }));
        if (!IsOver) return;

        Enabled = ReplaysWhenShown;
        Finished?.Invoke();
    }
}
