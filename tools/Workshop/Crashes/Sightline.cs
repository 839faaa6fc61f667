namespace Torvik.Workshop;

/// <summary>
/// What the eye of a camera sees of a figure in the present picture: whether some points of it are in the picture, whether a
/// solid mesh that is drawn stands between them and the eye, and whether the eye's near plane lies inside a mesh. It works on
/// what is drawn: in view space, bent as the curved world bends it, with faces that turn their backs culled. Given a turn, it
/// sees as the camera would turned so, as without the jolt of a shake.
/// </summary>
public sealed class Sightline(Camera camera, Transform figure, Quaternion? turn = null)
{
    /// <summary>Metres short of a point at which the line to it ends, so that the figure's own ground and clothes do not count.</summary>
    const float ShortOfThePoint = 0.12f;

    /// <summary>Metres that a ray from the eye goes to find the walls of what encloses it.</summary>
    const float EnclosureReach = 12;

    static readonly Vector3[] Around = [Vector3.Forward, Vector3.Back, Vector3.Up, Vector3.Down, Vector3.Right, Vector3.Left];

    readonly List<Vector3> corners = [];
    readonly List<MeshRenderer> drawn = [];
    Lens lens;
    bool countGhosts;

    readonly List<string?> unseen = [];

    /// <summary>The first point of those asked about that is out of the picture, by its index; none when all are in it.</summary>
    public int? OutOfPicture { get; private set; }

    /// <summary>The first solid thing drawn between the eye and one of the points.</summary>
    public string? Cover { get; private set; }

    /// <summary>For each point asked about, why it cannot be seen; null where it can.</summary>
    public IReadOnlyList<string?> Unseen => unseen;

    /// <summary>What the near plane cuts or lies within.</summary>
    public string? Inside { get; private set; }

    /// <summary>Looks at the points, which are in world space, in the picture of the moment.</summary>
    public Sightline Look(ReadOnlySpan<Vector3> points)
    {
        lens = camera.LensFor(Display.Aspect, turn ?? camera.Transform.Rotation);
        (OutOfPicture, Cover, Inside) = (null, null, null);
        unseen.Clear();
        FindDrawn();
        for (int i = 0; i < points.Length; i++)
        {
            var seen = ToEye(points[i], curved: true);
            var edge = lens.HalfSize * seen.Z;
            bool outside = seen.Z <= lens.Near || MathF.Abs(seen.X) > edge.X || MathF.Abs(seen.Y) > edge.Y;
            if (outside) OutOfPicture ??= i;
            var cover = FirstCover(points[i]);
            Cover ??= cover;
            unseen.Add(outside ? "out of the picture" : cover is null ? null : $"covered by {cover}");
        }

        Inside = NearPlaneInside();
        NearTheLens = NearestBeforeTheLens();
        return this;
    }

    /// <summary>
    /// The box in the picture that the meshes fill, from (-1, -1) at its bottom left to (1, 1) at its top right, cut to the
    /// picture; none when nothing of them is drawn in it.
    /// </summary>
    public PictureBox? BoxOf(IEnumerable<MeshRenderer> meshes)
    {
        lens = camera.LensFor(Display.Aspect, turn ?? camera.Transform.Rotation);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mesh in meshes)
        {
            if (!mesh.IsDrawn || Opacity(mesh) <= 0) continue;

            var pose = mesh.Transform.WorldMatrix;
            foreach (var vertex in mesh.Mesh!.Vertices)
            {
                var seen = ToEye(Vector3.Transform(vertex.Position, pose), mesh.Material.Curved);
                if (seen.Z <= lens.Near) continue;

                var place = lens.OnFilm(seen);
                (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
            }
        }

        (low, high) = (Vector2.Max(low, -Vector2.One), Vector2.Min(high, Vector2.One));
        return low.X < high.X && low.Y < high.Y ? new PictureBox(low, high) : null;
    }

    /// <summary>Where a point in world space is drawn across the picture, from -1 at its left to 1 at its right; none behind the eye.</summary>
    public float? AcrossThePicture(Vector3 point)
    {
        lens = camera.LensFor(Display.Aspect, turn ?? camera.Transform.Rotation);
        var seen = ToEye(point, curved: true);
        return seen.Z > lens.Near ? lens.OnFilm(seen).X : null;
    }

    /// <summary>Something drawn, solid or a ghost, so near before the lens that it fills a corner of the picture.</summary>
    public string? NearTheLens { get; private set; }

    /// <summary>Metres from the eye within which something drawn before it fills much of the picture.</summary>
    const float LensReach = 1.5f;

