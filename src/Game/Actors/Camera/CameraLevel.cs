namespace Torvik.Game.Actors;

/// <summary>A height at which the runner can run, and the camera's height for it. All are world heights in metres.</summary>
public sealed class CameraLevel
{
    public string name = "";

    /// <summary>A platform above this takes the camera to the next level up.</summary>
    public float triggerUpHeight;

    /// <summary>The runner must be below this for the camera to go to the next level down.</summary>
    public float triggerDownHeight;

    public float targetHeight;
}
