namespace Torvik.Game.Actors;

/// <summary>Plays the cells of a texture in turn, row by row from the top, on the renderer on its object.</summary>
public sealed class TileAnimation : Component
{
    public int colCount = 4, rowCount = 4;

    /// <summary>The first cell.</summary>
    public int rowNumber, colNumber;

    public int totalCells = 4;
    public int fps = 10;

    protected override void OnUpdate()
    {
        var (row, column) = Math.DivRem((int)(Clock.Time * fps) % totalCells, colCount);
        var cell = new Vector2(1f / colCount, 1f / rowCount);
        var renderer = Require<Renderer>();
        renderer.TextureScale = cell;
        renderer.TextureOffset = cell * new Vector2(colNumber + column, rowCount - 1 - rowNumber - row);
    }
}
