using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>What a thing's triangles, drawn whole, cover of the runner's drawn figure.</summary>
public sealed class FigureCoverTests : IDisposable
{
    /// <summary>The share that the coarse cells may be out by.</summary>
    const float Cells = 0.06f;

    /// <summary>A figure 1.8 m tall, 6 m ahead of an eye 1 m above the ground that looks along the road.</summary>
    static readonly Vector3 Standing = new(0, 0.9f, 6);

    readonly ScratchGame game = new();
    readonly Camera eye = new SceneObject("Eye").Add(new Camera { Curved = false });
    readonly MeshRenderer figure;
    readonly FigureCover cover = new();

    public FigureCoverTests()
    {
        eye.Transform.Position = Vector3.Up;
        figure = Place("Figure", new Vector3(0.6f, 1.8f, 0.3f), Standing);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Metres: how deep a board is; a sheet is a single quad.</summary>
    const float Board = 0.1f, Sheet = 0;

    [Theory]
    // Over the top third of his figure in the picture, though the lines to the middle of his head and chest pass beneath it.
    [InlineData("a board over the top of him", 0, 1.6f, 4, 1, 0.5f, Board, false, 0, 0.16f, 0.47f, true)]
    [InlineData("a low guard before his legs", 0, 0.3f, 4, 1, 0.6f, Board, false, 0, 0.23f, 0, false)]
    [InlineData("the board behind him", 0, 1.6f, 8, 1, 0.5f, Board, false, 0, 0, 0, false)]
    [InlineData("a board beside him", 1.5f, 1.6f, 4, 1, 0.5f, Board, false, 0, 0, 0, false)]
    [InlineData("a sheet before him", 0, 1, 4, 3, 3, Sheet, false, 0, 1, 1, true)]
    [InlineData("a sheet before him that turns its back", 0, 1, 4, 3, 3, Sheet, false, 180, 0, 0, false)]
    [InlineData("a two-sided sheet before him that turns its back", 0, 1, 4, 3, 3, Sheet, true, 180, 1, 1, true)]
    public void ItWeighsWhatIsDrawnBeforeHim(string what, float x, float y, float z, float width, float height, float depth,
        bool twoSided, float turn, float whole, float upper, bool hides)
    {
        var thing = Place(what, new Vector3(width, height, depth), new Vector3(x, y, z), twoSided, turn);
        var share = Picture().Of([thing]);

        Assert.True(MathF.Abs(share.Whole - whole) <= Cells, $"{what}: {share}");
        Assert.True(MathF.Abs(share.Upper - upper) <= Cells, $"{what}: {share}");
        Assert.Equal(hides, share.Hides);
    }

    [Fact]
    public void EachPictureDrawsHimWhereHeIsThenAndNoneOfHimOffThePicture()
    {
        var board = Place("board", new Vector3(1, 3, Board), new Vector3(0, 1, 4));
        Assert.True(Picture().Of([board]).Hides);

        figure.Transform.Position = Standing + Vector3.Right * 2;
        Assert.Equal(0, Picture().Of([board]).Whole);

        figure.Transform.Position = -Standing;
        Assert.Equal(default, Picture().Of([board]));
    }

    /// <summary>Begins a picture, asked of the same cover as every picture is.</summary>
    FigureCover Picture()
    {
        cover.Picture(eye.LensFor(9 / 16f), [figure]);
        return cover;
    }

    static MeshRenderer Place(string name, Vector3 size, Vector3 at, bool twoSided = false, float turn = 0)
    {
        // A sheet faces the eye unless it is turned.
        var mesh = MeshBuilder.Make(name, model =>
        {
            if (size.Z == Sheet) model.Quad(size.X, size.Y, Color.White);
            else model.Box(size.X, size.Y, size.Z, Color.White);
        });
        var part = new SceneObject(name).Add(new MeshRenderer { Mesh = mesh, Material = new Material { TwoSided = twoSided, Curved = false } });
        part.Transform.Position = at;
        part.Transform.EulerAngles = new Vector3(0, turn, 0);
        return part;
    }
}
