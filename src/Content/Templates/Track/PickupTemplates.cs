/*
 * Builds the templates of what the runner collects. Glowing makes the common root with its
 * trigger, ground shadow, halo and sparkles; Pickup adds a hovering model and pools it as a
 * power-up, and Cap hangs headgear on such a model. Letter starts from Glowing too but is pooled
 * as an obstacle, while RegisterLetters hands Resources a factory for each letter from A to Z.
 */
using static Torvik.Content.PropColors;

namespace Torvik.Content;

/// <summary>Power-ups, collectibles, festival items and letters, in the orders that the pools ask for.</summary>
public static class PickupTemplates
{
    /// <summary>From the ground up to a pickup's centre.</summary>
    public const float Height = 0.9f;

    /// <summary>
    /// Two bobs go with one sway of 25° either way, and a full turn is added from t = 0.7 to 1. As
    /// 360° ends where it began, the loop closes without a jump.
    /// </summary>
    static readonly Clip Hover = Clip.Make("Hover", 2.4f, WrapMode.Loop, c => c
        .Move("Model", t => Vector3.Up * 0.1f * Motion.Wave(2 * t))
        .Turn("Model", t => new(0, 25 * Motion.Wave(t) + 360 * Motion.Ramp(t, 0.7f, 1), 0)));

    public static PowerUpObject[] PowerUps() =>
    [
        Pickup(PowerUpTypes.CoinMagnet, PickupModels.Magnet, Pink),
        Pickup(PowerUpTypes.DoubleCoin, PickupModels.Doubler, Green),
        Pickup(PowerUpTypes.SpeedIncrease, PickupModels.Boost, Orange),
        Pickup(PowerUpTypes.Invincibility, PickupModels.Shield, Cyan),
        Pickup(PowerUpTypes.JetPack, PickupModels.JetPack, Gold),
    ];

    public static PowerUpObject[] Collectibles() =>
    [
        Pickup(PowerUpTypes.Revive, PickupModels.Token, Cyan),
        Pickup(PowerUpTypes.MysteryBox, PickupModels.SafeBox, Pink),
        Cap(),
        Pickup(PowerUpTypes.MileStone, PickupModels.Milestone, Gold),
    ];

    public static PowerUpObject[] FestivalItems() =>
        [Pickup(PowerUpTypes.Matki, PickupModels.Pot, Gold), Pickup(PowerUpTypes.Modak, PickupModels.Sweet, Orange)];

    /// <summary>The generator gives it the mesh of the letter that is due.</summary>
    public static ObstacleObject Letter()
    {
        var root = Glowing("21_Letter1", Cyan).WithMesh(LetterModels.Tile('A'), Material.Pickup);
        root.Add<Rotate>();
        // A letter has no row in the obstacle table, so its traits are set here rather than by the
        // table's Build.
        return root.Pooled(new ObstacleObject
        {
            m_obstacletype = ObstacleObject.ObstacleType.NONE, Traits = ObstacleTraits.Plain with { IsLetter = true },
        });
    }

    /// <summary>Makes the letters known under the names by which the daily word asks for them.</summary>
    public static void RegisterLetters()
    {
        foreach (char letter in Enumerable.Range('A', 26).Select(code => (char)code))
        {
            // The loop variable is new in each round, so a factory keeps its own letter however
            // late it is run.
            Resources.Register(
                $"English/Letter_{letter}", () =>
                    SceneObject.Template($"Letter_{letter}").WithMesh(LetterModels.Tile(letter), Material.Pickup));
        }
    }

    static PowerUpObject Cap()
    {
        // The mesh is left out because the cap is hung beneath the Model child instead, where it
        // bobs and turns with Hover.
        var pickup = Pickup(PowerUpTypes.Cap, mesh: null, Gold);
        var cap = pickup.Transform.Find("Model")!.Object.AddChild("Cap", new Vector3(0, -0.7f, 0.3f));
        (cap.Transform.LocalEulerAngles, cap.Transform.LocalScale) = (new(25, 180, 0), new(1.8f));
        pickup.Object.Add(new CapLook
        {
            skin = pickup.Object.Add<MeshRenderer>(),
            cap = cap.Add(new MeshRenderer { Mesh = Uniforms.Worn(character: 0, skin: null).Headgear, Material = Material.Pickup }),
        });
        return pickup;
    }

    static PowerUpObject Pickup(PowerUpTypes type, Mesh? mesh, Color glow)
    {
        var root = Glowing($"Pickup_{type}", glow);
        // Hover moves the child by its name, Model, so the trigger, shadow and halo stay still
        // while the mesh moves.
        root.AddChild("Model").Add(new MeshRenderer { Mesh = mesh, Material = Material.Pickup });
        root.Add(new ClipPlayer(Hover) { PlayOnEnable = true });
        return root.Pooled(new PowerUpObject { powerUpType = type });
    }

    static SceneObject Glowing(string name, Color glow)
    {
        var root = TrackTemplate.Root(name, Layers.Pickup);
        root.Add(new SphereCollider { IsTrigger = true, Radius = 0.65f });
        // Like a coin, it is gone at once from between the camera and the runner, and from near the lens.
        root.Add(SeeThrough.ForSmallThing());
        // The root is the pickup's centre, 0.9 above the ground, so the shadow goes down by as
        // much. The trigger sphere of 0.65 then reaches from 0.25 to 1.55.
        root.AddChild("Shadow", Vector3.Down * Height).Add(new BlobShadow { Size = new(1.2f) });
        root.AddChild("Halo").Add(new Particles
        {
            Additive = true,
            Loop = true,
            Rate = 3,
            Speed = 0,
            Size = 2.4f,
            FadeIn = 0.4f,
            Colors = [glow.WithAlpha(0.3f)],
        });
        root.AddChild("Sparkles").Add(new Particles
        {
            Shape = SpriteShape.Sparkle,
            Additive = true,
            Loop = true,
            Rate = 7,
            Lifetime = 0.6f,
            Radius = 0.6f,
            Speed = 0.4f,
            Size = (0.2f, 0.4f),
            FadeIn = 0.3f,
        });
        return root;
    }
}
