namespace Torvik.Tests;

/// <summary>Dragging, inertia and springs of a scroll view.</summary>
public sealed class ScrollViewTests : CanvasTest
{
    // Ten rows of 200 in a window of 600.
    const float End = 1400;

    readonly ScrollView view;
    readonly Grid grid;
    readonly Listener[] rows;
    int finishes;

    public ScrollViewTests()
    {
        var window = Canvas.AddChild("Window");
        window.Add(new Panel { ClipSize = new Vector2(600) });
        view = window.AddChild("View").Add(new ScrollView());
        view.DragFinished += () => finishes++;
        window.Add(new HitArea { Size = new Vector2(600), Scrolls = view });
        grid = view.Object.AddChild("Rows", new Vector3(0, 200, 0)).Add(new Grid { Columns = 1 });
        rows = [.. Enumerable.Range(0, 10).Select(_ => Area(grid.Object))];
        Game.Step();
    }

    float Offset => view.Transform.LocalPosition.Y;

    [Fact]
    public void ADragOverARowScrollsWithoutClickingIt()
    {
        Drag(new Vector2(0, -200), new Vector2(0, 200), rest: 30);
        Game.Step(60);
        Assert.Equal((400, 1), (Offset, finishes));
        Assert.DoesNotContain(rows, row => row.Clicks > 0);

        Click(0, 200);
        Click(0, 400);
        Assert.Equal([rows[2]], rows.Where(row => row.Clicks > 0));
    }

    [Theory, InlineData(100, 30, 120, 300), InlineData(500, 4, End - 1, End + 1), InlineData(-250, 10, -1, 1)]
    public void AFlingGlidesOnAndRestsWithinTheContent(float distance, int steps, float least, float most)
    {
        Drag(new Vector2(250, 0), new Vector2(250, distance), steps);
        Game.Step(240);
        Assert.InRange(Offset, least, most);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void TheWheelScrollsAndFinishesOnce()
    {
        Game.Input.MovePointer(UiCamera.ToPixels(Vector2.Zero));
        for (var notch = 0; notch < 9; notch++)
        {
            Game.Input.TurnWheel(-1);
            Game.Step(2);
        }
        Game.Step(90);
        Assert.Equal((End, 1, 1), (Offset, view.Progress, finishes));
    }

    [Fact]
    public void ASpringMayBeIssuedEveryStepAndTheListClosesUpWhenRowsHide()
    {
        for (var step = 0; step < 90; step++)
        {
            view.SpringTo(new Vector3(0, 5000, 0), 8);
            Game.Step();
        }
        Assert.Equal((End, 0), (Offset, finishes));

        Canvas.SetActive(false);
        Canvas.SetActive(true);
        foreach (var row in rows[..5]) row.Object.SetActive(false);
        Game.Step(90);
        Assert.Equal(0, rows[5].Transform.LocalPosition.Y);
        Assert.Equal(400, Offset, tolerance: 1f);
    }
}
