namespace Torvik.Game.Run;

/// <summary>The scenery that replaces the usual streets during a festival.</summary>
public sealed class FestivalScenes
{
    public string name = "";

    /// <summary>Scene-piece templates, in the order of those they replace.</summary>
    public required ScenePiece[] scenes;

    public SceneObject? startupObjects;
}
