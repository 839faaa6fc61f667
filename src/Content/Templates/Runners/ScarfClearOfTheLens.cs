namespace Torvik.Content;

/// <summary>
/// Thins the runner's scarf away while a piece of it comes near the camera, so that it can never sweep across the lens as a
/// band of colour, whatever the camera or a clip does.
/// </summary>
/// <remarks>The presentation pass thins it once the camera and his figure are drawn.</remarks>
sealed class ScarfClearOfTheLens : Component
{
    /// <summary>
    /// Metres from the eye within which a piece of the scarf is gone, and beyond which it is whole again. The camera follows
    /// some 6 m behind him, so in play the scarf is always whole.
    /// </summary>
    public const float Gone = 1, Whole = 2;

    MeshRenderer[] pieces = null!;

    protected override void OnCreate() =>
        pieces = [.. Object.SelfAndDescendants()
            .Where(part => HeroFigure.Scarf.Contains(part.Name) || part.Name == HeroFigure.Streamer)
            .SelectMany(part => part.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Distinct()];

    /// <summary>Thins each piece by its distance from the eye of the follow camera.</summary>
    internal void Frame(Vector3 eye)
    {
        foreach (var piece in pieces)
        {
            var box = piece.Bounds;
            float near = Vector3.Distance(Vector3.Clamp(eye, box.Min, box.Max), eye);
            piece.Color = piece.Color.WithAlpha(Motion.Ramp(near, Gone, Whole));
        }
    }
}
