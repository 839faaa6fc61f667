namespace Torvik.Content;

/// <summary>Shows the cap of the service whose skin the rules have put on the pickup.</summary>
sealed class CapLook : Component
{
    public required Renderer skin;
    public required MeshRenderer cap;

    protected override void OnLateUpdate() => cap.Mesh = Uniforms.Worn(character: 0, skin.Texture).Headgear;
}
