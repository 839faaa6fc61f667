namespace Torvik.Game.Ui;

/// <summary>Measures the frame rate once its routine has been started.</summary>
public sealed class FPSCounter : Component
{
    /// <summary>Real seconds between two readings.</summary>
    public float frequency = 0.5f;

    public int FramesPerSec { get; private set; }

    public IEnumerator<Wait> FPS()
    {
        while (true)
        {
            var (frame, time) = (Clock.Frame, Clock.RealTime);
            yield return Wait.RealSeconds(frequency);
            FramesPerSec = (int)Math.Round((Clock.Frame - frame) / (Clock.RealTime - time));
        }
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
