/*
 * Turns a SoundEffects value into a clip and plays it on sources that OnStart takes from the main
 * camera. One-shots go through playSoundEffect, which takes an idle source from FreeSource and
 * gets the clip from ClipOf. Loops go through playloopableSoundEffects, which has one source, so a
 * new loop replaces the one before. Until OnStart has run the pool is empty and one-shots are
 * dropped. The static flag _playSound is shared with callers: playSoundEffect closes it when a
 * voice starts, and a timer opens it again.
 */
namespace Torvik.Game.Ui;

public sealed partial class AudioManager
{
    /// <summary>
    /// Counted from the start of the voice that closed the gate, whatever the clip's length.
    /// </summary>
    const float VoiceGateSeconds = 3.5f;
    const float LowestJumpPitch = 0.85f;
    const int RareAttackPercent = 10;

    /// <summary>The voice gate: taunts and laughs, which should not overlap, are asked for only while it is open.</summary>
    public static bool _playSound = true;

    /// <summary>Whether a moving obstacle may sound its call.</summary>
    public static bool m_elephantclipcompleted = true;

    // Interface
    public required SoundClip guiTap, SafeBox, SafeBox_Opening, SpinWheelModeTransitionSound, SpinWheelSound, SpinButtonSound;
    public required SoundClip SpinWheelAmbienceSound;

    // Pick-ups and power-ups. Keep NanCollected (a coin) short, or coins fill the pool; Rocket_Expulsion loops.
    public required SoundClip NanCollected, DoubleNan, NanMagnet, Shield, SpeedBoost, powerUpCollection, checkPointSFX;
    public required SoundClip Collectable_Magnet, Collectable_Shield, Collectable_Token, DailyChallenge_Letter;
    public required SoundClip Claypot_break, Rocket_Expulsion, parachuteSound, ReviveUsed;

    // The runner and the street
    public required SoundClip SlideSound, Stumble, Crash, TruckCrash, BarrigadeCrash, Boy_Accident, OldMan_Shouting_Accident;
    public required SoundClip TaxiHorn1, TaxiHorn2, TaxiMoving, CarMoving, BirdSteal, PigeonSound;

    // Voices and the boss fight
    public required SoundClip Character_InitialDialogue, voHeadStart, voTembrioTaunt, enemyNarrativeVO;
    public required SoundClip projectileSfx, ombaraLaughterSfx, portalEntrySfx, enemyShockSfx, finalAttackSFX;

    /// <summary>Sets from which one clip is drawn at random; none may be empty.</summary>
    public required SoundClip[] Jump_Sound, Gimmo_Laugh, Dobbo_Laugh, Taunt;

    /// <inheritdoc cref="Jump_Sound"/>
    public required SoundClip[] ombaraHitSfx, ombaraReviveSfx, torvikDeflectSfx, flyAwaySfx, stabbingSFX;

    /// <summary>The boss's attack cry and, optionally, a rarer second one for Tarbo.</summary>
    public required SoundClip[] ombaraAttackSfx;

    /// <summary>Story lines, chosen by the caller's clip number.</summary>
    public required SoundClip[] narrativeSFX;

    /// <summary>Plays a sound once. It is dropped while all four sources are busy or effects are switched off.</summary>
    public void playSoundEffect(SoundEffects soundEffect, int clipID = 0)
    {
        // With no idle source the request is lost, not queued, and a voice dropped here leaves the
        // gate open.
        if (FreeSource() is not { } source) return;

        // Pooled sources keep the settings of their last sound; without this reset a coin could
        // play at the lowered pitch of an earlier jump.
        source.Loop = false;
        source.Pitch = 1;
        // ClipOf yields null for an effect it does not list, an empty set or a story number out of
        // range, and the call then ends in silence.
        if (!DataManager.instance.getSFXState() || ClipOf(soundEffect, clipID) is not { } clip) return;

        if (soundEffect == SoundEffects.Jump_Sound) source.Pitch = Rng.Range(LowestJumpPitch, 1f);
        // A closed gate does not stop the sound; it only keeps a second timer from starting. A
        // taunt at 10 s reopens the gate at 13.5 s, even if another one plays at 12 s.
        if (soundEffect is SoundEffects.Gimmo_Laugh or SoundEffects.Taunt && _playSound)
        {
            _playSound = false;
            CallAfter(VoiceGateSeconds, OpenVoiceGate);
        }

        source.Clip = clip;
        source.Play();
    }

    public void playloopableSoundEffects(bool play, SoundEffects soundEffect)
    {
        // Stopping comes before the test of the switch, so a loop can still be ended after effects
        // were turned off.
        if (!play)
        {
            soundEffectsLoopAudio.Stop();
            return;
        }

        if (!DataManager.instance.getSFXState()) return;

        // These two loops are missing from ClipOf, so playSoundEffect stays silent for them. Any
        // other effect may loop too, with clip number 0.
        soundEffectsLoopAudio.Clip = soundEffect switch
        {
            SoundEffects.Rocket_Expulsion => Rocket_Expulsion,
            SoundEffects.SpinWheelAmbienceSound => SpinWheelAmbienceSound,
            _ => ClipOf(soundEffect, 0),
        };
        soundEffectsLoopAudio.Play();
    }

    static void OpenVoiceGate() => _playSound = true;

