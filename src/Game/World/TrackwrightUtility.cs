namespace Torvik.Game.World;

/// <summary>Small helpers shared by the track and the screens.</summary>
public static class TrackwrightUtility
{
    /// <summary>Switches an object and all its descendants, children first, so that it wakes with its whole tree in place.</summary>
    public static void ActiveRecursively(Transform? obj, bool active)
    {
        if (obj == null || !obj.Object.IsAlive()) return;
        for (int i = 0; i < obj.ChildCount; i++) ActiveRecursively(obj.GetChild(i), active);
        obj.Object.SetActive(active);
    }

    /// <summary>The point at <paramref name="t"/> on a quadratic Bezier curve.</summary>
    public static Vector3 CalculateBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * p2;

    /// <summary>The heading of a direction in degrees, 0 along +z and 90 along +x.</summary>
    public static float YawOf(Vector3 direction) => Quaternion.LookRotation(direction).EulerAngles.Y;
}
