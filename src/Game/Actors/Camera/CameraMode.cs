namespace Torvik.Game.Actors;

/// <summary>A way of framing the runner.</summary>
public sealed class CameraMode
{
    public string name = "";

    /// <summary>From the runner to the camera.</summary>
    public Vector3 positionOffset;

    /// <summary>The camera's Euler angles, unless it looks at the runner.</summary>
    public Vector3 rotationOffset;

    /// <summary>From the runner to the point looked at.</summary>
    public Vector3 lookAtOffset;

    public bool lookAtPlayer;
}
