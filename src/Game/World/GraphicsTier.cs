namespace Torvik.Game.World;

/// <summary>Tells weak graphics hardware, which gets a nearer horizon and flat shadow planes.</summary>
public static class GraphicsTier
{
    const int FullShaderLevel = 300;
    const string ShadowPlaneName = "Plane";

    public static bool IsLowEnd => Display.ShaderLevel < FullShaderLevel;

    public static bool IsShadowPlane(Transform child) => child.Object.Name.Contains(ShadowPlaneName);
}
