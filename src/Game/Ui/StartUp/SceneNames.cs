/*
 * Holds fixed scene names for start-up, compiled into the code that uses them, and one numeric
 * scene index.
 */
namespace Torvik.Game.Ui;

/// <summary>The scenes that start-up passes through.</summary>
public static class SceneNames
{
    public const string QualityCheck = "QualityCheck";
    public const string Legal = "LegalPermissions";
    public const string Splash = "Splash";
    public const string Game = "MainScene_UI_No_Turns";
    public const int StoryboardIndex = 4;
}
