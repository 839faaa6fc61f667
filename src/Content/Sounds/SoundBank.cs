/*
 * Synthesises the game's sounds and hands them to each scene. Fill puts the clips into the fields
 * of one AudioManager, kept in Slots as the shared store, while FireShot stands outside it and is
 * reached by its own field. ClipFields finds the slots by reflection, and both All and Add go
 * through it, so the two cover the same fields. Add copies the slots into a new manager for a
 * game; Render reads the samples of all the clips, so that the work is done by then.
 */
using static Torvik.Content.Babble;
using static Torvik.Content.Foley;
using static Torvik.Engine.Audio.Synth;

namespace Torvik.Content;

/// <summary>Every sound of the game, in the audio manager's slots.</summary>
public static class SoundBank
{
    /// <summary>Music, four one-shots, a loop and the drums.</summary>
    const int SourceCount = 7;

    /// <summary>
    /// Fill gives it no slot, so All has to append it by name; without that, Render would pass it
    /// over.
    /// </summary>
    public static readonly SoundClip FireShot = Sweep("FireShot", 180f, 70f, 0.6f, warble: 0.2f);

    /// <summary>
    /// Must stay above Slots: static fields are initialised in the order they are written, and Fill
    /// reads Tap for guiTap, so further down it would put a null there.
    /// </summary>
    public static readonly SoundClip Tap =
        Tape.Effect("Tap", 0.09f, 0.08f, tape => tape.Add(Tone(Glide(520f, 880f, 0.04f), 0.2f).Struck(0.09f)));

    // Never put in a scene: each game gets a manager of its own with these same clips, so they are synthesised once.
    static readonly AudioManager Slots = Fill();

    /// <summary>
    /// GetFields without flags returns the public fields only. A new public field of either type is
    /// picked up by All and Add with no change here, but it needs its value in Fill. The query is
    /// lazy and reflects afresh each time it is walked.
    /// </summary>
    static IEnumerable<System.Reflection.FieldInfo> ClipFields =>
        typeof(AudioManager).GetFields().Where(slot => slot.FieldType == typeof(SoundClip) || slot.FieldType == typeof(SoundClip[]));

