namespace Torvik.Game.Social;

/// <summary>The pictures of a <see cref="ScoreTable"/>'s rows, and how many of their downloads have ended.</summary>
public sealed class PictureTable(ScoreTable rows)
{
    public ScoreTable Rows => rows;
    public Texture?[] Textures { get; } = new Texture[ScoreTable.Size];
    public int Ended { get; set; }
    public bool AreLoaded { get; set; }

    public void Restart()
    {
        Ended = 0;
        AreLoaded = false;
    }
}
