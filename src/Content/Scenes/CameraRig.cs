namespace Torvik.Content;

/// <summary>The follow camera with its bloom, the arena's camera that rides on it, and the pass that readies their picture.</summary>
public static class CameraRig
{
    const float FieldOfView = 62f;
    const float BloomThreshold = 0.72f;

    static readonly Vector3 MenuPosition = new(0f, 0.3f, 7.2f);
    static readonly Vector3 MenuAngles = new(6f, 0f, 0f);
    static readonly Vector3 RunOffset = new(0f, 3.5f, -6f);
    static readonly Vector3 RunPosition = new(0f, 2.65f, 4.5f);
    static readonly Vector3 RunAngles = new(16f, 0f, 0f);

    static readonly Shader Bloom = new("bloom");

    /// <summary>
    /// For the finishing move the camera dives to the runner's shoulder, holds through the kick, and is back behind him
    /// as he lands: the runner's move lasts 1.77 s and kicks at about 1.1 s, so a later swing would meet him at the
    /// lens, large and cut by the picture's edge.
    /// </summary>
    static readonly StateMachine ArenaMoves = new StateMachine { PacedBy = "Speed" }
        .Add(Clip.Make("Watch", 6f, WrapMode.Loop, c => c.Turn("", t => new(-4f, 0f, 0.8f * Motion.Wave(t)))))
        .Add(Clip.Make("PounceAttack", 2.4f, WrapMode.Once, c => c
            .Move("", (0f, 0f, 0f, 0f), (0.2f, 1.2f, -1.1f, 2.6f), (0.45f, 1f, -0.7f, 3f), (0.68f, 0f, 0f, 0f), (1f, 0f, 0f, 0f))
            .Turn("", (0f, -4f, 0f, 0f), (0.2f, -15f, -11f, 5f), (0.45f, -19f, -9f, -3f), (0.68f, -4f, 0f, 0f), (1f, -4f, 0f, 0f))))
        .FromAny("PounceAttack", 0.1f, When.On("PounceAttack"))
        .From("PounceAttack", "Watch", 0.2f, When.Played());

    public static void Add(GameSet set)
    {
        var rig = set.Scene.Add("Main Camera");
        (rig.Transform.Position, rig.Transform.EulerAngles) = (MenuPosition, MenuAngles);

        var arenaCamera = AddCamera(rig.AddChild("Arena Crane").Add(new Animator(ArenaMoves)).Object.AddChild("Arena Camera"));
        arenaCamera.Enabled = false;

        var skies = set.Scene.Add("Skies");
        Sky.Add(skies);
        SoundBank.Add(set, rig);
        rig.Add(new CameraController
        {
            defaultCamera = AddCamera(rig),
            specialCamera = arenaCamera,
            galaxy = Sky.Galaxy(skies),
            inGamePosition = RunPosition,
            inGameRotation = RunAngles,
            narrativeEndPosition = MenuPosition,
            narrativeEndRotation = MenuAngles,
            peepPosition = MenuPosition,
            cameraModes = [new CameraMode { name = "Behind", positionOffset = RunOffset, rotationOffset = RunAngles }],
            levels =
            [
                new CameraLevel { name = "Ground", targetHeight = 2.65f, triggerUpHeight = 0.5f },
                new CameraLevel { name = "Truck", targetHeight = 5.05f, triggerDownHeight = 1f },
                new CameraLevel { name = "Rocket", targetHeight = 17.5f },
            ],
            rotationSpeed = 5f,
            shakeDuration = 0.4f,
            shakeIntensity = 2f,
        });
        var corrections = rig.Add(new CameraOperator { camera = rig.Require<Camera>() });
        set.Scene.Add("Picture").Add(new PicturePass { camera = corrections });
    }

    static Camera AddCamera(SceneObject holder)
    {
        var camera = holder.Add(new Camera { FieldOfView = FieldOfView });
        holder.Add(new PostProcessingScriptable { m_PPShader = Bloom, m_fBloomThreshold = BloomThreshold });
        return camera;
    }
}
