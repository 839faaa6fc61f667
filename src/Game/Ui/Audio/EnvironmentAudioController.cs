namespace Torvik.Game.Ui;

/// <summary>Ties the ambient sound source of its object to the sound switch and to the application's pause.</summary>
public sealed class EnvironmentAudioController : Component
{
    SoundSource audioSource = null!;

    protected override void OnCreate() => audioSource = Require<SoundSource>();

    protected override void OnEnable() => audioSource.Enabled = DataManager.instance.getSFXState();

    protected override void OnAppPause(bool paused)
    {
        if (!paused) audioSource.Resume();
        else if (audioSource.IsPlaying) audioSource.Pause();
    }
}
