namespace Torvik.Engine;

/// <summary>The picture the game draws to, and how richly it is drawn.</summary>
public static class Display
{
    /// <summary>In pixels; the back end keeps it up to date.</summary>
    public static int Width { get; set; }

    public static int Height { get; set; }

    /// <summary>The picture's width over its height, which the camera's lens and the screens' layouts are fitted to.</summary>
    public static float Aspect => (float)Width / Height;

    public static int ShaderLevel { get; set; }
    public static int QualityLevel { get; set; }

    /// <summary>The name of the graphics processor; empty where the back end does not tell.</summary>
    public static string GraphicsProcessor { get; set; } = "";

    /// <summary>Pictures a second; the step stays the same.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>The full-screen size that the game asked for last. A desktop window keeps the size that the player gave it.</summary>
    public static (int Width, int Height)? RequestedResolution { get; set; }

    internal static void Reset()
    {
        (Width, Height, ShaderLevel, QualityLevel) = (540, 960, 300, 2);
        (GraphicsProcessor, TargetFrameRate, RequestedResolution) = ("", 60, null);
    }
}
