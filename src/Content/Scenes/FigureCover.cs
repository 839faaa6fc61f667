namespace Torvik.Content;

/// <summary>
/// How much of the runner's figure a thing covers where its triangles, drawn whole, lie before him in the picture: his figure
/// is drawn coarsely on the processor over the box that it fills in the picture, and the thing's triangles over it, bent as
/// the curved world bends them and without the faces that turn their backs on the eye, as the back end draws them. It weighs
/// what the player sees of him, not the lines to a few of his points.
/// </summary>
/// <remarks>
/// His figure is drawn once a picture, when first asked about, and a part of a thing whose box lies off his in the picture
/// costs no more than its box.
/// </remarks>
public sealed class FigureCover
{
    /// <summary>Cells along the longer side of his box in the picture: enough for his head and hands, few enough for a picture.</summary>
    const int Resolution = 24;

    /// <summary>The share of his figure's height in the picture, from its top, that holds his head and chest.</summary>
    const float UpperShare = 1 / 3f;

    /// <summary>
    /// Drawn over more than this share of him, or of his head and chest, a thing hides him. The player loses him once less than
    /// half of him is seen, among all else that is drawn, and these cells are coarse: a thing goes well before that.
    /// </summary>
    const float HidingShare = 0.3f;

    /// <summary>Cells by which the box of a part in the picture is widened before it is passed over, for the bend across it.</summary>
    const float BendCells = 1;

    /// <summary>The shares of his figure, and of his head and chest, that a thing covers in the picture.</summary>
    public readonly record struct Share(float Whole, float Upper)
    {
        /// <summary>Whether, drawn whole, it hides him.</summary>
        public bool Hides => Whole > HidingShare || Upper > HidingShare;

        public override string ToString() => $"{Whole:0%} of him, {Upper:0%} of his head and chest";
    }

    readonly List<MeshRenderer> figure = [];

    /// <summary>For each cell, the nearest of his figure as the inverse of its depth, or 0 where none of him is drawn.</summary>
    readonly float[] him = new float[(Resolution + 1) * (Resolution + 1)];

    readonly bool[] covered = new bool[(Resolution + 1) * (Resolution + 1)];

    /// <summary>In view space, his corners, part after part, and those of a part of a thing; on the grid, those being drawn.</summary>
    Vector3[] placed = [], seen = new Vector3[256], gridded = new Vector3[256];
    Lens lens;

    /// <summary>Whether his figure is drawn into the cells for this picture, and whether any of it is in the picture at all.</summary>
    bool framed, inPicture;

    /// <summary>The grid: its lower left corner and cells for each unit across the picture, as seen at a depth of 1 m.</summary>
    Vector2 low;
    float cellsPerUnit;
    int width, height;

    /// <summary>The lowest row of his head and chest, and how many cells of him and of them there are.</summary>
    int upperFrom, cells, upperCells;

    /// <summary>Begins a picture, seen through a lens, of his figure as these parts draw it.</summary>
    public void Picture(Lens lens, IEnumerable<MeshRenderer> parts)
    {
        this.lens = lens;
        figure.Clear();
        figure.AddRange(parts);
        framed = false;
    }

    /// <summary>How much of him the parts that are drawn would cover, drawn whole; none while none of him is in the picture.</summary>
    public Share Of(ReadOnlySpan<MeshRenderer> parts)
    {
        if (!framed) Frame();
        if (!inPicture) return default;

        Array.Clear(covered);
        foreach (var part in parts)
        {
            if (!part.IsDrawn || !MayReach(part.Mesh!.Bounds.Transformed(part.Transform.WorldMatrix * lens.View), part.Material.Curved))
                continue;

            var mesh = part.Mesh!;
            if (seen.Length < mesh.VertexCount) seen = new Vector3[Math.Max(mesh.VertexCount, 2 * seen.Length)];
            Draw(part, mesh, seen.AsSpan(0, Place(part, mesh, seen)), ofHim: false);
        }

        int all = 0, upper = 0;
        for (int at = 0; at < width * height; at++)
        {
            if (!covered[at]) continue;

            all++;
            if (at / width > upperFrom) upper++;
        }

        return new Share((float)all / cells, upperCells == 0 ? 0 : (float)upper / upperCells);
    }

