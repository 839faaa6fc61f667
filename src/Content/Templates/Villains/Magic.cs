/*
 * Describes particle sprays as settings only and keeps no state. Each factory returns new
 * Particles: either a Burst, spent after its Lifetime, or a Loop that keeps emitting. Effect
 * gathers several under one inactive object, whereas a spray used alone, such as a shot's halo, is
 * attached by its caller.
 */
using static Torvik.Content.ConjurorModel;

namespace Torvik.Content;

/// <summary>The sprays that the villain's effects are made of.</summary>
static class Magic
{
    /// <summary>A hidden group of sprays that play whenever it is switched on.</summary>
    public static SceneObject Effect(SceneObject parent, string name, Vector3 position, params Particles[] sprays)
    {
        // Switched off before the sprays are added, so that none plays while the template is
        // built. Two sprays of one Shape get children of the same name.
        var effect = parent.AddChild(name, position);
        effect.SetActive(false);
        foreach (var spray in sprays) effect.AddChild($"{spray.Shape}").Add(spray);
        return effect;
    }

    /// <summary>
    /// EndSize multiplies Size, so the two eights cancel out: with size 4 the ring grows from 0.5
    /// to 4. Change them together.
    /// </summary>
    public static Particles Shockwave(Color color, float size) => new()
    {
        Shape = SpriteShape.Ring, Additive = true, Burst = 1, Lifetime = 0.45f, Speed = 0,
        Size = size / 8, EndSize = 8, FadeOut = 0.7f, Colors = [color],
    };

    public static Particles Flash(Color color, float size) => new()
    {
        Shape = SpriteShape.Glow, Additive = true, Burst = 1, Lifetime = 0.35f, Speed = 0, Size = size, FadeOut = 1, Colors = [color],
    };

    public static Particles Stars(int count, float speed, params Color[] colors) => new()
    {
        Shape = SpriteShape.Star, Burst = count, Lifetime = (0.5f, 0.9f), Speed = (speed / 2, speed), Drag = 2.5f,
        Size = (0.18f, 0.4f), EndSize = 0.4f, Spin = 300, Colors = colors,
    };

    /// <summary>
    /// Speeds, radius and puff sizes scale with size; count and Lifetime do not. Negative Gravity
    /// makes the puffs rise.
    /// </summary>
    public static Particles Smoke(float size, params Color[] colors) => new()
    {
        Shape = SpriteShape.Puff, Burst = 18, Lifetime = (0.6f, 0.9f), Speed = (size * 0.6f, size * 2), Drag = 4, Gravity = -1,
        Radius = size * 0.2f, Size = (size * 0.5f, size * 0.8f), EndSize = 1.5f, Spin = 60, Colors = colors,
    };

    /// <summary>Loot that flies up and rains down.</summary>
    public static Particles Coins(int count, float speed) => new()
    {
        Shape = SpriteShape.Disc, Burst = count, Lifetime = (0.8f, 1.2f), Speed = (speed / 2, speed), Spread = 40, Gravity = 9,
        Size = 0.17f, Spin = 400, Tumbles = true, FadeOut = 0.15f, Colors = [Gold, Gold, Pale],
    };

    public static Particles Twinkle(float rate, Vector3 area, params Color[] colors) => new()
    {
        Shape = SpriteShape.Sparkle, Additive = true, Loop = true, Rate = rate, Area = area, Lifetime = (0.5f, 0.9f),
        Speed = (0.3f, 1), Spread = 25, Size = (0.15f, 0.35f), FadeIn = 0.2f, Colors = colors,
    };

    /// <summary>
    /// At 6 a second, each living 0.5 seconds, about three glows overlap, so the light seems
    /// steady.
    /// </summary>
    public static Particles Halo(Color color, float size) => new()
    {
        Shape = SpriteShape.Glow, Additive = true, Loop = true, Rate = 6, Lifetime = 0.5f, Speed = 0,
        Size = size, FadeIn = 0.4f, Colors = [color],
    };

    /// <summary>
    /// About 2.6 rings (1.3 × 2) are up at once, each swelling from 0.1 to 0.3.
    /// </summary>
    public static Particles Snores() => new()
    {
        Shape = SpriteShape.Ring, Loop = true, Rate = 1.3f, Lifetime = 2, Speed = 0.4f, Spread = 20, Size = 0.1f, EndSize = 3,
    };
}
