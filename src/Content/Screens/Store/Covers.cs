namespace Torvik.Content;

/// <summary>Takes another piece out of sight and reach while its own object is shown, leaving that piece's state alone.</summary>
sealed class Covers : Component
{
    public required SceneObject covered;

    protected override void OnEnable() => covered.Transform.LocalScale = Vector3.Zero;

    protected override void OnDisable() => covered.Transform.LocalScale = Vector3.One;
}
