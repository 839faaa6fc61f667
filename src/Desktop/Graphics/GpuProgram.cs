/*
 * Builds one program from a vertex and a fragment shader and sets its uniforms by name. The public
 * setters all end in the private Set, which asks for each name's location once and keeps it. Use
 * must come before a setter, because OpenGL writes a uniform to the program in use.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvik.Desktop;

/// <summary>A pair of shaders from data/shaders, compiled with some names defined.</summary>
sealed unsafe class GpuProgram
{
    readonly Dictionary<string, int> locations = [];
    readonly uint id;

    public GpuProgram(string vertex, string fragment, params IEnumerable<string> defines)
    {
        // The version line has to come first in GLSL, and the defines precede common.glsl so that
        // it sees them too. The closing #line restarts the count, so compile errors give lines of
        // the shader's own file.
        string preamble = $"#version 330\n{string.Concat(defines.Select(name => $"#define {name}\n"))}{Read("common.glsl")}\n#line 1\n";
        using var vertexCode = (preamble + Read($"{vertex}.vert")).ToUtf8Buffer();
        using var fragmentCode = (preamble + Read($"{fragment}.frag")).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertexCode.AsPointer(), fragmentCode.AsPointer());
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidDataException($"The shaders {vertex}.vert and {fragment}.frag do not compile.");
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string name, ReadOnlySpan<MeshInstance> instances) =>
        Set(name, MemoryMarshal.Cast<MeshInstance, Vector4>(instances));

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float, 1);

    public void SetSampler(string name, int slot) => Set(name, &slot, ShaderUniformDataType.Int, 1);

    static string Read(string file) => File.ReadAllText(Path.Combine(Host.ContentFolder, "shaders", file));

    void Set(string name, void* value, ShaderUniformDataType type, int count)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            using var text = name.ToUtf8Buffer();
            locations[name] = location = Rlgl.GetLocationUniform(id, text.AsPointer());
        }

        // A name the program does not use has location -1, which is remembered like any other and
        // skipped here.
        if (location >= 0) Rlgl.SetUniform(location, value, (int)type, count);
    }
}
