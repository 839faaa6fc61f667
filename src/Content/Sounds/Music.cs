/*
 * Builds the looping tunes from text: notes or drum strokes separated by spaces, with a bar sign
 * between bars. Piece turns tempo and bars into a loop of fixed length and gives a Sequencer to
 * the callback, which adds the parts one by one with Band's instruments. The clips are static
 * fields, so the first use of one runs the initialisers of them all. A piece's bar count and the
 * length of its strings are kept in step by hand.
 */
using static Torvik.Content.Band;

namespace Torvik.Content;

/// <summary>The tunes, all in D, eight steps to the bar.</summary>
public static class Music
{
    const float Tonic = 293.66f;
    /// <summary>
    /// The tunes are written out at eight entries to the bar, so changing this alone would put them
    /// out of step with Piece and Rest.
    /// </summary>
    const int StepsPerBar = 8;

    // Music plays at 0.3 and the pause tune at full volume.
    const float Loud = 0.42f, Hushed = 0.09f;

    const string MenuTune = """
        G - - R S - D, - | S - R G - - . .   | G - P - D - P G     | R - - - - - . . |
        G - - R S - D, - | S - R G - - P -   | D - P G R - G R     | S - - - - - . . |
        P - G P - D S' - | S' - - - D S' R' - | S' - D P D - P G   | P - - - - - . . |
        G - P D S' - R' G' | R' - S' - D - P - | G - P G R - D, R  | S - - - - - . . |
        """;

    /// <summary>
    /// Sixteen bars, half of Run's 32; Rest fills the other half of each part that plays it.
    /// </summary>
    const string RunTune = """
        G G P G R S R -     | G G P D P - - .    | n n D P D P G m  | G - R G S - - .  |
        G G P G R S R -     | G G P D S' - - .   | n S' n D P D P m | G m R G S - - .  |
        S' - S' n D - n S'  | R' - S' n D - P .  | m - m P D - n D  | P - - - . P D n  |
        S' - S' R' G' - R' S' | n - S' n D - P . | m P D n D P m G  | R G R n, S - - . |
        """;

    /// <summary>
    /// One root to a bar for sixteen bars, shared by the strum and the bass so that their harmony
    /// agrees. OnRoots writes the root over each x: "n," on "x - . x" becomes "n, - . n,".
    /// </summary>
    const string RunRoots = "S S n, S S S n, S m, n, m, P, S n, m, S";

    /// <summary>
    /// In sargam the case of a letter matters: the lowered r and d here are different notes from
    /// the R and D of the menu's tune. Boss's bass roots use the same spellings.
    /// </summary>
    const string BossTune = """
        S . S r G . r S     | S . S r m - G r    | S . S r G m P d   | P - m G r - S .  |
        P . P d N . d P     | P . P d S' - N d   | P d P m G m G r   | S - - - . . . .  |
        S' - r' S' N - S' N | d - N d P - - .    | m P d P m G m G   | r - - - G - r -  |
        S' r' G' r' S' N d P | d N S' N d P m G  | r G m P d P m r   | S - S . S . . .  |
        """;

    const string FlightTune = """
        N, R G - - - M D  | P - - - - - M G | M D N - - - R' - | S' - - - - - . . |
        N - R' - G' - R' S' | N - D - P - - . | M D P M G - R -  | S - - - - - . .  |
        """;

    /// <summary>
    /// Echo acts on what is already on the tape, so it follows the flute and the sitar and comes
    /// before the bass and the drums, which stay dry. The order of these calls is part of the
    /// sound.
    /// </summary>
    public static readonly SoundClip Menu = Piece("Menu", beatsPerMinute: 104, bars: 16, Loud, music => music
        .Line(MenuTune, Flute, 0.5f, octave: 1)
        .Line("S P, S R G R S P, | D, G, D, S R S D, P,", Sitar, 0.3f)
        .Echo(1.5f, 0.22f)
        .Line(OnRoots("S S D, P, S S D, S S D, D, P, S D, P, S", "x - - x . . x ."), Bass, 0.42f, octave: -2)
        .Drums("D . n t g n t n | D . n t g n tt nt", Stroke, 0.36f)
        .Drums(". s", Stroke, 0.14f));

