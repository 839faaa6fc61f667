/*
 * Scrolls a column of ten rows inside a clipped window by drag, wheel, spring and Progress, and
 * checks where the content comes to rest. The window's hit area passes its input to the view, and
 * the view moves its own transform, so Offset is read from there. The constructor steps once to
 * let the grid place the rows before a test starts.
 */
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
        // The window reaches from -300 to 300, so a first row centred on 200 touches its top. Row
        // i then lies at 200 - 200 * i.
        grid = view.Object.AddChild("Rows", new Vector3(0, 200, 0)).Add(new Grid { Columns = 1 });
        rows = [.. Enumerable.Range(0, 10).Select(_ => Area(grid.Object))];
        Game.Step();
    }

    /// <summary>
    /// Grows as the list scrolls on, since the content moves up: 0 at the start, 2000 - 600 = 1400
    /// at the end.
    /// </summary>
    float Offset => view.Transform.LocalPosition.Y;

    /// <summary>Where the content rests when scrolled to its far end.</summary>
    float FarEnd()
    {
        view.Progress = 1;
        return Offset;
    }

    [Fact]
    public void ADragOverARowScrollsWithoutClickingIt()
    {
        // The rest before the release takes the speed out, so the content stops at exactly the 400
        // that was dragged.
        Drag(new Vector2(0, -200), new Vector2(0, 200), rest: 30);
        Game.Step(60);
        Assert.Equal((400, 1), (Offset, finishes));
        Assert.DoesNotContain(rows, row => row.Clicks > 0);

        Click(0, 200);
        // Row 1 now lies here, but the window ends at 300 and clips it. Row 2 has moved to 200 and
        // takes the click before.
        Click(0, 400);
        Assert.Equal([rows[2]], rows.Where(row => row.Clicks > 0));
    }

    [Theory, InlineData(100, 30, 120, 300), InlineData(500, 4, End - 1, End + 1), InlineData(-250, 10, -1, 1)]
    public void AFlingGlidesOnAndRestsWithinTheContent(float distance, int steps, float least, float most)
    {
        // At x = 250 the pointer is beside the rows but within the window. A slow pull of 100
        // glides past 100, a fast one of 500 stops at the end, and a pull the wrong way springs
        // back to 0.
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
        // Nine notches make one scroll, finished once when the content has settled.
        Assert.Equal((End, 1, 1), (Offset, view.Progress, finishes));
    }

    [Fact]
    public void ASpringMayBeIssuedEveryStepAndTheListClosesUpWhenRowsHide()
    {
        for (var step = 0; step < 90; step++)
        {
            // The target lies far past the end and is held to 1400. Issuing it anew must not keep
            // the content from arriving, nor count as a finished drag.
            view.SpringTo(new Vector3(0, 5000, 0), 8);
            Game.Step();
        }
        Assert.Equal((End, 0), (Offset, finishes));

        // Off and on again, to show that the list still follows its rows afterwards.
        Canvas.SetActive(false);
        Canvas.SetActive(true);
        foreach (var row in rows[..5]) row.Object.SetActive(false);
        Game.Step(90);
        Assert.Equal(0, rows[5].Transform.LocalPosition.Y);
        // Five rows are left, so the end moves to 1000 - 600 = 400 and the content comes back to
        // it unasked.
        Assert.Equal(400, Offset, tolerance: 1f);
    }

    [Theory]
    [InlineData("the last row moves down", 1600)]
    [InlineData("the rows' holder moves down", 1600)]
    [InlineData("the last row hides", 1200)]
    [InlineData("a row is added below", 1600)]
    [InlineData("the last row leaves the list", 1200)]
    [InlineData("an empty object below gains a widget", 1600)]
    [InlineData("the last row loses its widget", 1200)]
    [InlineData("the last row grows", 1600)]
    [InlineData("the last row's widget is disabled", 1200)]
    public void TheFarEndFollowsEachChangeToTheContent(string change, float farEnd)
    {
        var last = rows[^1].Object;
        // Lies where an eleventh row would be, but has no widget and so adds nothing to the
        // content yet.
        var empty = grid.Object.AddChild("Empty", new Vector3(0, -2000, 0));
        var edits = new Dictionary<string, Action>
        {
            ["the last row moves down"] = () => last.Transform.LocalPosition += new Vector3(0, -200, 0),
            ["the rows' holder moves down"] = () => grid.Transform.LocalPosition += new Vector3(0, -200, 0),
            ["the last row hides"] = () => last.SetActive(false),
            ["a row is added below"] = () => Area(grid.Object, y: -2000),
            ["the last row leaves the list"] = () => last.Transform.SetParent(Canvas.Transform, keepWorldPose: false),
            ["an empty object below gains a widget"] = () => empty.Add(new Widget { Size = new Vector2(200) }),
            ["the last row loses its widget"] = () =>
            {
                last.Get<Widget>()!.Destroy();
                Game.Step();
            },
            ["the last row grows"] = () => last.Get<Widget>()!.Height = 600,
            ["the last row's widget is disabled"] = () => last.Get<Widget>()!.Enabled = false,
        };

        // Asked before the edit too, so a length remembered from here would show up as a wrong
        // answer below. Each edit moves the lowest edge by 200: a row grown from 200 to 600, for
        // one, gains 200 above and 200 below its centre.
        Assert.Equal(End, FarEnd());
        edits[change]();
        Assert.Equal(farEnd, FarEnd());
    }
}
