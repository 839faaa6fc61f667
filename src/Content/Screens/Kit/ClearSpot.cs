namespace Torvik.Content;

/// <summary>
/// Keeps a short-lived message where it covers no button, title or ribbon of what is in front, and as little of anything else as
/// it can, near the place that it prefers. It looks again a few times a second and glides to a better spot when the screen
/// beneath it changes, as when a popup opens or a list scrolls under it. Its object lies in a sheet at the canvas's centre.
/// </summary>
public sealed class ClearSpot : UiMotion
{
    const float LookEverySeconds = 0.1f;

    /// <summary>Canvas units kept between it and a button or title, so that it never touches one that is moving between looks.</summary>
    const float Gap = 16;

    /// <summary>Canvas units within which it counts as covering other art too, so that it does not sit on a row's rim or a pill's edge.</summary>
    const float SoftGap = 10;
    const float GlideSeconds = 0.15f;

    /// <summary>Canvas units between the spots that are tried, across and up.</summary>
    const float StepAcross = 20, StepUp = 10;

    /// <summary>Letters this big or bigger make a figure that is read at a glance, as the score or the countdown.</summary>
    public const float TitleLetters = 80;

    /// <summary>Pieces fainter than this are patterns of a backdrop.</summary>
    const float FaintestMark = 0.5f;

    /// <summary>Canvas units² of covered text or art that weigh as much as one unit of distance from the preferred place.</summary>
    const float AreaPerUnitAway = 30;

    /// <summary>A share of its own area of covered art that a better spot must save before it moves there.</summary>
    const float WorthMoving = 0.15f;

    /// <summary>A letter covers this many times the area of plain art, being what a player reads.</summary>
    const float TextWeight = 4;

    /// <summary>A board, card or pill behind other pieces matters far less than the pieces on it, which are marks of their own.</summary>
    const float BackingWeight = 0.1f;

    /// <summary>Canvas units² of art from which a piece is taken for a backing, whatever it holds.</summary>
    const float BackingArea = 300 * 300;

    /// <summary>The rectangle that must keep clear: the message's board, on this object.</summary>
    public required Widget plate;

    /// <summary>Where it would stand if nothing were there, in canvas units.</summary>
    public Func<Vector2> prefers = () => Vector2.Zero;

    /// <summary>More places that count as buttons, such as the runner and the road ahead of him.</summary>
    public Func<IEnumerable<UiRect>> keepsOff = () => [];

    /// <summary>While false it leaves its place alone, as a card of a run does there; hidden, it goes back to where it was found.</summary>
    public Func<bool> roams = () => true;

    /// <summary>A piece of the screen that it says again, as the row of the mission that a card tells of, whose art it may hide.</summary>
    public Func<Transform?> repeats = () => null;

    float sinceLook = LookEverySeconds;
    Vector2? target;
    Vector3? home;

    /// <summary>A piece of the screen beneath: a button or title is never covered; other art is covered as little as can be.</summary>
    /// <param name="Weight">How much worse covering a unit of it is than covering a unit of plain art.</param>
    public readonly record struct Mark(string What, UiRect Place, bool Hard, float Weight = 1);

    /// <summary>What is in front beneath the pieces of <paramref name="own"/> and of <paramref name="said"/>, which are left out.</summary>
    public static List<Mark> Marks(SceneObject? own = null, Transform? said = null)
    {
        List<Mark> marks = [];
        foreach (var (piece, place) in CanvasProbe.InFront())
        {
            if (place.Width >= UiCamera.Width || own != null && piece.Transform.IsChildOf(own.Transform)) continue;
            if (said != null && piece.Transform.IsChildOf(said)) continue;

            if (piece is HitArea && IsButton(piece.Object)) marks.Add(new(piece.Object.Name, place, Hard: true));
            else if (piece is Label { FittedFontSize: >= TitleLetters } title) marks.Add(new(title.PlainText, place, Hard: true));
            else if (piece is Label label) marks.Add(new(label.PlainText, TextPlace(label, place), Hard: false, TextWeight));
            else if (piece is Sprite { SpriteName: "ribbon" or "logo" } ribbon) marks.Add(new(ribbon.SpriteName, place, Hard: true));
            else if (piece is Renderer) marks.Add(new(piece.Object.Name, place, Hard: false));
            else if (piece is Widget art && art.GetType() != typeof(Widget) && art.Alpha >= FaintestMark)
                marks.Add(new(piece.Object.Name, place, Hard: false, IsBacking(art, place) ? BackingWeight : 1));
        }
        return marks;
    }

