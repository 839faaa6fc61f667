namespace Torvik.Engine.Animation;

/// <summary>Shapes of movement over a phase, for writing clips.</summary>
public static class Motion
{
    /// <summary>A sine with one period a phase.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Ramp(float t, float from, float to) => Maths.SmoothStep(0f, 1f, Maths.InverseLerp(from, to, t));

    /// <summary>Rises to 1 and falls back between two phases, as a thrown ball does.</summary>
    public static float Arc(float t, float from = 0f, float to = 1f)
    {
        float along = Maths.InverseLerp(from, to, t);
        return 4f * along * (1f - along);
    }

    /// <summary>Goes from 0 to 1 between two phases, overshooting a little.</summary>
    public static float Spring(float t, float from = 0f, float to = 1f)
    {
        const float Overshoot = 1.7f;
        float left = Maths.InverseLerp(from, to, t) - 1f;
        return 1f + left * left * ((Overshoot + 1f) * left + Overshoot);
    }

    /// <summary>Flows through keys: it eases at the ends and at each turning point, and never swings past a key.</summary>
    public static Func<float, float> Keys(params (float At, float Value)[] keys)
    {
        return new Curve([.. keys.Select((key, i) => new CurveKey(key.At, key.Value, SlopeAt(i), SlopeAt(i)))]).Evaluate;

        float SlopeAt(int i)
        {
            if (i == 0 || i == keys.Length - 1) return 0f;

            float before = (keys[i].Value - keys[i - 1].Value) / (keys[i].At - keys[i - 1].At);
            float after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].At - keys[i].At);
            return before * after > 0f ? 2f * before * after / (before + after) : 0f;
        }
    }
}