    /// <summary>The pipe has the tune, and the second time round the sitar and the flute.</summary>
    public static readonly SoundClip Run = Piece("Run", beatsPerMinute: 140, bars: 32, Loud, music => music
        .Line(RunTune + Rest(bars: 16), Shehnai, 0.24f)
        .Line(Rest(bars: 16) + RunTune, Sitar, 0.5f)
        .Line(Rest(bars: 16) + RunTune, Flute, 0.24f, octave: 1)
        .Line(OnRoots(RunRoots, ". x . x . x . x"), Strum, 0.17f)
        .Echo(1.5f, 0.18f)
        .Line(OnRoots(RunRoots, "x - . x x - . x"), Bass, 0.46f, octave: -2)
        .Drums("D .n t g D .n t nt | D .n t g D .n t n | D .n t g D .n t nt | D .n t g Dt nt nt nn", Stroke, 0.46f)
        .Drums("ss", Stroke, 0.12f)
        .Drums("c . . . . . . ." + Rest(bars: 3), Stroke, 0.12f));

    public static readonly SoundClip Boss = Piece("Boss", beatsPerMinute: 152, bars: 16, Loud, music => music
        .Line(BossTune, Shehnai, 0.24f)
        .Line(BossTune, Sitar, 0.3f, octave: -1)
        .Line("S - - - - - - -", Drone, 0.1f, octave: -1)
        .Echo(1.5f, 0.25f)
        .Line(OnRoots("S S S r S S r S S d, m, r S d, r S", "x x . x x . x x"), Bass, 0.46f, octave: -2)
        .Drums("B .t t B .t t B tt | B .t t B .t t BB tt", Stroke, 0.55f)
        .Drums("ss ss c ss", Stroke, 0.1f));

    public static readonly SoundClip Flight = Piece("Flight", beatsPerMinute: 126, bars: 8, Loud, music => music
        .Line(FlightTune, Flute, 0.5f, octave: 1)
        .Line("S G P N S' N P G | R M D S' R' S' D M", Bells, 0.15f, octave: 1)
        .Line("S - - - - - - -", Drone, 0.09f, octave: -1)
        .Echo(1.5f, 0.35f)
        .Line(OnRoots("S P, R S G, P, R S", "x - - - - - x -"), Bass, 0.38f, octave: -2)
        .Drums("g . n . g t n .", Stroke, 0.28f)
        .Drums("ss", Stroke, 0.08f));

    /// <summary>
    /// Hushed makes up for the difference in playback volume: Loud at 0.3 comes to 0.126, while
    /// this plays at its full 0.09.
    /// </summary>
    public static readonly SoundClip Pause = Piece("Pause", beatsPerMinute: 84, bars: 4, Hushed, music => music
        .Line("G . P . D . P G | R . . . S . . . | D, . S . R . G R | S . . . . . . .", Bells, 0.4f, octave: 1)
        .Echo(1.5f, 0.35f)
        .Line(OnRoots("S P, D, S", "x - - - - - - -"), Bass, 0.3f, octave: -1)
        .Drums("g . . . t . . .", Stroke, 0.12f));

    /// <summary>
    /// Letters written together, as in nt, share one entry. Only strokes that Band.Stroke knows may
    /// appear besides the dot for a rest, as it throws on others.
    /// </summary>
    public static readonly SoundClip Procession = Piece("Procession", beatsPerMinute: 144, bars: 4, Loud, music => music
        .Drums("B nt t B nt t B nn | B nt t B B tt nn nn", Stroke, 0.6f)
        .Drums("c . c c", Stroke, 0.14f));

    /// <summary>
    /// The strokes come in groups of three, with a dot for a rest inside a group, where the other
    /// pieces put at most two together.
    /// </summary>
    public static readonly SoundClip FestivalDrums = Piece("FestivalDrums", beatsPerMinute: 132, bars: 4, Loud, music => music
        .Drums("Btn ntt Dtn g.n | Btn ntt B.B nnn", Stroke, 0.6f)
        .Drums(". c", Stroke, 0.14f));

    static SoundClip Piece(string name, int beatsPerMinute, int bars, float loudness, Action<Sequencer> play)
    {
        // A step is half a beat, hence 30 and not 60: at 120 beats a minute it lasts 0.25 s, and a
        // bar of eight steps holds four beats.
        float stepSeconds = 30f / beatsPerMinute;
        int steps = bars * StepsPerBar;
        // The loop is exactly as long as its steps, so that it starts again on a bar line. Run's
        // 256 steps at 140 beats a minute last about 54.9 s.
        return Tape.Loop(name, steps * stepSeconds, loudness, tape => play(new Sequencer(tape, stepSeconds, steps, Tonic)));
    }

    /// <summary>One bar of the rhythm on each root, which takes the place of its x.</summary>
    static string OnRoots(string roots, string rhythm) => string.Join('|', roots.Split(' ').Select(root => rhythm.Replace("x", root)));

    /// <summary>
    /// The spaces round each dot keep the rests apart from one another and from the text they are
    /// joined to; without them the dots would run together into one entry.
    /// </summary>
    static string Rest(int bars) => string.Concat(Enumerable.Repeat(" . ", bars * StepsPerBar));
}
