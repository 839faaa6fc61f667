namespace Torvik.Engine.Ui;

/// <summary>The direction in which a scroll view moves.</summary>
public enum ScrollAxis { Vertical, Horizontal }

/// <summary>What happens when content is pulled past its end.</summary>
public enum ScrollEdges { Elastic, Clamped, Unrestricted }

/// <summary>
/// Content that slides behind the clipping panel of its parent. The offset is this object's local position, and +y scrolls
/// down the content. Presses and drags on anything inside it reach its object too.
/// </summary>
public sealed class ScrollView : UiMotion
{
    // Rates are per second, speeds in canvas units a second, and a wheel's notch moves the content WheelStep units.
    const float Friction = 3.2f;
    const float Rebound = 14;
    const float RestSpeed = 12;
    const float WheelStep = 220;
    const float WheelStrength = 16;

    /// <summary>The share of a pull past the end that an elastic edge follows.</summary>
    const float OverpullResistance = 0.35f;

    /// <summary>Canvas units within which a spring has arrived, or the content is back inside its bounds.</summary>
    const float Settled = 0.5f;

    /// <summary>
    /// The first widget of each object of the content that is reached through active children, and where that object
    /// lies in the content; read again only when <see cref="ContentWatch"/> has counted an edit.
    /// </summary>
    readonly List<(Widget Widget, Vector2 At)> widgets = [];

    /// <summary>The edits counted when <see cref="widgets"/> was read; none has been read at first.</summary>
    long widgetsEdits = -1;

    bool held, dragging, coasting;
    float grabbedAt, offsetAtGrab, lastOffset, speed, springStrength;
    float? springTarget;

    /// <summary>Raised when a drag is let go, and again when its glide or a turn of the wheel comes to rest.</summary>
    public event Action? DragFinished;

    /// <summary>Raised in each step in which the offset changed.</summary>
    public event Action? Moved;

    public ScrollAxis Axis { get; set; }
    public ScrollEdges Edges { get; set; }

    /// <summary>The room kept free before and after the content.</summary>
    public float Padding { get; set; }

    public bool IsDragging => dragging;

    public bool HasMoreThanFits => Ends() is var (start, end) && start != end;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity
    {
        get => Axis == ScrollAxis.Vertical ? new Vector2(0, speed) : new Vector2(speed, 0);
        set => speed = Along(value);
    }

    /// <summary>0 at the top or left end, 1 at the other.</summary>
    public float Progress
    {
        get
        {
            var (start, end) = Ends();
            return start == end ? 0 : Maths.InverseLerp(start, end, Offset);
        }
        set
        {
            var (start, end) = Ends();
            StopMovement();
            Offset = Maths.Lerp(start, end, value);
        }
    }

    /// <summary>The active child nearest the middle of the window.</summary>
    public SceneObject? CenteredChild => Transform.Children.Where(child => child.Object.ActiveSelf)
        .MinBy(child => Math.Abs(Along(child.LocalPosition.AsVector2()) + Offset))?.Object;

    float Offset
    {
        get => Along(Transform.LocalPosition.AsVector2());
        set => Transform.LocalPosition =
            Axis == ScrollAxis.Vertical ? Transform.LocalPosition.WithY(value) : Transform.LocalPosition.WithX(value);
    }

    float PointerOffset => Along(Transform.Parent is { } window && Matrix3x2.Invert(UiCamera.PoseOf(window), out var toWindow)
        ? Vector2.Transform(UiInput.Position, toWindow)
        : UiInput.Position);

    public void ResetPosition() => Progress = 0;

    public void StopMovement()
    {
        speed = 0;
        springTarget = null;
        coasting = false;
    }

    /// <summary>Glides to a local position, or as near as the content allows. May be called again every step.</summary>
    public void SpringTo(Vector3 position, float strength)
    {
        StopMovement();
        springTarget = Along(position.AsVector2());
        springStrength = strength;
    }

    /// <summary>Takes hold of the content at the pointer, or lets it go.</summary>
    public void Press(bool pressed)
    {
        held = pressed && Enabled;
        if (held)
        {
            StopMovement();
            (grabbedAt, offsetAtGrab, lastOffset) = (PointerOffset, Offset, Offset);
        }
        else if (dragging)
        {
            dragging = false;
            coasting = Math.Abs(speed) > RestSpeed;
            DragFinished?.Invoke();
        }
    }

