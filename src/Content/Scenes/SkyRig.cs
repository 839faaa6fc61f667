/*
 * Builds the things of the sky and hands them to the game. Add hangs them under one "Fliers"
 * object and stores the clouds, the jets and the flying pot in fields of set.Game. The meshes and
 * clips are static and shared, while the objects that use them are made on each call. A clip moves
 * its target by name, so "Flight" and "Rider" must stay the same in the clip and in the method
 * that builds the object.
 */
namespace Torvik.Content;

/// <summary>What flies: the clouds of a flight, the festival pot that carries the runner, and the fly-past of Independence Day.</summary>
public static class SkyRig
{
    const float FlightHeight = 21;

    static readonly Color Saffron = Color.Hex("#FF9933"), Leaf = Color.Hex("#2FA84A"), Clay = Color.Hex("#D9703A");

    static readonly Mesh Jet = MeshBuilder.Make("Jet", m =>
    {
        m.Limb(new(0, 0, -1), new(0, 0, 1.2f), 0.3f, 0.2f, Color.White, 8);
        m.Extrude([(-1.5f, -0.7f), (1.5f, -0.7f), (0, 0.8f)], 0.1f, Saffron).Turn(90, 0, 0);
        m.Extrude([(-1.2f, 0), (-0.4f, 0), (-1.2f, 0.9f)], 0.08f, Leaf).Turn(0, -90, 0);
        m.Ellipsoid(0.3f, 0.3f, 0.7f, ConjurorModel.Gem, 8).At(0, 0.2f, 0.5f).Gloss();
    });

    static readonly Mesh FlyingPot = MeshBuilder.Make("FlyingPot", m =>
    {
        m.Lathe(Outlines.Smooth([(0, -0.15f), (0.5f, 0), (0.64f, 0.35f), (0.44f, 0.68f), (0.5f, 0.78f)]), Clay, 16);
        m.Torus(0.48f, 0.07f, Color.White).At(0, 0.78f, 0);
        m.Sphere(0.075f, ConjurorModel.Gold, 6).At(0, 0.38f, 0.63f).Around(16);
        m.Ellipsoid(0.9f, 0.08f, 0.36f, Color.White, 8).Turn(0, 14, 20).At(0.95f, 0.5f, -0.1f).MirrorX();
        m.Ellipsoid(0.65f, 0.07f, 0.3f, ConjurorModel.Gem, 8).Turn(0, 34, 4).At(0.8f, 0.36f, -0.28f).MirrorX();
    });

    /// <summary>
    /// From (30, 16, 130) at t = 0 to (-45, 30, -60) at t = 1: it comes from far ahead, climbs 14 m
    /// and ends behind the origin.
    /// </summary>
    static readonly Clip FlyPast = Clip.Make("FlyPast", 10, WrapMode.Loop, c => c.Move("Flight", t => new(30 - 75 * t, 16 + 14 * t, 130 - 190 * t)));

    /// <summary>
    /// The lean of 8 degrees is constant; only the roll swings, up to 6 either way, and it is
    /// offset by 0.25 in t from the rise.
    /// </summary>
    static readonly Clip Bob = Clip.Make("Bob", 1.4f, WrapMode.Loop, c => c
        .Move("Rider", t => Vector3.Up * 0.1f * Motion.Wave(t))
        .Turn("Rider", t => new(8, 0, 6 * Motion.Wave(t + 0.25f))));

    public static void Add(GameSet set)
    {
        var sky = set.Scene.Add("Fliers");
        // With no speed of their own the puffs move by Drift alone: 22 a second for 3 seconds
        // carries each one 66 m back.
        set.Game.m_FlyClouds = Magic.Effect(sky, "Clouds", new(0, FlightHeight - 4.5f, 60), new Particles
        {
            Shape = SpriteShape.Puff, Loop = true, Burst = 6, Rate = 12, Area = new(36, 2, 60), Lifetime = 3, Speed = 0,
            Drift = Vector3.Back * 22, Size = (4, 7), FadeIn = 0.25f, FadeOut = 0.2f, Colors = [Color.White.WithAlpha(0.8f)],
        });
        set.Game.flyingJets = AddJets(sky);
        set.Game.vellioFlightMode = AddFlyingPot(sky);
    }

    static SceneObject AddJets(SceneObject sky)
    {
        var jets = Magic.Effect(sky, "Jets", Vector3.Zero);
        var flight = jets.AddChild("Flight");
        // The path of FlyPast goes -75 in x for -190 in z, a heading of about 201 degrees, so this
        // turn points the noses along it. Change both together.
        flight.Transform.LocalEulerAngles = new Vector3(0, 200, 0);
        Color[] smokes = [Saffron, Color.White, Leaf];
        for (int place = -1; place <= 1; place++)
        {
            // The middle jet leads and the outer two stand 3.5 m aside and 2 m back. Puffs stay in
            // world space, so that they trail behind instead of flying along.
            Puppet.Joint(flight, "Jet", new(place * 3.5f, 0, -2 * Math.Abs(place)), Jet).AddChild("Smoke", Vector3.Back).Add(new Particles
            {
                Shape = SpriteShape.Puff, Loop = true, WorldSpace = true, Rate = 24, Lifetime = 2, Speed = 0.2f,
                Size = 1, EndSize = 2.6f, Colors = [smokes[place + 1]],
            });
        }

        return jets.Add(new ClipPlayer(FlyPast) { PlayOnEnable = true }).Object;
    }

    static SceneObject AddFlyingPot(SceneObject sky)
    {
        var pot = Magic.Effect(sky, "Flying pot", Vector3.Zero, Magic.Twinkle(20, Vector3.One, ConjurorModel.Pale));
        Puppet.Joint(pot, "Rider", Vector3.Zero, FlyingPot);
        return pot.Add(new VellioTorvikFollower { animation = pot.Add(new ClipPlayer(Bob)) }).Object;
    }
}
