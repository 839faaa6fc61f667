namespace Torvik.Game.Actors;

/// <summary>The sparkle of an opened safe box.</summary>
public sealed class SafeBoxVFXController : Component
{
    /// <summary>Each on an object of its own.</summary>
    public required Particles stars, rays;

    public void EnableVFX(bool on)
    {
        foreach (var particles in (ReadOnlySpan<Particles>)[stars, rays])
        {
            particles.Object.SetActive(on);
            if (on) particles.Play();
            else particles.Stop();
        }
    }
}
