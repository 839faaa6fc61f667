namespace Torvik.Game.World;

/// <summary>One bend of the world, as the two vectors that the world shaders read.</summary>
public sealed class CurveConfig
{
    public string name = "";
    public Vector4 nearCurve;
    public Vector4 farCurve;
}
