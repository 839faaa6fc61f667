namespace Torvik.Engine.Rendering;

/// <summary>A range from which each particle draws its value. Write one number or a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}
