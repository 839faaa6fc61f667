namespace Torvik.Engine;

/// <summary>The picture the game draws to, and how richly it is drawn.</summary>
public static class Display
{
    /// <summary>In pixels; the back end keeps it up to date.</summary>
    public static int Width { get; set; }

    public static int Height { get; set; }
    public static int ShaderLevel { get; set; }
    public static int QualityLevel { get; set; }

    internal static void Reset() => (Width, Height, ShaderLevel, QualityLevel) = (540, 960, 300, 2);
}
