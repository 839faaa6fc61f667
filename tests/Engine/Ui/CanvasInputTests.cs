/*
 * Plays pointer, wheel-free key and text input through the host and checks which object hears it.
 * Areas made at the same point overlap, and a later sibling lies above an earlier one unless depth
 * or a panel says otherwise. Input is queued and then handled by a step, so a test steps before it
 * looks at what the Listeners noted. Two tables of named changes, for hiding an area and for
 * reordering two, feed the theories through their keys.
 */
namespace Torvik.Tests;

/// <summary>Presses, drags and clicks on the widgets.</summary>
public sealed class CanvasInputTests : CanvasTest
{
    /// <summary>
    /// Each is applied to the parent of an area, so the area itself must notice a change above it.
    /// The lower panel does not hide the area but puts it beneath its rival, and the quarter turn
    /// leaves it edge-on with no width to hit.
    /// </summary>
    static readonly Dictionary<string, Action<SceneObject>> WaysToHide = new()
    {
        ["inactive"] = parent => parent.SetActive(false),
        ["scale 0"] = parent => parent.Transform.LocalScale = Vector3.Zero,
        ["quarter turn"] = parent => parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0),
        ["faded out"] = parent => parent.Add(new Panel { Alpha = 0 }),
        ["clipped"] = parent => parent.Add(new Panel { ClipSize = new Vector2(20) }),
        ["lower panel"] = parent => parent.Add(new Panel { Depth = -1 }),
        ["collider off"] = parent => parent.GetInChildren<HitArea>()!.Enabled = false,
        ["camera off"] = parent => parent.Add(new UiCamera { Enabled = false }),
    };

    public static TheoryData<string> Hidings => [.. WaysToHide.Keys];

    [Fact]
    public void AClickComesInOrderEvenToADisabledComponentAndADragIsNoClick()
    {
        var area = Area(Canvas);
        area.Enabled = false;
        Click();
        Drag(Vector2.Zero, new Vector2(400, 0));
        // The second press brings no new "enter", since the pointer never left. The drag moves 40
        // a step and passes the area's edge at 100 on the third move, so "exit" comes after
        // "grab". The drop is told before the release, and no click follows.
        Assert.Equal(["enter", "down", "up", "click", "down", "grab", "exit", "drop", "up"], area.Heard);
    }

    /// <summary>Each puts the lower of two areas, the second a sibling after the first and with a panel of its own, on top.</summary>
    static readonly Dictionary<string, Action<SceneObject, SceneObject>> WaysToReorder = new()
    {
        ["moved away"] = (_, upper) => upper.Transform.LocalPosition = new Vector3(600, 0, 0),
        ["shrunk"] = (_, upper) => upper.Require<Widget>().Size = new Vector2(50),
        ["sent back"] = (_, upper) => upper.Transform.SiblingIndex = 0,
        ["lower lifted"] = (lower, _) => lower.Require<Widget>().Depth = 1,
        ["panel lowered"] = (_, upper) => upper.Require<Panel>().Depth = -1,
        ["panel faded"] = (_, upper) => upper.Require<Panel>().Alpha = 0,
        ["panel narrowed"] = (_, upper) => upper.Require<Panel>().ClipSize = new Vector2(20),
    };

    public static TheoryData<string> Reorderings => [.. WaysToReorder.Keys];

    [Theory, MemberData(nameof(Hidings))]
    public void AnAreaHiddenUnderAPointerAtRestHandsItOn(string way)
    {
        var below = Area(Canvas);
        var above = Area(Canvas.AddChild("Holder"));
        // Off centre on purpose: 50 is inside the area, whose edge is at 100, but outside a clip
        // of 20, whose edge is at 10.
        Rest(50, 50);
        WaysToHide[way](above.Object.Parent!);
        Game.Step();
        // The pointer has not moved since, so the step itself must look again at what lies under
        // it.
        Assert.Equal(["enter"], below.Heard);
    }

    [Theory, MemberData(nameof(Reorderings))]
    public void WhatComesOnTopUnderAPointerAtRestTakesIt(string way)
    {
        var (lower, upper) = (Area(Canvas), Area(Canvas));
        upper.Object.Add(new Panel());
        // At 50 the pointer is outside the upper area once that is shrunk to 50 or its panel
        // narrowed to 20, as their edges are then at 25 and 10.
        Rest(50, 50);
        WaysToReorder[way](lower.Object, upper.Object);
        Game.Step();
        Assert.Equal(("enter exit", "enter"), (string.Join(' ', upper.Heard), string.Join(' ', lower.Heard)));
    }

    [Theory, InlineData("Area"), InlineData("Holder")]
    public void AnAreaThatGrowsBackUnderAPointerAtRestTakesIt(string grown)
    {
        var below = Area(Canvas);
        var above = Area(Canvas.AddChild("Holder"));
        var scaled = grown == "Area" ? above.Object : above.Object.Parent!;
        // Shrunk before the pointer arrives, so the area below takes it first. The area, or the
        // holder above it, must then be found again when its size returns.
        scaled.Transform.LocalScale = Vector3.Zero;
        Rest(50, 50);
        scaled.Transform.LocalScale = Vector3.One;
        Game.Step();
        Assert.Equal(("enter exit", "enter"), (string.Join(' ', below.Heard), string.Join(' ', above.Heard)));
    }

    [Fact]
    public void ANewAreaUnderAPointerAtRestTakesItAndASuspensionLetsItGo()
    {
        var below = Area(Canvas);
        Rest(50, 50);
        var above = Area(Canvas);
        Game.Step();
        Assert.Equal(("enter exit", "enter"), (string.Join(' ', below.Heard), string.Join(' ', above.Heard)));

        // The canvas is no overlay, so the area under the pointer is let go although nothing in
        // the scene changed.
        using var suspension = Host.Suspend();
        Game.Step();
        Assert.Equal("enter exit", string.Join(' ', above.Heard));
    }

    [Theory, MemberData(nameof(Hidings))]
    public void WhatIsHiddenLetsTheClickThrough(string way)
    {
        var below = Area(Canvas);
        var above = Area(Canvas.AddChild("Holder"));
        Click(50, 50);
        WaysToHide[way](above.Object.Parent!);
        Click(50, 50);
        Assert.Equal((1, 1), (above.Clicks, below.Clicks));
    }

    [Theory, InlineData(540, 960), InlineData(45, 80), InlineData(3000, 400)]
    public void ClicksAreAccurateAtAnyWindowSize(int width, int height)
    {
        (Display.Width, Display.Height) = (width, height);
        var corner = Area(Canvas, 440, 860);
        // A scale of 0 in depth alone leaves the area its full face, unlike the scale of 0 in all
        // directions that hides one.
        corner.Transform.LocalScale = new Vector3(1, 1, 0);
        // The window's height always spans 1920 units, so the point is 0.23 * 1920 = 442 right of
        // the centre and 0.95 * 1920 - 960 = 864 above it. The area covers 340 to 540 and 760 to
        // 960. In the 45 by 80 window it is only some 8 pixels wide.
        var pixel = new Vector2(width / 2f + height * 0.23f, height * 0.95f);
        Game.Input.PressPointer(pixel);
        Game.Input.ReleasePointer(pixel);
        // Press and release are both queued before the first step.
        Game.Step(2);
        Assert.Equal(1, corner.Clicks);
    }

    [Fact]
    public void AButtonThatIsNotInteractiveSwallowsTheClick()
    {
        var (below, face) = (Area(Canvas), Area(Canvas));
        var button = face.Object.Add(new Button());
        var handled = 0;
        button.Clicked += () => handled++;
        Click();
        button.Interactive = false;
        Click();
        // Even a click sent straight to the button does nothing while it is not interactive. The
        // area below hears none either: the face still takes the pointer.
        UiInput.Click(button.Object);
        Assert.Equal((1, 1, 0), (handled, face.Clicks, below.Clicks));
    }

    [Fact]
    public void TheBackKeyGoesToTheTopmostActionThatIsNotBlocked()
    {
        var (popup, screen) = (Area(Canvas), Area(Canvas));
        // The popup is the earlier sibling, so it needs the depth to lie on top.
        popup.Object.Add(new Panel { Depth = 1 });
        popup.Object.AddChild("Dimmer").Add(new InputBlocker());
        screen.Object.Add(new BackAction());
        Tap(Key.Escape);
        // The popup has no back action yet, but its blocker keeps the key from the screen beneath.
        Assert.Equal(0, screen.Clicks);

        popup.Object.Add(new BackAction()).Triggered += () => popup.Object.SetActive(false);
        Tap(Key.Escape);
        // The popup's own action sits above the blocker's reach and takes the key. It also closes
        // the popup, blocker included, so the next tap gets to the screen.
        Assert.Equal((1, 0), (popup.Clicks, screen.Clicks));
        Tap(Key.Escape);
        Assert.Equal((1, 1), (popup.Clicks, screen.Clicks));
    }

    [Fact]
    public void ABlockerCoversWhatIsBeneathAndStopsKeySwipes()
    {
        Area(Canvas);
        var blocker = Canvas.AddChild("Blocker").Add(new InputBlocker());
        var above = Area(Canvas, 300);
        Game.Step();
        Tap(Key.Left);
        Assert.Equal(0, Touches.Count);
        // The area added before the blocker is covered; the one added after it stays a target.
        Assert.Equal([above.Object], CanvasProbe.Targets().Select(target => target.Area.Object));

        blocker.Object.SetActive(false);
        Game.Step();
        Tap(Key.Left);
        Assert.Equal((1, 2), (Touches.Count, CanvasProbe.Targets().Count));
    }

    [Fact]
    public void OnlyAnOverlayLivesWhileTheGameIsSuspended()
    {
        // The areas are 300 apart, so each click below can reach just one of them.
        var (onOverlay, onCanvas) = (Area(UiCamera.Create("Overlay", CanvasLayer.Overlay), 300), Area(Canvas));
        using var suspension = Host.Suspend();
        Click(300);
        Click();
        Tweens.Position(onOverlay.Object, Vector3.Up, 0.5f);
        Tweens.Position(onCanvas.Object, Vector3.Up, 0.5f);
        Game.Step(40);
        Assert.Equal((1, Vector3.Up), (onOverlay.Clicks, onOverlay.Transform.LocalPosition));
        Assert.Equal((0, Vector3.Zero), (onCanvas.Clicks, onCanvas.Transform.LocalPosition));
    }

    [Fact]
    public void TogglesAndSlidersReportThePlayersChangesOnly()
    {
        List<object> reported = [];
        var toggle = Area(Canvas).Object.Add(new Toggle());
        var slider = Area(Canvas, 300).Object.Add(new Slider());
        toggle.Changed += value => reported.Add(value);
        slider.Changed += value => reported.Add(value);
        (toggle.Value, slider.Value) = (true, 0.1f);
        Click();
        Click(350);
        // The slider spans 200 to 400, so a click at 350 is 150 / 200 = 0.75 of the way. The
        // toggle was set to true and is clicked to false.
        Assert.Equal([false, 0.75f], reported);
    }

    [Fact]
    public void ATextInputTakesTheKeyboardUntilEscape()
    {
        var field = Area(Canvas).Object;
        var input = field.Add(new TextInput { Label = field.AddChild("Text").Add(new Label()), Text = "Enter here", MaxLength = 6 });
        var screen = Area(Canvas, 300);
        screen.Object.Add(new BackAction());
        Click();
        Game.Input.Type("wa\u0007sd😀 too long");
        Tap(Key.A);
        // Typing replaces the first text and drops the control character. The emoji takes two of
        // the six places, so "wasd" and it fill the field. The A key must not count as a swipe
        // meanwhile.
        Assert.Equal(("wasd😀", 0), (input.Text, Touches.Count));

        Tap(Key.Backspace);
        Tap(Key.Escape);
        Game.Input.Type("x");
        Game.Step();
        // Backspace removes the emoji whole. Escape only ends the typing and is not passed on as a
        // back action, and the later x finds no field to take it.
        Assert.Equal(("wasd", 0, false), (input.Text, screen.Clicks, Keys.SwipesBlocked));
    }
}
