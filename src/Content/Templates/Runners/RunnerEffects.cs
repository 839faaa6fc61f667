/*
 * Builds the runner's effects as child objects with particles or animated props on them. The
 * one-shots come from Dust and Burst, which leave the particles idle until the caller plays them,
 * and the auras loop for as long as their parent is on. Skid, StunStars and Slash start switched
 * off, and the caller switches them on. The clips and the Slashing state machine are static and
 * shared by all runners, so nothing about a single runner belongs in them.
 */
using static Torvik.Content.HeroColors;

namespace Torvik.Content;

/// <summary>The dust, sparks and auras around the runner. The street rushes by, so whatever he sheds drifts towards -z.</summary>
static class RunnerEffects
{
    /// <summary>
    /// Two full turns of Whirl, at 0.8 each, so the stars end where they began.
    /// </summary>
    const float StunSeconds = 1.6f;

    /// <summary>
    /// Shared by the impact, the transition, the glitter and the shield's bubble, which all move
    /// with it.
    /// </summary>
    static readonly Vector3 Middle = new(0, 0.68f, 0);

    /// <summary>
    /// A loop ends on 360 degrees, the same pose as 0, so it repeats without a jump.
    /// </summary>
    static readonly Clip Whirl = Clip.Make("Whirl", 0.8f, WrapMode.Loop, c => c.Turn("", t => new(0, 360 * t, 10)));

    /// <summary>
    /// Height goes against width: where Wave gives 1, the bubble is 1.035 wide and 0.965 high.
    /// </summary>
    static readonly Clip Wobble = Clip.Make("Wobble", 0.9f, WrapMode.Loop, c => c
        .Scale("", t => Vector3.One + 0.035f * Motion.Wave(t) * new Vector3(1, -1, 1)));

    /// <summary>
    /// The roll swings twice for each bob; being a whole number of swings, it meets its start when
    /// the clip loops.
    /// </summary>
    static readonly Clip Hover = Clip.Make("Hover", 1, WrapMode.Loop, c => c
        .Move("", t => new(0, 0.06f * Motion.Wave(t), 0)).Turn("", t => new(25, 0, -15 + 10 * Motion.Wave(2 * t))));

    /// <summary>
    /// Sheathed shows the crescent from 2 to 2, beyond the clip's end, and so keeps it hidden. The
    /// trigger works from any state, so a new slash may cut into a running one. The turn's ramp
    /// begins at -0.3, which has the crescent already under way at the first picture, and ends at
    /// 70 - 170 = -100 degrees; the fade fills the second half.
    /// </summary>
    static readonly StateMachine Slashing = new StateMachine { PacedBy = "Speed" }
        .Add(Clip.Make("Sheathed", 1, WrapMode.Hold, c => c.Show("Crescent", 2, 2)))
        .Add(Clip.Make("Slash", 0.4f, WrapMode.Hold, c => c.Show("Crescent", 0, 1)
            .Turn("Crescent", t => new(0, 0, 70 - 170 * Motion.Ramp(t, -0.3f, 1)))
            .Scale("Crescent", t => new(0.5f + 0.7f * Motion.Spring(t, 0, 0.6f)))
            .Tint("Crescent", t => Color.White.WithAlpha(1 - Motion.Ramp(t, 0.5f, 1)))))
        .FromAny("Slash", 0, When.On("Slash"))
        .From("Slash", "Sheathed", 0, When.Played());

    /// <summary>
    /// Emits nothing by itself: RunnerPresence asks for one puff at a time as he runs.
    /// </summary>
    public static Particles Footfalls(SceneObject runner) => Dust(runner, "Footfalls", 0.2f);

    public static Particles Landing(SceneObject runner)
    {
        // Dust leaves the particles idle, so these settings can still be replaced before anything
        // is emitted.
        var dust = Dust(runner, "Landing", 0.36f);
        (dust.Burst, dust.Duration, dust.Spread, dust.Speed, dust.Radius) = (10, 0.02f, 90, (1.5f, 3), 0.2f);
        return dust;
    }

    public static Particles Skid(SceneObject runner)
    {
        var dust = Dust(runner, "Skid", 0.32f);
        (dust.Rate, dust.Duration, dust.PlayOnEnable, dust.Area) = (40, RunnerTemplates.SlideSeconds, true, new(0.9f, 0, 0.3f));
        // Added to the height that Dust gave, 0.32 * 0.7 = 0.224, rather than replacing it.
        dust.Transform.LocalPosition += Vector3.Back * 0.45f;
        // With PlayOnEnable set, switching the object on is what starts the skid.
        dust.Object.SetActive(false);
        return dust;
    }

    public static Particles CoinSparkle(SceneObject runner) =>
        Burst(runner.AddChild("Coin Sparkle", new(0, 0.9f, 0.4f)), SpriteShape.Sparkle, 5, 0.34f, 3.5f, Gold, Cream);

    public static Particles Impact(SceneObject runner) =>
        Burst(runner.AddChild("Impact", Middle), SpriteShape.Star, 14, 0.4f, 7, Gold, Cream, Orange);

    public static Particles Transition(SceneObject runner) =>
        Burst(runner.AddChild("Transition", Middle), SpriteShape.Puff, 20, 0.85f, 5, Color.White, Cream, Ice);

