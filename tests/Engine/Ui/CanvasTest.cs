/*
 * Gives each widget test its own host, canvas and temporary folder, and the helpers that play
 * input on them. Points are given in canvas units from the centre and turned into pixels, and each
 * helper steps the host so that its input is handled. When the test is disposed, the number of
 * faults logged must equal ExpectedFaults.
 */
namespace Torvik.Tests;

/// <summary>A bare engine with one canvas, a mouse that moves in canvas units and a folder of sprites.</summary>
public abstract class CanvasTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvik-");

    protected CanvasTest()
    {
        var sprites = folder.CreateSubdirectory("sprites").FullName;
        File.WriteAllText(Path.Combine(sprites, "Big dot.svg"), """<svg viewBox="0 0 100 100"/>""");
        File.WriteAllText(Path.Combine(sprites, "frame.svg"), """<svg viewBox="0 0 100 100" data-slice="20 20 20 20"/>""");
        File.WriteAllText(Path.Combine(sprites, "torn.svg"), "<svg viewBo");
        File.WriteAllText(Path.Combine(sprites, "aliases.txt"), "# name = drawing\nspot = Big dot");
        // The sprites are on disk before the host starts, and the host must exist before the
        // canvas is created in it.
        Game = new GameHost(new HostOptions { DataFolder = folder.FullName, ContentFolder = folder.FullName });
        Canvas = UiCamera.Create("Canvas");
    }

    protected GameHost Game { get; }
    protected SceneObject Canvas { get; }
    /// <summary>
    /// An exact count, so a fault that fails to appear fails the test as well.
    /// </summary>
    protected int ExpectedFaults { get; set; }

    public void Dispose()
    {
        Game.Dispose();
        folder.Delete(recursive: true);
        // Comes last because it throws: by then the host is closed and the folder gone.
        if (Game.Failures.Count != ExpectedFaults) Assert.Fail($"Faults: [{string.Join('\n', Game.Failures)}]");
    }

    /// <summary>A 200 by 200 widget that takes the pointer and notes what it hears.</summary>
    protected static Listener Area(SceneObject parent, float x = 0, float y = 0)
    {
        var area = parent.AddChild("Area", new Vector3(x, y, 0));
        area.Add(new Widget { Size = new Vector2(200) });
        // With no size of its own the hit area follows the widget, so it reaches 100 from its
        // centre each way.
        area.Add(new HitArea());
        return area.Add(new Listener());
    }

    /// <summary>Moves the pointer to a canvas point and leaves it there for two steps.</summary>
    protected void Rest(float x, float y)
    {
        Game.Input.MovePointer(UiCamera.ToPixels(new Vector2(x, y)));
        Game.Step(2);
    }

    /// <summary>
    /// With no steps the loop in Drag is skipped, and with it the division by steps.
    /// </summary>
    protected void Click(float x = 0, float y = 0) => Drag(new Vector2(x, y), new Vector2(x, y), steps: 0);

    /// <summary>
    /// Moves in even parts, such as 40 a step for 400 in 10, then holds still for the steps of
    /// rest, so that a drag can end without a fling.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int steps = 10, int rest = 0)
    {
        Game.Input.PressPointer(UiCamera.ToPixels(from));
        Game.Step();
        for (var step = 1; step <= steps; step++)
        {
            Game.Input.MovePointer(UiCamera.ToPixels(Vector2.Lerp(from, to, (float)step / steps)));
            Game.Step();
        }
        Game.Step(rest);
        Game.Input.ReleasePointer(UiCamera.ToPixels(to));
        Game.Step();
    }

    protected void Tap(Key key)
    {
        Game.Input.TapKey(key);
        Game.Step();
    }

    protected sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public int Clicks => Heard.Count(message => message == "click");

        protected override void OnHover(bool over) => Heard.Add(over ? "enter" : "exit");
        protected override void OnPress(bool pressed) => Heard.Add(pressed ? "down" : "up");
        protected override void OnDragStart() => Heard.Add("grab");
        protected override void OnDragEnd() => Heard.Add("drop");
        protected override void OnClick() => Heard.Add("click");
    }
}