    string? NearestBeforeTheLens()
    {
        var eye = camera.Transform.Position;
        foreach (var mesh in drawn)
        {
            var box = mesh.Bounds;
            if (mesh.Transform.IsChildOf(figure) || Vector3.Distance(Vector3.Clamp(eye, box.Min, box.Max), eye) > LensReach) continue;
            var pose = mesh.Transform.WorldMatrix;
            foreach (var vertex in mesh.Mesh!.Vertices)
            {
                var seen = ToEye(Vector3.Transform(vertex.Position, pose), mesh.Material.Curved);
                var edge = lens.HalfSize * seen.Z;
                if (seen.Z > lens.Near && seen.Length() < LensReach && MathF.Abs(seen.X) < edge.X && MathF.Abs(seen.Y) < edge.Y)
                    return mesh.Object.Name;
            }
        }

        return null;
    }

    public bool IsHidden => OutOfPicture is not null || Cover is not null;

    Vector3 ToEye(Vector3 world, bool curved)
    {
        var seen = Vector3.Transform(world, lens.View);
        return curved && camera.Curved ? seen + new Vector3(lens.BendAt(seen.Z), 0) : seen;
    }

    void FindDrawn()
    {
        drawn.Clear();
        foreach (var renderer in Visuals.Current.Renderers)
        {
            if (renderer is MeshRenderer { Mesh: not null } mesh && LayerMask.Contains(camera.CullingMask, mesh.Layer)
                && Opacity(mesh) > 0)
                drawn.Add(mesh);
        }
    }

    static float Opacity(MeshRenderer mesh) => mesh.Color.A * mesh.Material.Color.A;

    static bool IsSolid(MeshRenderer mesh) => mesh.Material.Blend == Blend.Opaque && Opacity(mesh) >= 1;

    /// <summary>How many of the points those meshes hide where they are drawn solid, or, with ghosts, wherever they are drawn.</summary>
    public int CoveredBy(ReadOnlySpan<Vector3> points, IEnumerable<MeshRenderer> meshes, bool ghosts = false)
    {
        countGhosts = ghosts;
        lens = camera.LensFor(Display.Aspect, turn ?? camera.Transform.Rotation);
        drawn.Clear();
        drawn.AddRange(meshes.Where(mesh => mesh.IsDrawn));
        int covered = 0;
        foreach (var point in points)
        {
            if (FirstCover(point) is not null) covered++;
        }

        countGhosts = false;
        return covered;
    }

    string? FirstCover(Vector3 point)
    {
        var eye = camera.Transform.Position;
        var toPoint = point - eye;
        float length = toPoint.Length() - ShortOfThePoint;
        if (length <= 0) return null;

        var end = eye + toPoint / toPoint.Length() * length;
        var reach = new Bounds(Vector3.Min(eye, end), Vector3.Max(eye, end));
        reach = reach.Grown(SeeThrough.BendMargin);
        var target = ToEye(end, curved: true);
        float? his = null;
        foreach (var mesh in drawn)
        {
            if (!(countGhosts || IsSolid(mesh)) || mesh.Transform.IsChildOf(figure) || !mesh.Bounds.Intersects(reach)) continue;
            if (Crossing(mesh, Vector3.Zero, target, frontOnly: !mesh.Material.TwoSided) is not { } crossing) continue;

            // What the line meets only beyond where it first meets his own figure is drawn behind him there: where his figure
            // runs into the edge of a thing, the line to his chest crosses it within him while his front is drawn over it.
            his ??= FirstOfHim(target);
            if (crossing.Share < his) return mesh.Object.Name;
        }

        return null;
    }

    /// <summary>The share of a line from the eye, in view space, at which it first meets his own drawn figure; 1 where it does not.</summary>
    float FirstOfHim(Vector3 target)
    {
        float first = 1;
        foreach (var mesh in drawn)
        {
            if (mesh.Transform.IsChildOf(figure) && Crossing(mesh, Vector3.Zero, target, frontOnly: !mesh.Material.TwoSided) is { } crossing)
                first = MathF.Min(first, crossing.Share);
        }

        return first;
    }

    string? NearPlaneInside()
    {
        var eye = camera.Transform.Position;
        var quad = lens.HalfSize * lens.Near;
        float radius = new Vector3(quad, lens.Near).Length() + SeeThrough.BendMargin;
        var reach = Bounds.Around(eye, new Vector3(radius));
        foreach (var mesh in drawn)
        {
            if (!mesh.Bounds.Intersects(reach)) continue;
            if (CutsNearPlane(mesh, quad) || Encloses(mesh)) return mesh.Object.Name;
        }

        return null;
    }