    /// <summary>Fits the grid to the box of his figure in the picture, and draws him into it.</summary>
    void Frame()
    {
        framed = true;
        // His corners are placed once, in one run for all his parts, and drawn from there: he has thousands.
        int all = 0;
        foreach (var part in figure)
        {
            if (part.IsDrawn) all += Drawn(part).VertexCount;
        }

        if (placed.Length < all) placed = new Vector3[all];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        int from = 0;
        foreach (var part in figure)
        {
            if (!part.IsDrawn) continue;

            int count = Place(part, Drawn(part), placed.AsSpan(from));
            foreach (var at in placed.AsSpan(from, count))
            {
                if (at.Z <= lens.Near) continue;

                var across = new Vector2(at.X, at.Y) / at.Z;
                (min, max) = (Vector2.Min(min, across), Vector2.Max(max, across));
            }

            from += count;
        }

        (min, max) = (Vector2.Max(min, -lens.HalfSize), Vector2.Min(max, lens.HalfSize));
        inPicture = min.X < max.X && min.Y < max.Y;
        if (!inPicture) return;

        var size = max - min;
        (low, cellsPerUnit) = (min, Resolution / MathF.Max(size.X, size.Y));
        width = Math.Clamp((int)MathF.Ceiling(size.X * cellsPerUnit), 1, Resolution + 1);
        height = Math.Clamp((int)MathF.Ceiling(size.Y * cellsPerUnit), 1, Resolution + 1);
        Array.Clear(him);
        from = 0;
        foreach (var part in figure)
        {
            if (!part.IsDrawn) continue;

            var mesh = Drawn(part);
            Draw(part, mesh, placed.AsSpan(from, mesh.VertexCount), ofHim: true);
            from += mesh.VertexCount;
        }

        int top = -1, bottom = height;
        for (int at = 0; at < width * height; at++)
        {
            if (him[at] <= 0) continue;

            top = Math.Max(top, at / width);
            bottom = Math.Min(bottom, at / width);
        }

        upperFrom = top - (int)((top - bottom + 1) * UpperShare);
        (cells, upperCells) = (0, 0);
        for (int at = 0; at < width * height; at++)
        {
            if (him[at] <= 0) continue;

            cells++;
            if (at / width > upperFrom) upperCells++;
        }

        inPicture = cells > 0;
    }

    /// <summary>What is drawn of his part: its coarse copy where it has one, as fine as these cells need.</summary>
    static Mesh Drawn(MeshRenderer part) => part.Mesh!.Coarse ?? part.Mesh!;

    /// <summary>Puts the corners of a mesh, posed as the part is, in view space, bent where its material bends; says how many.</summary>
    int Place(MeshRenderer part, Mesh mesh, Span<Vector3> room)
    {
        var toView = part.Transform.WorldMatrix * lens.View;
        bool curved = part.Material.Curved;
        int count = mesh.VertexCount;
        for (int i = 0; i < count; i++)
        {
            var at = Vector3.Transform(mesh.Corner(i).Position, toView);
            room[i] = curved ? at + new Vector3(lens.BendAt(at.Z), 0) : at;
        }

        return count;
    }

