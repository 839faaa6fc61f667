namespace Torvik.Workshop;

/// <summary>How much of the runner's figure is seen in a picture, in the coarse pixels of its box.</summary>
/// <param name="Cover">What hides most of what is not seen of him.</param>
public readonly record struct Coverage(int Pixels, int Seen, int UpperPixels, int UpperSeen, int UnderChaser, string? Cover)
{
    /// <summary>Less than this share of him seen, or of his head and chest, and he is hidden.</summary>
    public const float LeastSeen = 0.5f;

    /// <summary>
    /// More than this share of his figure under the chaser's is the chaser drawn over him; less is the rim where the two meet,
    /// one pixel wide at this resolution.
    /// </summary>
    public const float ChaserOverShare = 0.05f;

    public float SeenShare => Pixels == 0 ? 1 : (float)Seen / Pixels;
    public float UpperSeenShare => UpperPixels == 0 ? 1 : (float)UpperSeen / UpperPixels;
    public bool Hidden => SeenShare < LeastSeen || UpperSeenShare < LeastSeen;
    public bool UnderTheChaser => UnderChaser > ChaserOverShare * Pixels;

    public override string ToString() =>
        $"{SeenShare:0%} of him seen, {UpperSeenShare:0%} of his head and chest{(Cover is null ? "" : $", covered by {Cover}")}";
}
