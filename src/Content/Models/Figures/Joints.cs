namespace Torvik.Content;

/// <summary>The names by which clips find the joints of a <see cref="Skeleton"/>.</summary>
public static class Joints
{
    /// <summary>A side is also the sign of its x.</summary>
    public const int Left = -1, Right = 1;

    /// <summary>The whole figure, pivoted at the feet.</summary>
    public const string Body = "Body";

    public const string Hips = "Hips", Chest = "Chest", Head = "Head";

    public static readonly int[] Sides = [Left, Right];

    public static string Arm(int side) => side == Left ? "ArmL" : "ArmR";

    public static string Forearm(int side) => side == Left ? "ForearmL" : "ForearmR";

    public static string Thigh(int side) => side == Left ? "ThighL" : "ThighR";

    public static string Shin(int side) => side == Left ? "ShinL" : "ShinR";

    public static string Foot(int side) => side == Left ? "FootL" : "FootR";
}
