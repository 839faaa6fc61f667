/*
 * Builds one looping flight: a clip moves a single carrier object, and the three jets hang from it
 * in a wedge, the middle one leading, each with its own colour of smoke.
 */
namespace Torvik.Content;

/// <summary>The three jets of Independence Day, which trail the colours of the flag.</summary>
public static class FlyPast
{
    static readonly Color Saffron = Color.Hex("#FF9933"), Leaf = Color.Hex("#2FA84A");

    static readonly Mesh Jet = MeshBuilder.Make("Jet", m =>
    {
        m.Limb(new(0, 0, -1), new(0, 0, 1.2f), 0.3f, 0.2f, Color.White, 8);
        m.Extrude([(-1.5f, -0.7f), (1.5f, -0.7f), (0, 0.8f)], 0.1f, Saffron).Turn(90, 0, 0);
        m.Extrude([(-1.2f, 0), (-0.4f, 0), (-1.2f, 0.9f)], 0.08f, Leaf).Turn(0, -90, 0);
        m.Ellipsoid(0.3f, 0.3f, 0.7f, ConjurorModel.Gem, 8).At(0, 0.2f, 0.5f).Gloss();
    });

    /// <summary>
    /// In ten seconds the carrier goes from (6, 12, 140) to (-6, 18, -30), about 17 units a second.
    /// </summary>
    static readonly Clip Pass = Clip.Make("Pass", 10, WrapMode.Loop, c => c
        .Move("Flight", t => new(6 - 12 * t, 12 + 6 * t, 140 - 170 * t)));

    public static void Add(GameSet set)
    {
        var jets = set.Game.flyingJets = set.Scene.Add("Jets");
        var flight = jets.AddChild("Flight");
        // The jet's nose is on +Z: 180 turns it down the path, and 4 more follow the sideways
        // drift, as atan(12 / 170) is about 4 degrees.
        flight.Transform.LocalEulerAngles = new Vector3(0, 184, 0);
        Color[] smokes = [Saffron, Color.White, Leaf];
        for (int place = -1; place <= 1; place++)
        {
            // Puffs stay where they are born; at 24 a second they lie some 0.7 apart, less than
            // their size, so the trail has no gaps.
            Puppet.Prop(flight, Jet, new(place * 3.5f, 0, -2 * Math.Abs(place))).AddChild("Smoke", Vector3.Back).Add(new Particles
            {
                Shape = SpriteShape.Puff, Loop = true, WorldSpace = true, Rate = 24, Lifetime = 2, Speed = 0.2f,
                Size = 1, EndSize = 2.6f, Colors = [smokes[place + 1]],
            });
        }

        jets.Add(new ClipPlayer(Pass) { PlayOnEnable = true });
    }
}