    /// <summary>Whether the mesh has a triangle that passes through the rectangle of the near plane.</summary>
    bool CutsNearPlane(MeshRenderer mesh, Vector2 quad)
    {
        foreach (var (a, b, c, _) in Triangles(mesh))
        {
            corners.Clear();
            Slice(a, b);
            Slice(b, c);
            Slice(c, a);
            if (corners.Count == 2 && SegmentMeetsRectangle(corners[0].AsVector2(), corners[1].AsVector2(), quad)) return true;
        }

        return false;

        void Slice(Vector3 from, Vector3 to)
        {
            float before = from.Z - lens.Near, after = to.Z - lens.Near;
            if ((before < 0) != (after < 0)) corners.Add(Vector3.Lerp(from, to, before / (before - after)));
        }
    }

    /// <summary>A mesh holds the near plane when every ray from its middle first meets the back of one of its faces.</summary>
    bool Encloses(MeshRenderer mesh)
    {
        var middle = Vector3.UnitZ * lens.Near;
        foreach (var direction in Around)
        {
            if (Crossing(mesh, middle, middle + direction * EnclosureReach, frontOnly: false) is not { FacesEye: false }) return false;
        }

        return true;
    }

    /// <summary>The nearest triangle that a segment passes through, in view space, and whether it faces the segment's start.</summary>
    (float Share, bool FacesEye)? Crossing(MeshRenderer mesh, Vector3 from, Vector3 to, bool frontOnly)
    {
        (float Share, bool FacesEye)? nearest = null;
        var along = to - from;
        foreach (var (a, b, c, normal) in Triangles(mesh))
        {
            if (Mesh.Crossing(from, along, a, b, c) is not { } share || share >= (nearest?.Share ?? 1)) continue;

            bool facesEye = Vector3.Dot(normal, along) < 0;
            if (facesEye || !frontOnly) nearest = (share, facesEye);
        }

        return nearest;
    }

    /// <summary>The triangles of a mesh in view space, bent, each with the outward normal its corners give it.</summary>
    IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)> Triangles(MeshRenderer mesh)
    {
        var pose = mesh.Transform.WorldMatrix;
        bool curved = mesh.Material.Curved;
        var model = mesh.Mesh!;
        var place = new Vector3[model.Vertices.Length];
        for (int i = 0; i < place.Length; i++) place[i] = ToEye(Vector3.Transform(model.Vertices[i].Position, pose), curved);

        var toView = pose * lens.View;
        for (int i = 0; i + 2 < model.Indices.Length; i += 3)
        {
            int ia = model.Indices[i], ib = model.Indices[i + 1], ic = model.Indices[i + 2];
            var (a, b, c) = (place[ia], place[ib], place[ic]);
            var cross = Vector3.Cross(b - a, c - a);
            var told = model.Vertices[ia].Normal + model.Vertices[ib].Normal + model.Vertices[ic].Normal;
            var outward = Vector3.TransformNormal(told, toView);
            yield return (a, b, c, Vector3.Dot(cross, outward) < 0 ? -cross : cross);
        }
    }

    /// <summary>Whether a segment touches the rectangle of those half sizes about the origin.</summary>
    public static bool SegmentMeetsRectangle(Vector2 from, Vector2 to, Vector2 half)
    {
        float enter = 0, leave = 1;
        var along = to - from;
        for (int axis = 0; axis < 2; axis++)
        {
            float start = axis == 0 ? from.X : from.Y, step = axis == 0 ? along.X : along.Y, edge = axis == 0 ? half.X : half.Y;
            if (MathF.Abs(step) < 1e-9f)
            {
                if (MathF.Abs(start) > edge) return false;
                continue;
            }

            float t0 = (-edge - start) / step, t1 = (edge - start) / step;
            (enter, leave) = (MathF.Max(enter, MathF.Min(t0, t1)), MathF.Min(leave, MathF.Max(t0, t1)));
            if (enter > leave) return false;
        }

        return true;
    }
}

/// <summary>A box in the picture, from (-1, -1) at its bottom left to (1, 1) at its top right.</summary>
public readonly record struct PictureBox(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    /// <summary>The share of the whole picture it fills.</summary>
    public float Share => Size.X * Size.Y / 4;

    /// <summary>The share of this box that the other covers.</summary>
    public float CoveredBy(PictureBox other)
    {
        var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min));
        return overlap.X * overlap.Y / (Size.X * Size.Y);
    }
}
