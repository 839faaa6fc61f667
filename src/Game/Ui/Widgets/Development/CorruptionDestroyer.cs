namespace Torvik.Game.Ui;

/// <summary>Has two cameras draw over what is already there instead of clearing the picture.</summary>
public sealed class CorruptionDestroyer : Component
{
    public required Camera uiCam, mainCam;

    protected override void OnCreate() => uiCam.DrawsSky = mainCam.DrawsSky = false;
}
