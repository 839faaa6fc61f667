namespace Torvik.Content;

/// <summary>The game hides the runner's figure when he flies or drives. This copy, dressed alike, takes the seat.</summary>
sealed class StuntDouble : Component
{
    /// <summary>A place to sit, taken while it is active, and the state of <see cref="HeroMoves.Passenger"/> that suits it.</summary>
    public sealed record Seat(SceneObject Place, string Pose);

    public required PlayerController runner;
    public required Animator runnerMoves, figure;

    /// <summary>The parts of the two figures, in the same order.</summary>
    public required Renderer[] runnerParts, parts;

    public required Seat[] seats;

    /// <summary>For the festival pot, which belongs to the scene.</summary>
    public required Seat potSeat;

    protected override void OnLateUpdate()
    {
        var seat = FindSeat();
        if (seat != null && !figure.Object.ActiveSelf) DressAlike();
        figure.Object.SetActive(seat != null);
        if (seat == null) return;

        if (figure.StateName != seat.Pose) figure.Play(seat.Pose);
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

    void DressAlike()
    {
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i].Texture = runnerParts[i].Texture;
            parts[i].Object.SetActive(runnerParts[i].Object.ActiveSelf);
        }
    }
}