    /// <summary>
    /// Takes the first idle source in pool order, or null when each one is playing. It reserves
    /// nothing: the source counts as busy only once Play is called.
    /// </summary>
    SoundSource? FreeSource()
    {
        foreach (var source in soundEffectsAudio)
        {
            if (!source.IsPlaying) return source;
        }

        return null;
    }

    /// <summary>
    /// Looks up the clip afresh for each request, so effects backed by a set may differ from call
    /// to call. The clip number matters for NarrativeSFX alone; a negative or too large one gives
    /// null instead of throwing. A new effect needs an arm here, or it falls to the last one and is
    /// never heard.
    /// </summary>
    SoundClip? ClipOf(SoundEffects soundEffect, int clipID) => soundEffect switch
    {
        SoundEffects.PowerUpSoundEffect => powerUpCollection,
        SoundEffects.DoubleNan => DoubleNan,
        SoundEffects.Crash => Crash,
        SoundEffects.TruckCrash => TruckCrash,
        SoundEffects.BarrigadeCrash => BarrigadeCrash,
        SoundEffects.ButtonBack or SoundEffects.ButtonPress => guiTap,
        SoundEffects.NanCollected => NanCollected,
        SoundEffects.ReviveUsed => ReviveUsed,
        SoundEffects.Stumble => Stumble,
        SoundEffects.Jump_Sound => AnyOf(Jump_Sound),
        SoundEffects.TaxiHorn1 => TaxiHorn1,
        SoundEffects.TaxiHorn2 => TaxiHorn2,
        SoundEffects.TaxiMoving => TaxiMoving,
        SoundEffects.CarMoving => CarMoving,
        SoundEffects.Shield => Shield,
        SoundEffects.NanMagnet => NanMagnet,
        SoundEffects.SpeedBoost => SpeedBoost,
        SoundEffects.CarCrash => Boy_Accident,
        SoundEffects.Oldman_accident => OldMan_Shouting_Accident,
        SoundEffects.Pause => Pause,
        SoundEffects.BirdStealSound => BirdSteal,
        SoundEffects.PigeonSound => PigeonSound,
        SoundEffects.SlideSound => SlideSound,
        SoundEffects.CheckPointSFX => checkPointSFX,
        SoundEffects.Claypot_break => Claypot_break,
        SoundEffects.Dobbo_Laugh => AnyOf(Dobbo_Laugh),
        SoundEffects.Gimmo_Laugh => AnyOf(Gimmo_Laugh),
        SoundEffects.Taunt => AnyOf(Taunt),
        SoundEffects.Character_InitialDialogue => Character_InitialDialogue,
        SoundEffects.SafeBox_Opening => SafeBox_Opening,
        SoundEffects.Collectable_Token => Collectable_Token,
        SoundEffects.Collectable_Magnet => Collectable_Magnet,
        SoundEffects.Collectable_Shield => Collectable_Shield,
        SoundEffects.SafeBox => SafeBox,
        SoundEffects.Letters => DailyChallenge_Letter,
        SoundEffects.Parachute => parachuteSound,
        SoundEffects.SpinWheelModeTransitionSound => SpinWheelModeTransitionSound,
        SoundEffects.SpinWheelSound => SpinWheelSound,
        SoundEffects.SpinButtonSound => SpinButtonSound,
        SoundEffects.OmbaraAttackSfx => BossAttackCry(),
        SoundEffects.ProjectileSfx => projectileSfx,
        SoundEffects.OmbaraHitSfx => AnyOf(ombaraHitSfx),
        SoundEffects.OmbaraReviveSfx => AnyOf(ombaraReviveSfx),
        SoundEffects.TorvikDeflectSfx => AnyOf(torvikDeflectSfx),
        SoundEffects.OmbaraLaughterSfx => ombaraLaughterSfx,
        SoundEffects.PortalEntrySfx => portalEntrySfx,
        SoundEffects.VoHeadStart => voHeadStart,
        SoundEffects.VoTembrioTaunt => voTembrioTaunt,
        SoundEffects.FlyAwaySfx => AnyOf(flyAwaySfx),
        SoundEffects.EnemyNarrativeVO => enemyNarrativeVO,
        SoundEffects.EnemyShockSfx => enemyShockSfx,
        SoundEffects.StabbingSFX => AnyOf(stabbingSFX),
        SoundEffects.FinalAttackSFX => finalAttackSFX,
        SoundEffects.NarrativeSFX => narrativeSFX.ElementAtOrDefault(clipID),
        _ => null,
    };

    /// <summary>
    /// The upper bound is exclusive, so a set of three gives index 0, 1 or 2.
    /// </summary>
    static SoundClip? AnyOf(SoundClip[] set) => set.Length == 0 ? null : set[Rng.Range(0, set.Length)];

    /// <summary>
    /// Entry 0 is the usual cry and must exist, as it is read without a length check.
    /// </summary>
    SoundClip BossAttackCry()
    {
        // The second cry needs exactly two entries and a Tarbo enemy; with no enemy the comparison
        // is false and entry 0 is used.
        bool hasRareCry = ombaraAttackSfx.Length == 2 && GameManager.instance.enemy?.enemyType == EnemyAIType.Tarbo;
        // Draws run from 0 to 99 and the limit is 100 - 10 = 90, so 90 to 99 pick the rare cry:
        // ten draws in a hundred.
        return ombaraAttackSfx[hasRareCry && Rng.Range(0, 100) >= 100 - RareAttackPercent ? 1 : 0];
    }
}
