namespace Torvik.Game.World;

/// <summary>Tells the shaders the height of the plane on which shadows lie.</summary>
public sealed class ShadowPos : Component
{
    public required float m_fShadowHeight;

    protected override void OnUpdate() => ShaderGlobals.SetFloat("fPlaneLocY", m_fShadowHeight);
}
