namespace Torvik.Game.Actors;

// The shake after a hit, which dies away evenly.
public sealed partial class CameraController
{
    /// <summary>In seconds.</summary>
    public required float shakeDuration;

    /// <summary>The degrees by which it begins.</summary>
    public required float shakeIntensity;

    public bool isShaking;

    /// <summary>Its turn as it follows, without the jolt of a shake: the turn that a shake jolts about.</summary>
    public Quaternion Steady => isShaking ? targetRotation : Transform.Rotation;

    float shakeStartTime;
    float currentShakeIntensity;

    /// <summary>When the game was paused; none while it runs.</summary>
    float? pauseTime;

    public void shake()
    {
        if (isShaking || shakeIntensity == 0 || shakeDuration == 0) return;
        isShaking = true;
        currentShakeIntensity = shakeIntensity;
        shakeStartTime = Clock.Time;
    }

    void Shake()
    {
        Transform.EulerAngles = targetRotation.EulerAngles + new Vector3(Jolt(), Jolt(), Jolt());
        currentShakeIntensity = MathF.Max(0, currentShakeIntensity - shakeIntensity / shakeDuration * Clock.Delta);
        if (Clock.Time - shakeStartTime > shakeDuration) isShaking = false;
    }

    float Jolt() => Rng.Range(-currentShakeIntensity, currentShakeIntensity);

    /// <summary>A resume may come without a pause before it, and then gives no time back.</summary>
    void PauseShake(bool paused)
    {
        if (!paused) shakeStartTime += Clock.Time - pauseTime ?? 0;
        pauseTime = paused ? pauseTime ?? Clock.Time : null;
    }
}
