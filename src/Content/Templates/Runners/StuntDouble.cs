namespace Torvik.Content;

/// <summary>
/// The game hides the runner's figure when he flies or drives, and on every other beat while he blinks. This copy, dressed
/// alike, takes the seat; between blinks it stands in his place as a see-through likeness, so he flickers instead of vanishing.
/// </summary>
sealed class StuntDouble : Component
{
    /// <summary>A place to sit, taken while it is active, and the state of <see cref="HeroMoves.Passenger"/> that suits it.</summary>
    public sealed record Seat(SceneObject Place, string Pose);

    /// <summary>Clear in the middle and bright at the edge, so his shape and his colours still show.</summary>
    static readonly Material Likeness = new()
    {
        Name = "Likeness", Blend = Blend.Alpha, Rim = 1, Outline = 1.6f, Color = Color.Hex("#FFFFFFB0"),
    };

    public required PlayerController runner;
    public required Animator runnerMoves, figure;

    /// <summary>The parts of the two figures, in the same order.</summary>
    public required Renderer[] runnerParts, parts;

    /// <summary>The joints of the two figures, in the same order: the ones that the runner's figure has as well.</summary>
    public required Transform[] runnerJoints, joints;

    public required Seat[] seats;

    /// <summary>For the festival pot, which belongs to the scene.</summary>
    public required Seat potSeat;

    /// <summary>What the parts wear while they are not a likeness.</summary>
    Material[] dressed = [];

    bool BetweenBlinks => runner is { blinkPlayer: true, Enabled: true } && !runner.CharacterSkin.Enabled
        && runner.internalMeshObject.ActiveInHierarchy && GameManager.instance is { shouldPlayerRun: true };

    protected override void OnCreate() => dressed = [.. parts.Select(part => part.Material)];

    protected override void OnLateUpdate()
    {
        var seat = FindSeat();
        bool likeness = seat == null && BetweenBlinks;
        if ((seat != null || likeness) && !figure.Object.ActiveSelf) DressAlike();
        figure.Object.SetActive(seat != null || likeness);
        if (seat == null && !likeness) return;

        Wear(likeness);
        figure.Enabled = !likeness;
        if (likeness)
        {
            StandIn();
            return;
        }

        if (figure.StateName != seat!.Pose) figure.Play(seat.Pose);
        figure.Speed = runnerMoves.Speed;
        figure.Transform.Position = seat.Place.Transform.Position;
        figure.Transform.Rotation = seat.Place.Transform.Rotation;
    }

    Seat? FindSeat()
    {
        bool replaced = !runner.internalMeshObject.ActiveSelf;
        if (!replaced && runner.CharacterSkin.Enabled) return null;

        foreach (var seat in seats)
        {
            if (seat.Place.ActiveInHierarchy) return seat;
        }

        return replaced && runner.ActivateWings ? potSeat : null;
    }

    /// <summary>Takes the runner's pose joint by joint, after his clips have set it for this step, and the props they show.</summary>
    void StandIn()
    {
        var body = runner.internalMeshObject.Transform;
        (figure.Transform.Position, figure.Transform.Rotation) = (body.Position, body.Rotation);
        for (int i = 0; i < joints.Length; i++)
        {
            joints[i].LocalPosition = runnerJoints[i].LocalPosition;
            joints[i].LocalRotation = runnerJoints[i].LocalRotation;
            joints[i].LocalScale = runnerJoints[i].LocalScale;
            joints[i].Object.SetActive(runnerJoints[i].Object.ActiveSelf);
        }
    }

    void Wear(bool likeness)
    {
        if (parts[0].Material == Likeness == likeness) return;
        for (int i = 0; i < parts.Length; i++) parts[i].Material = likeness ? Likeness : dressed[i];
    }

    void DressAlike()
    {
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i].Texture = runnerParts[i].Texture;
            parts[i].Object.SetActive(runnerParts[i].Object.ActiveSelf);
        }
    }

    /// <summary>Pairs the joints of two figures built alike, leaving out what was hung on either of them later.</summary>
    public static (Transform[] Original, Transform[] Copy) PairJoints(Transform original, Transform copy)
    {
        List<Transform> originals = [], copies = [];
        Pair(original, copy);
        return ([.. originals], [.. copies]);

        void Pair(Transform a, Transform b)
        {
            for (int i = 0; i < Math.Min(a.ChildCount, b.ChildCount) && a.GetChild(i).Name == b.GetChild(i).Name; i++)
            {
                originals.Add(a.GetChild(i));
                copies.Add(b.GetChild(i));
                Pair(a.GetChild(i), b.GetChild(i));
            }
        }
    }
}
