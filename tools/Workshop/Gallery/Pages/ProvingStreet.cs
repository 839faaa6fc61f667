/*
 * Runs a looping street past a figure that stands still. Build sets the curve, the camera, six
 * blocks of road with their coins, and the jogger with its collider and effects. After that
 * OnUpdate slides the blocks towards the camera and sends each one that has passed to the far end,
 * so the same six serve without end. The coins field links the two: Build fills it with the
 * visible coins and OnUpdate spins them.
 */
namespace Torvik.Workshop;

/// <summary>An endless street that loads the engine as a run does: bend, fog, a figure, particles and 300 trigger volumes.</summary>
sealed class ProvingStreet : Component
{
    /// <summary>
    /// Build takes one entry of Streets.Pieces for each block, so Blocks must not exceed their
    /// number. Six blocks of 50 coins make 300 triggers.
    /// </summary>
    const int Blocks = 6, CoinsPerBlock = 50;
    const float Speed = 20;

    public required List<Transform> coins;

    public static void Build()
    {
        ShaderGlobals.SetVector(ShaderGlobals.NearCurve, new Vector4(12, -5, 8, 0));
        var camera = new SceneObject("Camera").Add(new Camera()).Transform;
        (camera.Position, camera.EulerAngles) = (new(0, 3.4f, -5.5f), new(13, 0, 0));

        var street = new SceneObject("Street").Add(new ProvingStreet { coins = [] });
        Sky.Add(new SceneObject("Backdrop"));
        var coin = Coin();
        for (int i = 0; i < Blocks; i++)
        {
            var block = street.Object.AddChild("Block", Vector3.Forward * i * Streets.PieceLength);
            block.Add(new MeshRenderer { Mesh = Streets.Road(Streets.Pieces[i].District) });
            Streets.Pieces[i].AddTo(block);
            for (int n = 0; n < CoinsPerBlock; n++)
            {
                // The remainder picks one of three lanes and the whole division a row, with rows 2
                // apart from -10. For n = 7 that is the middle lane at 2 * 2 - 10 = -6.
                var place = block.AddChild("Coin", new Vector3((n % 3 - 1) * Streets.LaneWidth, 0.8f, n / 3 * 2 - 10));
                place.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
                // Each place keeps its trigger, but just the lane matching the block's number gets
                // a shadow and a mesh. That leaves 100 visible coins among the 300 triggers.
                if (n % 3 != i % 3) continue;
                place.Add(new BlobShadow { Size = new(0.8f, 0.8f), GroundHeight = 0 });
                street.coins.Add(place.Add(new MeshRenderer { Mesh = coin, Material = Material.Pickup }).Transform);
            }
        }

        var jogger = ProvingJogger.Build();
        jogger.Add(new Body());
        // Centred at 0.8 with a height of 1.6, the capsule stands on the ground. It gives the
        // passing triggers something to meet.
        jogger.Add(new CapsuleCollider { Center = Vector3.Up * 0.8f, Radius = 0.3f, Height = 1.6f });
        AddEffects(jogger);
    }

    protected override void OnUpdate()
    {
        // Each child of the street counts as a block, so anything else put under it would scroll
        // and wrap too.
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var block = Transform.GetChild(i);
            float z = block.LocalPosition.Z - Speed * Clock.Delta;
            // A block more than one length behind jumps forward by six lengths. Adding to z
            // instead of resetting it keeps the overshoot, so no gap opens between blocks at
            // uneven frame rates.
            block.LocalPosition = Vector3.Forward * (z < -Streets.PieceLength ? z + Blocks * Streets.PieceLength : z);
        }

        // One rotation from the clock, 200 degrees a second, is shared by the coins, which
        // therefore turn in step.
        var spin = Quaternion.Euler(0, Clock.Time * 200, 0);
        foreach (var coin in coins) coin.LocalRotation = spin;
    }

    public static Mesh Coin() => MeshBuilder.Make("Coin", m =>
    {
        m.Cylinder(0.36f, 0.12f, Color.Hex("#FFC928"), bevel: 0.04f).Turn(90, 0, 0).Gloss().Glow(0.35f);
        m.Polygon(Outlines.Star(0.23f, 0.11f), Color.Hex("#F29A0E")).At(0, 0, -0.065f).MirrorZ();
    });

    static void AddEffects(SceneObject jogger)
    {
        // The figure does not move, so its dust and scarf are blown backwards to suggest speed.
        var rush = Vector3.Back * 4;
        jogger.AddChild("Dust", Vector3.Up * 0.15f).Add(new Particles
        {
            Shape = SpriteShape.Puff, Loop = true, Rate = 16, Lifetime = 0.45f, Size = (0.15f, 0.3f), EndSize = 2, Spread = 60,
            Spin = 90, Drift = rush, FadeOut = 0.9f, Color = Color.Hex("#FFF1D0B0"),
        });
        jogger.AddChild("Sparkles", Vector3.Up).Add(new Particles
        {
            Shape = SpriteShape.Sparkle, Additive = true, Loop = true, Rate = 20, Radius = 0.6f, Speed = (0.5f, 1.5f), Lifetime = 0.6f,
            Size = (0.25f, 0.5f), EndSize = 0.2f, Color = Color.Hex("#FFE27A"),
        });
        jogger.AddChild("Scarf", new Vector3(0.1f, 1.1f, -0.2f)).Add(new Trail
        {
            Seconds = 0.25f, Width = 0.3f, Drift = rush + Vector3.Right * 2, Color = Color.Hex("#FF7B00"),
        });
    }
}
