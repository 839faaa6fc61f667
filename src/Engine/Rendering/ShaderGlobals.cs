namespace Torvik.Engine.Rendering;

/// <summary>Values that all shaders share.</summary>
public static class ShaderGlobals
{
    /// <summary>
    /// x, y: metres right and up that the world is bent 100 m into the bend. z: metres from the camera to its start.
    /// </summary>
    public const string NearCurve = "_NearCurve";

    /// <summary>x, y: further metres at the same distance, growing with its fourth power, so they show only far away.</summary>
    public const string FarCurve = "_FarCurve";

    static ShaderValues Values => Visuals.Current.Globals;

    public static float GetFloat(string name) => Values.GetFloat(name);

    public static Vector4 GetVector(string name) => Values.GetVector(name);

    public static void SetFloat(string name, float value) => Values.Floats[name] = value;

    public static void SetVector(string name, Vector4 value) => Values.Vectors[name] = value;
}
