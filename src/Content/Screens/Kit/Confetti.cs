namespace Torvik.Content;

/// <summary>
/// Scraps of paper that burst out, tumble and flutter down. It draws on no chance, so a seeded game is left alone.
/// </summary>
public sealed class Confetti : UiMotion
{
    const float Lifetime = 3.5f;
    const float AirDrag = 3.5f;
    const float GoldenAngle = 2.39996f;

    public required Sprite[] scraps;

    float age;

    protected override void OnEnable()
    {
        age = 0;
        Advance(0);
    }

    protected override void Advance(float seconds)
    {
        if (age > Lifetime) return;

        age += seconds;
        var spread = 1 - MathF.Exp(-AirDrag * age);
        for (var i = 0; i < scraps.Length; i++)
        {
            var (sine, cosine) = MathF.SinCos(i * GoldenAngle);
            var reach = 560 * MathF.Sqrt((i + 1f) / scraps.Length);
            var fallen = (260 + i % 5 * 45) * (age - spread / AirDrag);
            var sway = 26 * MathF.Sin(age * 4 + i);
            scraps[i].Transform.LocalPosition =
                new Vector3((sine * reach + sway) * spread, (cosine * reach + 260) * spread - fallen, 0);
            scraps[i].Transform.LocalEulerAngles = new Vector3(age * (240 + i % 7 * 50), 0, i * 47 + age * 90);
            scraps[i].Alpha = Maths.Clamp01(Lifetime - age);
        }
    }
}
