namespace Torvik.Content;

/// <summary>Counts a video's seconds down on the overlay, where time goes on while the game stands still.</summary>
public sealed class VideoCountdown : UiMotion
{
    public required Slider bar;
    public required Label clock;
    public required float seconds;
    public required Action finished;

    float watched;

    /// <summary>The window is minimised: a video in the background is not being watched, so it waits.</summary>
    bool away;

    protected override void OnAppPause(bool paused) => away = paused;

    protected override void Advance(float step)
    {
        if (away) return;

        watched += step;
        bar.Value = Math.Min(watched / seconds, 1);
        clock.Text = Math.Max((int)MathF.Ceiling(seconds - watched), 1).ToString();
        if (watched >= seconds) finished();
    }
}
