namespace Torvik.Engine.Rendering;

/// <summary>Named inputs of a shader; one that was never set reads as zero.</summary>
public sealed class ShaderValues
{
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, Vector4> Vectors { get; } = [];
    public Dictionary<string, RenderTarget> Targets { get; } = [];

    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    public Vector4 GetVector(string name) => Vectors.GetValueOrDefault(name);
}
