namespace Torvik.Game.Ui;

/// <summary>Holds, across scenes, whether the platform reported a notched screen.</summary>
public sealed class iPhoneXLayout : Component
{
    public static bool bIsIphoneX;

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