    /// <summary>
    /// Flattens the slots: an array gives its clips one by one, and anything else is wrapped as a
    /// single clip. A slot left null, of either type, fails the array cast and comes through as one
    /// null clip, on which Render would fail. Distinct keeps a clip that sits in two slots from
    /// being counted twice.
    /// </summary>
    public static IEnumerable<SoundClip> All =>
        ClipFields.Select(slot => slot.GetValue(Slots)).SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!])
            .Append(FireShot).Distinct();

    /// <summary>Synthesises everything now, the longest first so that the others are laid on its tape. Any thread may call it.</summary>
    public static void Render() => _ = All.OrderByDescending(clip => clip.Length).Sum(clip => clip.Samples.Length);

    /// <summary>Gives the main camera its sources, and the scene its audio manager.</summary>
    public static void Add(GameSet set, SceneObject mainCamera)
    {
        // The index runs from 0 to 6, and only the source at 6 is created looping; a change of
        // SourceCount moves that flag to the new last one.
        for (int i = 0; i < SourceCount; i++) mainCamera.Add(new SoundSource { Loop = i == SourceCount - 1 });

        // Made without naming any slot, since the loop below fills them all from Slots.
        var manager = Activator.CreateInstance<AudioManager>();
        // Copies references, so an array slot is the very same array in every manager: replacing
        // an element in one game would change it in Slots and in the others.
        foreach (var slot in ClipFields) slot.SetValue(manager, slot.GetValue(Slots));
        // Added last, with its slots already set, so that whatever adding it sets off finds the
        // clips in place.
        set.Game.Object.Add(manager);
    }

    /// <summary>
    /// Runs once, from the initialiser of Slots. An exception in here would surface as a
    /// TypeInitializationException where the class is first used, not at the clip that caused it.
    /// </summary>
    static AudioManager Fill() => new()
    {
        backgroundMusic_Menu = Music.Menu,
        backgroundMusic_InGame = Music.Run,
        bossFightBG = Music.Boss,
        vellioFlightMode = Music.Flight,
        Pause = Music.Pause,
        ganeshaDrum1 = Music.Procession,
        ganeshaDrum2 = Music.FestivalDrums,

        guiTap = Tap,
        SafeBox = Tape.Effect("Box", 0.5f, Plain, tape => tape.Thump(110f).Ring(0.05f, 0.07f, 0.3f, 7, 12, 16)),
        SafeBox_Opening = Tape.Effect("BoxOpening", 1.7f, Strong, tape => tape
            .Thump(120f).Thump(140f, 0.2f).Rush(400f, 5000f, 0.9f).Ring(0.5f, 0.07f, 0.75f, 0, 4, 7, 12, 16, 19, 24)),
        SpinWheelModeTransitionSound = Jingle("Prize", 0.1f, 0.7f, Strong, 0, 4, 7, 12, 7, 12, 16),
        SpinWheelSound = Tape.Effect("Wheel", 4f, Soft, tape =>
        {
            // The wheel slows down because the gap between ticks grows with the square of the
            // time: 0.05 at the start, 0.07 at 1, 0.13 at 2 and 0.23 at 3. The bound of 3.9 keeps
            // the last tick from starting at the very end of the 4 given to the effect.
            for (float at = 0f; at < 3.9f; at += 0.05f + 0.02f * at * at)
            {
                // The same tick each time; the slowing lies in the gaps alone.
                tape.Add(Tone(1170f).Plus(Noise(2500f, 2f)).Struck(0.035f), at: at);
            }
        }),
        SpinButtonSound = Sweep("Spin", 220f, 880f, 0.35f),
        SpinWheelAmbienceSound = Tape.Loop("Fairground", 2.4f, 0.04f,
            tape => tape.Ring(0f, 0.3f, 0.8f, 0, 7, 12, 7, 4, 9, 16, 9).Echo(0.45f, 0.3f)),

        NanCollected = Jingle("Coin", 0.035f, 0.085f, 0.05f, 14, 19),
        DoubleNan = Jingle("Doubler", 0.05f, 0.25f, Plain, 7, 12, 19, 24),
        NanMagnet = Sweep("Magnet", 147f, 294f, 0.5f, warble: 0.12f),
        Shield = Tape.Effect("Shield", 0.6f, Plain, tape => tape.Rush(600f, 3000f, 0.3f).Ring(0.1f, 0f, 0.5f, 0, 7, 12)),
        SpeedBoost = Sweep("Boost", 160f, 1400f, 0.7f),
        powerUpCollection = Jingle("PowerUp", 0.055f, 0.3f, Plain, 0, 4, 7, 12, 16),
        checkPointSFX = Jingle("Checkpoint", 0.11f, 0.5f, Plain, 7, 7, 12, 19),
        Collectable_Magnet = Jingle("MagnetPickup", 0.06f, 0.25f, Plain, 2, 9, 14),
        Collectable_Shield = Jingle("ShieldPickup", 0.06f, 0.25f, Plain, -5, 2, 7),
        Collectable_Token = Jingle("Token", 0.045f, 0.35f, Plain, 19, 24, 21, 28),
        DailyChallenge_Letter = Jingle("Letter", 0.09f, 0.4f, Plain, 9, 12, 16),
        Claypot_break = Smash("Pot", 150f, 2300f, pieces: 8),
        Rocket_Expulsion = Tape.Loop("Rocket", 2f, Soft, tape =>
        {
            // Bursts start at 0, 0.5, 1 and 1.5 in a loop of 2, so the step from the last one to
            // the first of the next round is 0.5 as well and the beat stays even across the seam.
            for (int i = 0; i < 4; i++)
            {
                // Adding the index gives each burst its own noise arguments, 260 to 263 and 1400
                // to 1403, so no two are made alike.
                tape.Add(Noise(260f + i).Plus(Noise(1400f + i), 0.25f).Wobble(18f, 0.25f).Held(0.75f, 0.25f, 0.25f), at: i * 0.5f);
            }
        }),
        parachuteSound = Tape.Effect("Parachute", 0.6f, Plain, tape => tape.Rush(2000f, 300f, 0.6f).Thump(90f, 0.12f)),
        ReviveUsed = Tape.Effect("Revive", 1f, Strong,
            tape => tape.Rush(300f, 6000f, 0.7f).Ring(0.05f, 0.07f, 0.5f, -5, 0, 4, 7, 12, 16, 19)),

        Jump_Sound = [Sweep("Jump1", 260f, 620f, 0.2f, loudness: 0.09f), Sweep("Jump2", 300f, 740f, 0.18f, loudness: 0.09f)],
        SlideSound = Whoosh("Slide", 2600f, 500f, 0.4f, 0.08f),
        Stumble = Smash("Stumble", 130f, 700f, pieces: 1),
        Crash = Smash("Crash", 70f, 900f, pieces: 5),
        TruckCrash = Smash("TruckCrash", 50f, 420f, pieces: 7),
        BarrigadeCrash = Smash("BarricadeCrash", 95f, 1300f, pieces: 6),
        Boy_Accident = Babble.Torvik.Say("Ouch", @"aau8\"),
        OldMan_Shouting_Accident = Elder.Say("Scolding", @"a6 ee8\ o5 aa7\"),
        TaxiHorn1 = Horn("Horn1", 392f, 0.12f, 0.28f),
        TaxiHorn2 = Horn("Horn2", 294f, 0.42f),
        TaxiMoving = Motor("Rickshaw", 95f),
        CarMoving = Motor("Car", 64f),
        BirdSteal = Chirps("Bird", 3000f, 1800f, count: 3, each: 0.11f),
        PigeonSound = Chirps("Pigeon", 480f, 390f, count: 2, each: 0.28f),

        Character_InitialDialogue = Babble.Torvik.Say("Hey", @"hee8\ a5 o6 aa8/"),
        voHeadStart = Babble.Torvik.Say("Yahoo", @"ia5 huuu8/"),
        narrativeSFX = [Jingle("Entrance", 0.08f, 0.6f, Plain, 0, 2, 4, 7, 9, 12)],
        torvikDeflectSfx = [Sweep("Deflect1", 500f, 1760f, 0.22f), Sweep("Deflect2", 590f, 2090f, 0.2f)],
        stabbingSFX = [Whoosh("Swipe1", 700f, 5000f, 0.22f), Whoosh("Swipe2", 4500f, 900f, 0.2f)],
        finalAttackSFX = Tape.Effect("Finisher", 1.4f, Strong,
            tape => tape.Thump(45f).Thump(60f, 0.07f).Ring(0.12f, 0.05f, 0.8f, 0, 7, 12, 19, 24).Echo(0.16f, 0.3f)),
        Gimmo_Laugh = [Imp.Say("Giggle1", "hi7 hi6 hi6 hi5"), Imp.Say("Giggle2", "he5 he7 hii8/")],
        Dobbo_Laugh = [Henchman.Say("Guffaw1", @"ho6 ho5 hoo4\"), Henchman.Say("Guffaw2", "hu5 hu5 ha7 ha5")],

        Taunt = [Conjuror.Say("Taunt1", @"a7 a5 e8 aa6\"), Conjuror.Say("Taunt2", "o5 hoo8/ he6 he5")],
        voTembrioTaunt = Conjuror.Say("Gloat", @"a5 haa9\ e6 o5 i7 ha8 ha7 ha6 haa5\"),
        enemyNarrativeVO = Conjuror.Say("Threat", @"oo4/ e6 a5 i7 ooo5\"),
        ombaraLaughterSfx = Conjuror.Say("Cackle", @"ua4/ ha8 ha8 ha7 ha6 haaa6\"),
        ombaraAttackSfx = [Conjuror.Say("Cast1", @"haa8\"), Conjuror.Say("Cast2", "hi6 iaa8/")],
        ombaraHitSfx = [Conjuror.Say("Hurt1", @"ou9\"), Conjuror.Say("Hurt2", @"ai9\"), Conjuror.Say("Hurt3", @"uu7\")],
        ombaraReviveSfx = [Conjuror.Say("Grumble", "u3 u4 o3 aaa5/")],
        flyAwaySfx = [Conjuror.Say("Wail", @"uaaaaaaaa9\")],
        enemyShockSfx = Sweep("Shock", 900f, 300f, 0.45f, warble: 0.35f),
        projectileSfx = Sweep("Shot", 1200f, 220f, 0.35f, warble: 0.08f, loudness: 0.09f),
        portalEntrySfx = Tape.Effect("Portal", 1.5f, Strong,
            tape => tape.Rush(5000f, 150f, 1.3f).Ring(0f, 0.09f, 0.7f, 12, 8, 7, 1, 0, -4, -12).Echo(0.2f, 0.35f)),
    };
}
