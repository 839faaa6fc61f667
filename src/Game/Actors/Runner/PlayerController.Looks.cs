namespace Torvik.Game.Actors;

// His body, props and particles.
public sealed partial class PlayerController
{
    /// <summary>The entry of <see cref="particleSystemsForVFX"/> that covers a change of ride or of scene.</summary>
    public const int TransitionEffect = 4;

    /// <summary>His whole figure, which a vehicle or the pot replaces.</summary>
    public required SceneObject internalMeshObject;

    /// <summary>His body, which takes the chosen character's texture.</summary>
    public required Renderer CharacterSkin;

    /// <summary>These are hidden and shown with the body.</summary>
    public Renderer? CharacterHair, goggles, left_eye, right_eye;

    /// <summary>The further renderers of a figure made of many parts; hidden and shown with the body too.</summary>
    public Renderer[] bodyParts = [];

    /// <summary>The parachute and the scarf, hidden until a clip shows them.</summary>
    public required SceneObject parachute, rumal;

    /// <summary>Played for a coin and on landing.</summary>
    public required Particles coinCollectionParticleSystem, groundCollisionParticleSystem;

    /// <summary>On an object of its own, which is switched off and on to start it.</summary>
    public required Particles onSlideParticleSystem;

    /// <summary>The particles that pause with the game: at least five, entry 4 being the transition burst.</summary>
    public required Particles[] particleSystemsForVFX;

    /// <summary>Steps between hiding and showing him while he blinks.</summary>
    public int Blink_Frequency = 12;

    /// <summary>The seconds for which he blinks after a revive or a power-up.</summary>
    public int Blink_Time = 2;

    /// <summary>While he blinks, obstacles do him no harm.</summary>
    public bool blinkPlayer;

    int stepsSinceBlink;

    public void ActivatePlayerBlink() => blinkPlayer = true;

    /// <summary>With 1 he is also shown.</summary>
    public void DeActivatePlayerBlink(int check)
    {
        blinkPlayer = false;
        if (check == 1) EnableDisablePlayer(true);
    }

    public void EnableDisablePlayer(bool enable)
    {
        foreach (var part in (ReadOnlySpan<Renderer?>)[CharacterSkin, CharacterHair, goggles, left_eye, right_eye]) part?.Enabled = enable;
        foreach (var part in bodyParts) part.Enabled = enable;
    }

    public void ShowTransition()
    {
        if (GUIManager.instance.guiState is not (GUIState.InGame or GUIState.Pause)) return;
        particleSystemsForVFX[TransitionEffect].Object.SetActive(true);
        particleSystemsForVFX[TransitionEffect].Play();
    }

    public void coinCollected() => coinCollectionParticleSystem.Play();

    /// <summary>Puts back, uncounted, the coins that were still flying to him.</summary>
    public void RemoveCoinsFromVellio()
    {
        for (int i = Transform.ChildCount - 1; i >= 0; i--) Transform.GetChild(i).Get<CoinObject>()?.collidableDeactivation();
    }

    public void ResetParticles()
    {
        foreach (var particles in particleSystemsForVFX) particles.Stop();
        slashEffect.Object.SetActive(false);
        onSlideParticleSystem.Object.SetActive(false);
    }

    public void ResumeParticles()
    {
        foreach (var particles in particleSystemsForVFX) PlayParticleSystem(particles, paused: false, particles.IsPaused);
    }

    public void PlayParticleSystem(Particles particles, bool paused, bool isparticlepause)
    {
        if (paused && particles.IsPlaying) particles.Pause();
        else if (!paused && isparticlepause) particles.Play();
    }

    public IEnumerator<Wait> WaitAndResumeParticles()
    {
        yield return Wait.Seconds(0.01f);
        PlayParticleSystem(doubleCoinParticleSystem, paused: false, doubleCoinParticleSystem.IsPaused);
        PlayParticleSystem(collisionParticleSystem, paused: false, collisionParticleSystem.IsPaused);
    }

    public void ActivateBlobShadow(bool active) => playerAnimation.DisablePlayerShadow(active);

    // For the events of his clips.
    public void EnableParachute(bool enable) => parachute.SetActive(enable);

    public void EnableRumal(bool enable) => rumal.SetActive(enable);

    public void PlayCatchAnimation() => playerAnimation.PlayCatchAnimation();

    public void StartMatkiCrash() => playerAnimation.StartMatkiCrash();

    public void PeepEntry() => playerAnimation.PeepEntry();

    public void PeepExit() => playerAnimation.PeepExit();

    void HideProps()
    {
        EnableParachute(false);
        EnableRumal(false);
    }

    void PauseParticles()
    {
        foreach (var particles in particleSystemsForVFX) PlayParticleSystem(particles, paused: true, particles.IsPaused);
    }

    void Blink()
    {
        if (!blinkPlayer || ++stepsSinceBlink < Blink_Frequency) return;
        stepsSinceBlink = 0;
        EnableDisablePlayer(!CharacterSkin.Enabled);
    }
}
