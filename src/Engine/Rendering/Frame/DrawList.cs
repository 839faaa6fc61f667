namespace Torvik.Engine.Rendering;

/// <summary>A frame as the back end receives it. One list is refilled for every picture.</summary>
public sealed class DrawList
{
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    /// <summary>Canvas units before and behind the canvas within which models are drawn.</summary>
    const float CanvasReach = 4000;

    readonly List<DrawPass> spare = [];
    readonly List<IView> views = [];

    public List<DrawPass> Passes { get; } = [];
    public List<FlatVertex> Vertices { get; } = [];
    public List<MeshInstance> Instances { get; } = [];

    /// <summary>The picture's width over its height.</summary>
    public float Aspect { get; private set; } = CanvasSize.X / CanvasSize.Y;

    public int Draws => Passes.Sum(pass => pass.Commands.Count(command => command.Kind != DrawKind.ClearDepth));
    public int Triangles => Passes.Sum(pass => pass.Commands.Sum(command => command.Triangles));

    /// <summary>Refills the list with what the running game shows now.</summary>
    public DrawList Collect(float aspect = 9f / 16)
    {
        GameHost.Current?.PreparePicture();
        Aspect = aspect;
        spare.AddRange(Passes);
        Passes.Clear();
        Vertices.Clear();
        Instances.Clear();

        SortViews();
        foreach (var view in views) view.Draw(this);
        foreach (var pass in Passes) pass.Flush();
        return this;
    }

    /// <summary>Starts a pass in canvas units: the origin at the centre, y up, z away from the eye.</summary>
    /// <param name="worldToCanvas">Places the renderers that are added; triangles are in canvas units already.</param>
    public DrawPass BeginCanvas(Matrix4x4? worldToCanvas = null)
    {
        var halfSize = new Vector2(Aspect, 1) * CanvasSize.Y / 2;
        var lens = new Lens(worldToCanvas ?? Matrix4x4.Identity, halfSize, -CanvasReach, CanvasReach, IsPerspective: false);
        return BeginPass(lens, Atmosphere.Studio);
    }

    internal DrawPass BeginPass(Lens lens, Atmosphere atmosphere)
    {
        if (spare.Count == 0) spare.Add(new DrawPass(this));
        var pass = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        pass.Reset(lens, atmosphere);
        Passes.Add(pass);
        return pass;
    }

    /// <summary>Forgets what has been added so far, because something is about to cover the whole picture.</summary>
    internal void DropCovered()
    {
        foreach (var pass in Passes) pass.Flush();
        Passes[^1].Commands.Clear();
        for (int i = 0; i < Passes.Count - 1; i++) spare.Add(Passes[i]);
        Passes.RemoveRange(0, Passes.Count - 1);
    }

    // By insertion, so that equal depths keep the order in which they were switched on.
    void SortViews()
    {
        views.Clear();
        foreach (var view in Visuals.Current.Views)
        {
            int place = views.Count;
            while (place > 0 && views[place - 1].Depth > view.Depth) place--;
            views.Insert(place, view);
        }
    }
}