    /// <summary>Moves held content to the pointer.</summary>
    public void Drag()
    {
        if (!held) return;

        dragging = true;
        var wanted = offsetAtGrab + PointerOffset - grabbedAt;
        var allowed = Confine(wanted);
        Offset = allowed + (wanted - allowed) * (Edges == ScrollEdges.Elastic ? OverpullResistance : 0);
    }

    protected override void OnPress(bool pressed) => Press(pressed);

    protected override void OnDrag(Vector2 delta) => Drag();

    protected override void OnScroll(float notches)
    {
        if (!Enabled || held || Edges == ScrollEdges.Unrestricted) return;

        var target = Confine((springTarget ?? Offset) + notches * (Axis == ScrollAxis.Vertical ? -WheelStep : WheelStep));
        SpringTo(new Vector3(target), WheelStrength);
        coasting = true;
    }

    protected override void OnDisable()
    {
        held = dragging = false;
        StopMovement();
    }

    protected internal override void Advance(float seconds)
    {
        // Smoothed over a few steps, since a mouse does not report in time with them.
        if (held) speed = Maths.Lerp(speed, (Offset - lastOffset) / seconds, 0.4f);
        else if (!(springTarget is { } target ? Spring(Confine(target), seconds) : Glide(seconds))) ComeToRest();

        if (Offset == lastOffset) return;

        lastOffset = Offset;
        Moved?.Invoke();
    }

    bool Spring(float target, float seconds)
    {
        var arrived = Math.Abs(target - Offset) < Settled;
        Offset = arrived ? target : Maths.Lerp(target, Offset, MathF.Exp(-springStrength * seconds));
        return !arrived;
    }

    bool Glide(float seconds)
    {
        var allowed = Confine(Offset);
        var isOutside = Math.Abs(allowed - Offset) > Settled;
        if (!isOutside && Math.Abs(speed) <= RestSpeed) return false;

        if (isOutside) Offset = Maths.Lerp(allowed, Offset, MathF.Exp(-Rebound * seconds));
        speed *= MathF.Exp(-(isOutside ? 2 * Rebound : Friction) * seconds);
        Offset += speed * seconds;
        if (Edges == ScrollEdges.Clamped) Offset = Confine(Offset);
        return true;
    }

    void ComeToRest()
    {
        var announce = coasting;
        StopMovement();
        if (announce) DragFinished?.Invoke();
    }

    float Along(Vector2 vector) => Axis == ScrollAxis.Vertical ? vector.Y : vector.X;

    float Confine(float offset)
    {
        if (Edges == ScrollEdges.Unrestricted) return offset;

        var (start, end) = Ends();
        return Math.Clamp(offset, Math.Min(start, end), Math.Max(start, end));
    }

    /// <summary>
    /// The offsets that show the first and the last of the content. Content that starts inside the window starts at 0.
    /// </summary>
    (float Start, float End) Ends()
    {
        var content = ContentBounds();
        if (content.IsEmpty || Transform.Parent?.Object.Get<Panel>()?.ClipSize is not { } window) return (0, 0);

        var half = Along(window) / 2 - Padding;
        var (low, high) = (-half - Along(content.Min), half - Along(content.Max));
        var start = Axis == ScrollAxis.Vertical ? Math.Min(high, 0) : Math.Max(low, 0);
        return (start, Axis == ScrollAxis.Vertical ? Math.Max(start, low) : Math.Min(start, high));
    }

    /// <summary>
    /// The rectangle that the content's enabled widgets cover, in its own space. Their rectangles are read afresh each
    /// time, since a label's grows with its text; which widgets there are and where they lie is read only after an edit.
    /// </summary>
    UiRect ContentBounds()
    {
        if (widgetsEdits != ContentWatch.Edits)
        {
            widgets.Clear();
            Gather(Object, Vector2.Zero);
            widgetsEdits = ContentWatch.Edits;
        }

        var bounds = UiRect.Nothing;
        foreach (var (widget, at) in widgets)
        {
            if (widget is { Enabled: true, Bounds: var own }) bounds = bounds.Union(new UiRect(own.Min + at, own.Max + at));
        }
        return bounds;
    }

    // Local scales are left out, so that pulsing or popping cells do not shake the list.
    void Gather(SceneObject item, Vector2 at)
    {
        item.Transform.HoldsContent = true;
        if (item.Get<Widget>() is { } widget) widgets.Add((widget, at));
        for (var i = 0; i < item.Transform.ChildCount; i++)
        {
            var child = item.Transform.GetChild(i);
            child.PlacesContent = true;
            if (!child.Object.ActiveSelf) continue;

            Gather(child.Object, at + child.LocalPosition.AsVector2());
        }
    }
}