    public static SceneObject StunStars(SceneObject head)
    {
        var stars = head.AddChild("Stun Stars", new(0, 0.6f, 0));
        Animate(Skeleton.Hang(stars, HeroProps.StunStars), Whirl);
        stars.SetActive(false);
        return stars.Add(new DestroyDisableEffect { delay = StunSeconds }).Object;
    }

    public static Animator Slash(SceneObject runner)
    {
        var slash = runner.AddChild("Slash", new(0, 1.1f, 1.9f));
        Skeleton.Hang(slash, HeroProps.Slash, Material.Glow);
        slash.SetActive(false);
        var animator = slash.Add(new Animator(Slashing));
        // Slashing is paced by this value, so it needs one before the first slash; 1 plays the
        // clips at their own length.
        animator.SetFloat("Speed", 1);
        return animator;
    }

    public static Particles Glitter(SceneObject parent, Color color) => parent.AddChild("Glitter", Middle).Add(new Particles
    {
        Loop = true, Rate = 20, Shape = SpriteShape.Sparkle, Colors = [color, Cream], Size = (0.16f, 0.32f), EndSize = 0.2f,
        Lifetime = 0.5f, Radius = 0.6f, Speed = 0.3f, Drift = new(0, 0.6f, -1.5f), Spin = 120,
    });

    /// <summary>Returns its glitter.</summary>
    public static Particles Shield(SceneObject parent)
    {
        Animate(Skeleton.Hang(parent.AddChild("Centre", Middle), HeroProps.Bubble, Material.Glass), Wobble);
        return Glitter(parent, Ice);
    }

    public static void Magnet(SceneObject parent)
    {
        var spot = parent.AddChild("Beside", new(0.58f, 1.2f, 0.1f));
        Animate(Skeleton.Hang(spot, HeroProps.Magnet), Hover);
        // Three rings a second, each living 0.6, leave about two in sight; with no speed, they
        // shrink on the spot.
        spot.AddChild("Pull", new(0, 0.15f, 0.1f)).Add(new Particles
        {
            Loop = true, Rate = 3, Shape = SpriteShape.Ring, Colors = [Ice], Size = 1.1f, EndSize = 0.15f, Lifetime = 0.6f,
            Speed = 0, FadeIn = 0.5f,
        });
    }

    /// <summary>
    /// Born around 7 ahead, they cover 36 * 0.3 = 10.8 to 46 * 0.3 = 13.8 in their life, and so
    /// pass him before they go out.
    /// </summary>
    public static void Streaks(SceneObject parent) => parent.AddChild("Streaks", new(0, 1.6f, 7)).Add(new Particles
    {
        Loop = true, Rate = 90, Shape = SpriteShape.Glow, Colors = [Color.White], Size = 0.09f, Stretch = 0.07f,
        Lifetime = 0.3f, Area = new(6, 3.4f, 3), Direction = Vector3.Back, Spread = 0, Speed = (36, 46), FadeIn = 0.3f,
    });

    public static void Flame(SceneObject parent, Vector3 at, Color color, float size) => parent.AddChild("Flame", at).Add(new Particles
    {
        Loop = true, Rate = 60, Shape = SpriteShape.Glow, Colors = [Cream, color, color], EndColor = color, Size = size, EndSize = 0.3f,
        Lifetime = (0.14f, 0.22f), Direction = Vector3.Back, Spread = 9, Speed = (4, 6),
    });

    /// <summary>
    /// Plays on enable, so the prop needs no call beyond switching its parent on.
    /// </summary>
    static void Animate(Renderer part, Clip clip) => part.Object.Add(new ClipPlayer(clip) { PlayOnEnable = true });

    /// <summary>
    /// World space leaves the puffs behind when he changes lanes, instead of dragging them along.
    /// The height follows the size: 0.14 for footfalls of 0.2.
    /// </summary>
    static Particles Dust(SceneObject runner, string name, float size) => runner.AddChild(name, Vector3.Up * size * 0.7f).Add(new Particles
    {
        PlayOnEnable = false, WorldSpace = true, Shape = SpriteShape.Puff, Colors = [Cream.WithAlpha(0.7f)], Size = (size * 0.7f, size),
        EndSize = 1.9f, Lifetime = (0.22f, 0.36f), Spread = 60, Speed = (0.4f, 1.2f), Drag = 4, Drift = Vector3.Back * 5, Spin = 90,
        FadeOut = 0.8f, Area = new(0.25f, 0, 0),
    });

    /// <summary>
    /// Size and speed are upper ends: an impact of 0.4 and 7 gives stars of 0.24 to 0.4 at 3.5 to
    /// 7.
    /// </summary>
    static Particles Burst(SceneObject spot, SpriteShape shape, int count, float size, float speed, params Color[] colors) =>
        spot.Add(new Particles
        {
            PlayOnEnable = false, Burst = count, Duration = 0.02f, Shape = shape, Colors = colors, Size = (size * 0.6f, size),
            EndSize = 0.4f, Lifetime = (0.28f, 0.45f), Speed = (speed / 2, speed), Drag = 4, Radius = 0.2f, Spin = 240,
        });
}
