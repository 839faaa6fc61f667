namespace Torvik.Workshop;

/// <summary>
/// Draws the world pass of a picture again on the processor, coarsely and over one region of it, to see how much of that
/// region a drawn thing covers: about the runner's figure, how much of him the player sees (his figure alone, then among all
/// else that is drawn at more than half opacity, and beside the chaser drawn at any opacity), or over a fixed region, which of
/// the things asked about is drawn nearest in each of its cells. It reads the draw list alone: the meshes, tints, bend and
/// culling that the back end gets. Sprites are left out: a puff, a sparkle or a shadow fills little of its quad, and those
/// about him are his own dust and stars.
/// </summary>
public sealed class CoverRaster
{
    /// <summary>Pixels along the longer side of the runner's box: enough for his hands and feet, few enough for every frame.</summary>
    const int Resolution = 48;

    /// <summary>What is drawn at more than this opacity hides what lies behind it; a fainter ghost lets him be seen through it.</summary>
    public const float Covers = 0.5f;

    /// <summary>The share of his figure's height, from its top, that holds his head and chest.</summary>
    const float UpperShare = 1 / 3f;

    /// <summary>Grid pixels by which a mesh's box is widened before it is passed over, for the bend across it.</summary>
    const float BoxMargin = 2;

    enum Owner : byte { None, Runner, Cover }

    /// <summary>
    /// A region of the picture, in shares of its width and height from its lower left corner, and the cells it is cut into:
    /// a cell counts as covered where a triangle covers its middle.
    /// </summary>
    public readonly record struct Region(float Left, float Bottom, float Width, float Height, int Columns, int Rows)
    {
        public int Cells => Columns * Rows;
    }

    float[] alone = [], nearest = [], chaser = [];
    Owner[] owner = [];
    int[] coveredBy = [];
    int width, height;
    Vector2 low, scale;
    Lens lens;
    readonly List<Vector3> clipped = [];
    readonly List<Vector3> corners = [];

    /// <summary>What is seen of the runner in one picture; none where no part of his figure is drawn in it.</summary>
    /// <param name="drawnWhole">
    /// Where given, what alone counts as cover, at whatever opacity it is drawn: how much of him it would hide, drawn whole.
    /// </param>
    public Coverage? Look(DrawnPicture picture, IReadOnlySet<DrawnPicture.Pose> runner, IReadOnlySet<DrawnPicture.Pose> chaserParts,
        IReadOnlySet<DrawnPicture.Pose>? drawnWhole = null)
    {
        if (picture.World is not { } world) return null;

        lens = world.Lens;
        if (!Frame(picture, runner)) return null;

        Array.Fill(alone, 0);
        Array.Fill(nearest, 0);
        Array.Fill(chaser, 0);
        Array.Fill(owner, Owner.None);
        var covers = new List<string>();
        foreach (var (command, instance) in picture.Copies())
        {
            var copy = picture.Instances[instance];
            var pose = new DrawnPicture.Pose(copy.X, copy.Y, copy.Z);
            bool isRunner = runner.Contains(pose), isChaser = chaserParts.Contains(pose);
            bool isCover = drawnWhole?.Contains(pose) ?? copy.Tint.W > Covers && command.Material!.Blend != Blend.Additive;
            if (!isRunner && !isChaser && !isCover) continue;

            int id = isRunner ? -1 : covers.Count;
            if (!isRunner && isCover) covers.Add($"{command.Mesh!.Name}{(isChaser ? " of the chaser" : "")} at {copy.Tint.W:0.00}");
            DrawMesh(command, copy, isRunner ? Owner.Runner : isCover ? Owner.Cover : Owner.None, isChaser, id);
        }

        return Count(covers);
    }

    /// <summary>
    /// For each cell of a region of the picture, row by row from its lower left, which of the things asked about is drawn
    /// nearest in it, at whatever opacity, or -1 where none is. Valid until the raster is asked again.
    /// </summary>
    /// <param name="whose">The thing that a copy of a mesh belongs to, counted from 0, or -1 to leave it out.</param>
    public ReadOnlySpan<int> Nearest(DrawnPicture picture, Region region, Func<MeshInstance, int> whose)
    {
        if (picture.World is not { } world) return [];

        lens = world.Lens;
        var picturePixels = new Vector2(Display.Width, Display.Height);
        (low, scale) = (new Vector2(region.Left, region.Bottom) * picturePixels,
            new Vector2(region.Columns, region.Rows) / (new Vector2(region.Width, region.Height) * picturePixels));
        (width, height) = (region.Columns, region.Rows);
        Room(region.Cells);
        Array.Fill(nearest, 0);
        Array.Fill(owner, Owner.None);
        Array.Fill(coveredBy, -1);
        foreach (var (command, instance) in picture.Copies())
        {
            var copy = picture.Instances[instance];
            if (whose(copy) is var id and >= 0) DrawMesh(command, copy, Owner.Cover, false, id);
        }

        return coveredBy.AsSpan(0, region.Cells);
    }