    /// <summary>The best spot for a rectangle of <paramref name="size"/>, and what it would cover there.</summary>
    public static (Vector2 Centre, float Hard, float Soft) Best(Vector2 size, Vector2 preferred, IReadOnlyList<Mark> marks)
    {
        var room = UiCamera.Canvas.Size / 2 - new Vector2(Kit.Margin) - size / 2;
        var best = (Centre: preferred, Hard: float.MaxValue, Soft: float.MaxValue, Cost: float.MaxValue);
        for (float x = -MathF.Floor(room.X / StepAcross) * StepAcross; x <= room.X; x += StepAcross)
        {
            for (float y = -MathF.Floor(room.Y / StepUp) * StepUp; y <= room.Y; y += StepUp)
            {
                var centre = new Vector2(x, y);
                var (hard, soft) = Covered(UiRect.Around(centre, size), marks);
                float cost = soft + Vector2.Distance(centre, preferred) * AreaPerUnitAway;
                if (hard < best.Hard - 1 || hard <= best.Hard + 1 && cost < best.Cost) best = (centre, hard, soft, cost);
            }
        }
        return (best.Centre, best.Hard, best.Soft);
    }

    /// <summary>The area of buttons and titles, and the weighted area of other art, that a rectangle covers.</summary>
    public static (float Hard, float Soft) Covered(UiRect place, IReadOnlyList<Mark> marks)
    {
        float hard = 0, soft = 0;
        foreach (var mark in marks)
        {
            var overlap = place.Intersect(Grown(mark.Place, mark.Hard ? Gap : SoftGap));
            if (overlap.IsEmpty) continue;

            float area = overlap.Width * overlap.Height;
            if (mark.Hard) hard += area;
            else soft += area * mark.Weight;
        }
        return (hard, soft);
    }

    /// <summary>Puts it at its best spot at once, as when it first appears.</summary>
    public void Settle()
    {
        home ??= Transform.LocalPosition;
        Look();
        if (target is { } spot) Transform.LocalPosition = new Vector3(spot, 0);
    }

    protected override void OnDisable()
    {
        if (home is { } found) Transform.LocalPosition = found;
        (home, target, sinceLook) = (null, null, LookEverySeconds);
    }

    protected override void Advance(float seconds)
    {
        if (!roams()) return;

        if (target is null) Settle();
        else if ((sinceLook += seconds) >= LookEverySeconds) Look();
        if (target is not { } spot) return;

        var at = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        float share = Math.Min(1, seconds / GlideSeconds);
        var next = Vector2.Distance(at, spot) < 1 ? spot : Vector2.Lerp(at, spot, share);
        Transform.LocalPosition = new Vector3(next, 0);
    }

    void Look()
    {
        sinceLook = 0;
        var marks = Marks(Object, repeats());
        marks.AddRange(keepsOff().Select(place => new Mark("runner", place, Hard: true)));
        var size = plate.Size;
        var best = Best(size, prefers(), marks);
        var here = target ?? new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        var (hard, soft) = Covered(UiRect.Around(here, size), marks);
        bool better = hard > best.Hard + 1 || soft > best.Soft + WorthMoving * size.X * size.Y;
        if (target is null || better) target = best.Centre;
    }

    // Where the letters really are in a label's box, which is often much wider than its text.
    static UiRect TextPlace(Label label, UiRect place)
    {
        var box = label.Bounds;
        if (box.Width <= 0 || box.Height <= 0) return place;

        var scale = place.Size / box.Size;
        var text = Vector2.Min(label.TextSize, box.Size) * scale;
        float left = label.Alignment switch
        {
            TextAlign.Left => place.Min.X,
            TextAlign.Right => place.Max.X - text.X,
            _ => place.Center.X - text.X / 2,
        };
        var inner = new UiRect(new Vector2(left, place.Center.Y - text.Y / 2), new Vector2(left + text.X, place.Center.Y + text.Y / 2));
        return inner.Intersect(place);
    }

    static UiRect Grown(UiRect place, float by) => new(place.Min - new Vector2(by), place.Max + new Vector2(by));

    /// <summary>It is clicked, not merely dragged as a list is.</summary>
    public static bool IsButton(SceneObject piece) => piece.Get<Button>() is not null || piece.Get<TextInput>() is not null;

    /// <summary>A board, card, pill or well: it holds other pieces, or is too big to be anything but what they stand on.</summary>
    static bool IsBacking(Widget art, UiRect place)
    {
        if (place.Width * place.Height >= BackingArea) return true;

        foreach (var child in art.Transform.Children)
            if (child.Object.ActiveSelf && child.Object.Get<Widget>() is { Enabled: true }) return true;
        return false;
    }
}
