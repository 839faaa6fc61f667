namespace Torvik.Engine.Rendering;

/// <summary>An image-effect program: data/shaders/NAME.frag, compiled once for each value of PASS.</summary>
public sealed class Shader : Asset
{
    public Shader(string name) => Name = name;
}
