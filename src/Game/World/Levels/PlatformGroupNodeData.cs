namespace Torvik.Game.World;

/// <summary>A node of the track graph: a fixed sequence of platform layouts, each with its scenery.</summary>
public sealed class PlatformGroupNodeData : NodeData
{
    public PlatformNodeType nodetype;

    /// <summary>Indices into <see cref="LevelDesign.platformDatas"/>, walked in order.</summary>
    public List<int> platforms = [];

    /// <summary>The scene template beside each platform.</summary>
    public List<int> scenes = [];

    public bool IsComplete() =>
        platforms.Count > 0 && scenes.Count >= platforms.Count && !platforms.Contains(-1) && !scenes.Take(platforms.Count).Contains(-1);
}
