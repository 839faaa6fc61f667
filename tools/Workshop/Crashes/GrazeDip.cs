namespace Torvik.Workshop;

/// <summary>
/// How deep the runner's drawn figure dips into what he grazes, from half a second before the graze until the watch of it
/// ends: the deepest, in metres, and the graze it came in. A dip is how far the box of his drawn figure reaches into the box of
/// a drawn part of it, across or along the street, whichever is less, where the two meet at their height. Only pictures in
/// which a hit would count are weighed: while hits are spared, as the course spares all after the first, he runs on through
/// whatever stands where the rules take him, as into the lane he was thrown back to, and his figure rightly goes with him.
/// </summary>
public sealed class GrazeDip
{
    /// <summary>Metres about his figure within which what he may graze is noted.</summary>
    const float Near = 1;


    readonly Queue<(int Frame, Dictionary<ObstacleObject, float> Dips)> lately = new();
    readonly List<Collider> near = [];
    /// <summary>The object that holds his drawn figure, which leans and swerves.</summary>
    const string FigureName = "Lean";

    static (PlayerController Runner, SceneObject Figure)? figure;
    ObstacleObject? grazed;
    string what = "";

    /// <summary>Metres: the deepest dip seen.</summary>
    public float Most { get; private set; }

    /// <summary>The graze and frame of the deepest dip.</summary>
    public string? Where { get; private set; }

    /// <summary>Notes how deep his figure dips into each thing about him in this frame.</summary>
    public void See(PlayerController runner, int frame)
    {
        if (GameManager.instance is not { IgnoresHits: false } || FigureBox(runner) is not { } drawn) return;

        if (grazed is { } thing)
        {
            Weigh(frame, DipInto(thing, drawn));
            return;
        }

        near.Clear();
        Casts.Within(drawn.Grown(Near), Layers.Obstacles, near);
        var dips = new Dictionary<ObstacleObject, float>();
        foreach (var collider in near)
        {
            if (collider.Get<ObstacleObject>() is { } each && !dips.ContainsKey(each)) dips[each] = DipInto(each, drawn);
        }

        lately.Enqueue((frame, dips));
        while (lately.Count > Crashes.FramesBefore) lately.Dequeue();
    }

    /// <summary>Starts to weigh a graze of the thing, from the frames just before it.</summary>
    public void Grazed(ObstacleObject thing, string graze)
    {
        (grazed, what) = (thing, graze);
        foreach (var (frame, dips) in lately) Weigh(frame, dips.GetValueOrDefault(thing));
        lately.Clear();
    }

    /// <summary>Ends the graze's watch.</summary>
    public void Finish() => grazed = null;

    void Weigh(int frame, float dip)
    {
        if (dip <= Most) return;

        Most = dip;
        Where = $"graze dip: {what}, {Most * 100:0} cm at frame {frame}";
    }

    static float DipInto(ObstacleObject thing, Bounds figure)
    {
        float most = 0;
        foreach (var part in thing.Object.GetAllInChildren<MeshRenderer>())
        {
            if (!part.IsDrawn) continue;

            var box = part.SolidBounds;
            var (low, high) = (Vector3.Max(box.Min, figure.Min), Vector3.Min(box.Max, figure.Max));
            if (low.X < high.X && low.Y < high.Y && low.Z < high.Z) most = MathF.Max(most, MathF.Min(high.X - low.X, high.Z - low.Z));
        }

        return most;
    }

    /// <summary>The box of his drawn figure, with all that he wears and rides; none while nothing of him is shown.</summary>
    public static Bounds? FigureBox(PlayerController runner)
    {
        if (figure?.Runner != runner) figure = (runner, runner.Object.SelfAndDescendants().First(part => part.Name == FigureName));
        return MeshRenderer.SolidBoundsOf(figure.Value.Figure.GetAllInChildren<MeshRenderer>());
    }
}