    /// <summary>Fits the grid to the box of the runner's figure in the picture; false when none of him is in the picture.</summary>
    bool Frame(DrawnPicture picture, IReadOnlySet<DrawnPicture.Pose> runner)
    {
        var picturePixels = new Vector2(Display.Width, Display.Height);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        (low, scale) = (Vector2.Zero, Vector2.One);
        foreach (var (command, instance) in picture.Copies())
        {
            var copy = picture.Instances[instance];
            if (!runner.Contains(new DrawnPicture.Pose(copy.X, copy.Y, copy.Z))) continue;

            foreach (var vertex in command.Mesh!.Vertices)
            {
                var seen = ToView(copy, vertex.Position, command.Material!.Curved);
                if (seen.Z <= lens.Near) continue;

                var place = ToGrid(seen).AsVector2();
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
            }
        }

        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, picturePixels));
        if (min.X >= max.X || min.Y >= max.Y) return false;

        var size = max - min;
        float perPixel = Resolution / MathF.Max(size.X, size.Y);
        (low, scale) = (min, new Vector2(perPixel));
        (width, height) = (Math.Clamp((int)MathF.Ceiling(size.X * perPixel), 1, Resolution + 1), Math.Clamp((int)MathF.Ceiling(size.Y * perPixel), 1, Resolution + 1));
        Room((Resolution + 1) * (Resolution + 1));
        return true;
    }

    /// <summary>Makes room for so many pixels in each layer.</summary>
    void Room(int pixels)
    {
        if (alone.Length >= pixels) return;

        (alone, nearest, chaser, owner, coveredBy) = (new float[pixels], new float[pixels], new float[pixels], new Owner[pixels], new int[pixels]);
    }

    static Vector3 Apply(in MeshInstance copy, Vector3 point)
    {
        var p = new Vector4(point, 1);
        return new Vector3(Vector4.Dot(copy.X, p), Vector4.Dot(copy.Y, p), Vector4.Dot(copy.Z, p));
    }

    Vector3 ToView(in MeshInstance copy, Vector3 point, bool curved)
    {
        var seen = Apply(copy, point);
        return curved ? seen + new Vector3(lens.BendAt(seen.Z), 0) : seen;
    }

    /// <summary>From view space to the grid: x and y in grid pixels, y up, and z as the inverse of the depth.</summary>
    Vector3 ToGrid(Vector3 seen)
    {
        var onFilm = lens.OnFilm(seen);
        var pixels = (onFilm + Vector2.One) / 2 * new Vector2(Display.Width, Display.Height);
        return new Vector3((pixels - low) * scale, 1 / seen.Z);
    }

    void DrawMesh(in DrawCommand command, in MeshInstance copy, Owner kind, bool isChaser, int id)
    {
        var mesh = command.Mesh!;
        bool curved = command.Material!.Curved;
        if (!MayReach(copy, mesh.Bounds, curved)) return;

        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        // The back end turns away the faces that show their backs, clockwise being the front as seen from outside.
        bool cull = !command.Material.TwoSided;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = ToView(copy, vertices[indices[i]].Position, curved);
            var b = ToView(copy, vertices[indices[i + 1]].Position, curved);
            var c = ToView(copy, vertices[indices[i + 2]].Position, curved);
            Triangle(a, b, c, cull ? (command.Mirrored ? 1 : -1) : 0, kind, isChaser, id);
        }
    }

    /// <summary>Whether the box of a mesh, in the picture, may reach the grid.</summary>
    bool MayReach(in MeshInstance copy, Bounds box, bool curved)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < Bounds.CornerCount; corner++)
        {
            var point = box.Corner(corner);
            var seen = ToView(copy, point, curved);
            if (seen.Z <= lens.Near) return true;

            var place = ToGrid(seen).AsVector2();
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        return max.X >= -BoxMargin && max.Y >= -BoxMargin && min.X <= width + BoxMargin && min.Y <= height + BoxMargin;
    }

    /// <summary>Cuts a triangle in view space at the near plane and fills what lies beyond it.</summary>
    void Triangle(Vector3 a, Vector3 b, Vector3 c, int front, Owner kind, bool isChaser, int id)
    {
        float near = lens.Near;
        if (a.Z < near && b.Z < near && c.Z < near) return;

        if (a.Z >= near && b.Z >= near && c.Z >= near)
        {
            Fill(ToGrid(a), ToGrid(b), ToGrid(c), front, kind, isChaser, id);
            return;
        }

        clipped.Clear();
        corners.Clear();
        corners.AddRange([a, b, c]);
        for (int i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (from.Z >= near) clipped.Add(from);
            if ((from.Z >= near) != (to.Z >= near)) clipped.Add(Vector3.Lerp(from, to, (near - from.Z) / (to.Z - from.Z)));
        }

        for (int i = 1; i + 1 < clipped.Count; i++)
            Fill(ToGrid(clipped[0]), ToGrid(clipped[i]), ToGrid(clipped[i + 1]), front, kind, isChaser, id);
    }

    /// <summary>Fills a triangle in grid pixels, keeping for each pixel the nearest of what it belongs to.</summary>
    /// <param name="front">The sign of the area of a face that shows its front, or 0 where both faces are drawn.</param>
    void Fill(Vector3 a, Vector3 b, Vector3 c, int front, Owner kind, bool isChaser, int id)
    {
        float area = Edge(a, b, c.AsVector2());
        if (MathF.Abs(area) < 1e-9f || (front != 0 && MathF.Sign(area) != front)) return;

        // Clamped while still a float: a corner just beyond the near plane lies far outside the grid.
        int x0 = (int)MathF.Floor(Math.Clamp(MathF.Min(a.X, MathF.Min(b.X, c.X)), 0, width - 1));
        int x1 = (int)MathF.Ceiling(Math.Clamp(MathF.Max(a.X, MathF.Max(b.X, c.X)), 0, width - 1));
        int y0 = (int)MathF.Floor(Math.Clamp(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), 0, height - 1));
        int y1 = (int)MathF.Ceiling(Math.Clamp(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)), 0, height - 1));
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float w0 = Edge(b, c, p) / area, w1 = Edge(c, a, p) / area, w2 = Edge(a, b, p) / area;
                if (w0 < 0 || w1 < 0 || w2 < 0) continue;

                // The inverse of the depth runs straight across the picture: the larger, the nearer.
                float depth = w0 * a.Z + w1 * b.Z + w2 * c.Z;
                int at = y * width + x;
                if (kind == Owner.Runner && depth > alone[at]) alone[at] = depth;
                if (isChaser && depth > chaser[at]) chaser[at] = depth;
                if (kind != Owner.None && depth > nearest[at])
                    (nearest[at], owner[at], coveredBy[at]) = (depth, kind, id);
            }
        }
    }

    static float Edge(Vector3 a, Vector3 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    Coverage Count(List<string> covers)
    {
        int top = -1, bottom = height;
        for (int at = 0; at < width * height; at++)
        {
            if (alone[at] <= 0) continue;

            top = Math.Max(top, at / width);
            bottom = Math.Min(bottom, at / width);
        }

        int upperFrom = top - (int)((top - bottom + 1) * UpperShare);
        int pixels = 0, seen = 0, upper = 0, upperSeen = 0, underChaser = 0;
        var hiders = new int[covers.Count];
        for (int at = 0; at < width * height; at++)
        {
            if (alone[at] <= 0) continue;

            bool isSeen = owner[at] == Owner.Runner, isUpper = at / width > upperFrom;
            pixels++;
            if (isSeen) seen++;
            if (isUpper) upper++;
            if (isUpper && isSeen) upperSeen++;
            if (chaser[at] > alone[at]) underChaser++;
            if (!isSeen && owner[at] == Owner.Cover) hiders[coveredBy[at]]++;
        }

        int most = hiders.Length == 0 ? -1 : Array.IndexOf(hiders, hiders.Max());
        return new Coverage(pixels, seen, upper, upperSeen, underChaser, most >= 0 && hiders[most] > 0 ? covers[most] : null);
    }
}
