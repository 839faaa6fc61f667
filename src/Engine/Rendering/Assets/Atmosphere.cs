namespace Torvik.Engine.Rendering;

/// <summary>The sky, fog and light that a camera sees by. The defaults are a sunny morning.</summary>
public sealed class Atmosphere : Asset
{
    public static Atmosphere Day { get; } = new() { Name = "Day" };

    /// <summary>For models that stand among widgets: lit from the upper left of the screen.</summary>
    public static Atmosphere Studio { get; } = new() { Name = "Studio", ToSun = new(-0.45f, 0.55f, -0.7f) };

    public Color Zenith { get; init; } = Color.Hex("#2E9BF0");
    public Color Sky { get; init; } = Color.Hex("#9ADCFF");
    public Color Horizon { get; init; } = Color.Hex("#FFF1D0");

    /// <summary>Metres from the camera at which things begin to fade into the sky, and at which they are gone.</summary>
    public float FogStart { get; init; } = 45;
    public float FogEnd { get; init; } = 170;

    public Vector3 ToSun { get; init; } = new(-0.46f, 0.78f, -0.42f);

    /// <summary>What a white surface looks like in the sun, in shade facing up, and in shade facing down.</summary>
    public Color Sunlight { get; init; } = new(1.06f, 1.03f, 0.98f);
    public Color Skylight { get; init; } = new(0.82f, 0.85f, 1.02f);
    public Color Bounce { get; init; } = new(0.72f, 0.62f, 0.76f);
}
