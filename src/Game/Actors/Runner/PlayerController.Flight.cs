namespace Torvik.Game.Actors;

// The two flights: on the jet pack's wings and in the festival pot.
public sealed partial class PlayerController
{
    const string WingsFly = "fly@static";
    const string WingsFlyLeft = "FlyLeft@Static";
    const string WingsFlyRight = "FlyRight@Static";
    const float WingsFadeSeconds = 0.05f;
    const float MusicFadeSeconds = 4.5f;

    /// <summary>This close under the flight height, in metres, the climb ends.</summary>
    const float HeightSnap = 1.2f;

    /// <summary>Shown in place of his skin, hair, goggles and eyes during a jet pack flight; inactive on the template.</summary>
    public required SceneObject? _WingsObj;

    /// <summary>With the clips "fly@static", "FlyLeft@Static" and "FlyRight@Static".</summary>
    public required ClipPlayer? _WingsAnimation;

    /// <summary>The height of a flight; it must meet the sky coins.</summary>
    public float ElevatedHeight = 21;

    /// <summary>His height on the road.</summary>
    public float Vertical_Position = StartY;

    public float Vellio_AscendSpeed = 10;

    /// <summary>In m/s. The generator makes it the current speed when it places a pickup that starts a flight.</summary>
    public float flyingSpeed = 13.8f;

    public float currentFlyingSpeed;

    /// <summary>Whether a flight holds him aloft.</summary>
    public bool ActivateWings;

    public void ActivateVellioWings(bool _Active)
    {
        EnableDisablePlayer(!_Active);
        if (_WingsObj == null) return;

        _WingsObj.SetActive(_Active);
        Fly(_Active);
        AudioManager.instance.playloopableSoundEffects(_Active, SoundEffects.Rocket_Expulsion);
        if (!_Active || _WingsAnimation == null) return;
        _WingsAnimation[WingsFly].Speed = 1;
        _WingsAnimation.Play(WingsFly);
    }

    public void ActivateVellioFlightMode(bool _Active)
    {
        internalMeshObject.SetActive(!_Active);
        Hub.vellioFlightMode?.SetActive(_Active);
        Fly(_Active);
        if (_Active) return;
        if (Hub.shouldPlayerRun) AudioManager.instance.playSoundEffect(SoundEffects.Parachute);
        AudioManager.instance.FadeLoopAbleMusic(MusicFadeSeconds);
    }

    /// <summary>Puts him back on the road at once, whatever he was flying.</summary>
    public void ResetFly()
    {
        SetAloft(false);
        internalMeshObject.SetActive(true);
        _WingsObj?.SetActive(false);
        SetPlayerRunAnimation();
        Transform.LocalPosition = Transform.LocalPosition.WithY(Vertical_Position);
    }

    /// <summary>Banks the wings, then levels them again.</summary>
    public void WingsStrafe(bool right)
    {
        if (_WingsAnimation == null) return;
        _WingsAnimation.CrossFade(right ? WingsFlyRight : WingsFlyLeft, WingsFadeSeconds);
        _WingsAnimation.PlayQueued(WingsFly);
    }

    public void ResetWingsAnimation()
    {
        if (_WingsAnimation == null) return;
        _WingsAnimation[WingsFly].Time = _WingsAnimation[WingsFlyLeft].Time = _WingsAnimation[WingsFlyRight].Time = 0;
        _WingsAnimation.Sample();
    }

    void Fly(bool flying)
    {
        playerAnimation.run();
        SetAloft(flying);
        if (flying)
        {
            ActivateBlobShadow(false);
            FlyCoinsManager.instance.AttachSkyCoinsToPlatform();
        }
        else
        {
            Generator.JetpackFound = false;
            FlyCoinsManager.instance.ActivateSkyCoins(false);
        }
    }

    void SetAloft(bool aloft)
    {
        ActivateWings = aloft;
        gravity = aloft ? 0 : -jumpDownwardForce;
        Hub.m_FlyClouds?.SetActive(aloft);
        playerAnimation.fly(aloft);
    }

    void HoldFlightHeight()
    {
        if (!ActivateWings) return;
        float height = Transform.LocalPosition.Y;
        height = height > ElevatedHeight - HeightSnap
            ? ElevatedHeight
            : Maths.Lerp(height, ElevatedHeight, Clock.Delta * Vellio_AscendSpeed);
        Transform.LocalPosition = Transform.LocalPosition.WithY(height);
    }
}
