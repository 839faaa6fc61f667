namespace Torvik.Game.World;

/// <summary>The canvas on which the track graph is authored.</summary>
public sealed class PlatformGroupCanvas : NodeCanvas
{
    public PlatformGroupCanvas() => Name = CanvasName;

    public override string CanvasName => "PlatformGroupCanvas";
}