    /// <summary>
    /// Draws a mesh's triangles into the cells, its corners placed in view space: his own, or a thing's where it lies before
    /// him. Their places on the grid are kept in <see cref="gridded"/>, where they lie beyond the near plane.
    /// </summary>
    void Draw(MeshRenderer part, Mesh mesh, ReadOnlySpan<Vector3> corners, bool ofHim)
    {
        // The back end turns away the faces that show their backs, clockwise being the front as seen from outside.
        int front = part.Material.TwoSided ? 0 : (part.Transform.WorldMatrix * lens.View).GetDeterminant() < 0 ? 1 : -1;
        var indices = mesh.Indices;
        float near = lens.Near;
        if (gridded.Length < corners.Length) gridded = new Vector3[Math.Max(corners.Length, 2 * gridded.Length)];
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i].Z >= near) gridded[i] = ToGrid(corners[i]);
        }

        Span<Vector3> cut = stackalloc Vector3[4];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int ia = indices[i], ib = indices[i + 1], ic = indices[i + 2];
            Vector3 a = corners[ia], b = corners[ib], c = corners[ic];
            if (a.Z >= near && b.Z >= near && c.Z >= near)
            {
                Fill(gridded[ia], gridded[ib], gridded[ic], front, ofHim);
                continue;
            }

            // Cut at the near plane, and what lies beyond it is filled.
            int count = 0;
            Span<Vector3> triangle = [a, b, c];
            for (int k = 0; k < 3; k++)
            {
                var (from, to) = (triangle[k], triangle[(k + 1) % 3]);
                if (from.Z >= near) cut[count++] = from;
                if ((from.Z >= near) != (to.Z >= near)) cut[count++] = Vector3.Lerp(from, to, (near - from.Z) / (to.Z - from.Z));
            }

            for (int k = 1; k + 1 < count; k++) Fill(ToGrid(cut[0]), ToGrid(cut[k]), ToGrid(cut[k + 1]), front, ofHim);
        }
    }

    /// <summary>Whether a box in view space, where the bend takes it, may reach the grid.</summary>
    bool MayReach(Bounds box, bool curved)
    {
        if (box.Max.Z <= lens.Near) return false;
        if (box.Min.Z <= lens.Near) return true;

        var (least, most) = curved ? lens.BendBetween(box.Min.Z, box.Max.Z) : default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (float depth in (ReadOnlySpan<float>)[box.Min.Z, box.Max.Z])
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(box.Min.X + least.X, box.Min.Y + least.Y), new(box.Max.X + most.X, box.Max.Y + most.Y)])
            {
                var at = (corner / depth - low) * cellsPerUnit;
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }
        }

        return max.X >= -BendCells && max.Y >= -BendCells && min.X <= width + BendCells && min.Y <= height + BendCells;
    }

    /// <summary>From view space to the grid: x and y in cells, and z as the inverse of the depth.</summary>
    Vector3 ToGrid(Vector3 at) => new((new Vector2(at.X, at.Y) / at.Z - low) * cellsPerUnit, 1 / at.Z);

    /// <summary>Fills a triangle in cells: his nearest depth, or where a thing lies nearer than he does.</summary>
    /// <param name="front">The sign of the area of a face that shows its front, or 0 where both faces are drawn.</param>
    void Fill(Vector3 a, Vector3 b, Vector3 c, int front, bool ofHim)
    {
        float area = Edge(a, b, c.X, c.Y);
        if (MathF.Abs(area) < 1e-9f || front != 0 && MathF.Sign(area) != front) return;

        float left = MathF.Min(a.X, MathF.Min(b.X, c.X)), right = MathF.Max(a.X, MathF.Max(b.X, c.X));
        float bottom = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), top = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        if (right < 0 || top < 0 || left > width || bottom > height) return;

        // A cell counts where the triangle covers its middle.
        int x0 = Math.Max(0, (int)MathF.Ceiling(left - 0.5f)), x1 = Math.Min(width - 1, (int)MathF.Floor(right - 0.5f));
        int y0 = Math.Max(0, (int)MathF.Ceiling(bottom - 0.5f)), y1 = Math.Min(height - 1, (int)MathF.Floor(top - 0.5f));
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float w0 = Edge(b, c, px, py) / area, w1 = Edge(c, a, px, py) / area, w2 = Edge(a, b, px, py) / area;
                if (w0 < 0 || w1 < 0 || w2 < 0) continue;

                // The inverse of the depth runs straight across the picture: the larger, the nearer.
                float depth = w0 * a.Z + w1 * b.Z + w2 * c.Z;
                int at = y * width + x;
                if (ofHim) him[at] = MathF.Max(him[at], depth);
                else if (him[at] > 0 && depth > him[at]) covered[at] = true;
            }
        }
    }

    static float Edge(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);
}
