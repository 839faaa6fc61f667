/*
 * Collects meshes and sprite batches, then writes them to the frame in drawing order. AddMesh and
 * EndSprites cull in view space, where z grows away from the viewer, and file the rest under
 * solids or blended, as commands that index the queue's own instances or corners. Flush sorts both
 * lists, copies that data into the frame and empties the queue. Opacity counts when a tint or
 * colour is handed in, so set it beforehand.
 */
using System.Runtime.InteropServices;

namespace Torvik.Engine.Rendering;

/// <summary>
/// Culls what renderers submit and orders it: solids near to far with copies together, the sky, then the rest far to near.
/// </summary>
sealed class RenderQueue(DrawList frame, DrawPass pass)
{
    /// <summary>A mesh that spans less than this share of the picture's half height is drawn as its coarse copy.</summary>
    const float CoarseShare = 0.45f;

    readonly List<Item> solids = [];
    readonly List<Item> blended = [];
    readonly List<MeshInstance> instances = [];
    readonly List<FlatVertex> corners = [];
    readonly Dictionary<Mesh, float> nearestCopy = [];

    public float Opacity { get; set; } = 1;
    public Lens Lens => pass.Lens;
    public bool IsEmpty => solids.Count + blended.Count == 0;

    public void AddMesh(Mesh mesh, Material material, Texture? texture, in Matrix4x4 pose, Vector4 tint, Vector4 textureWindow)
    {
        var toView = pose * Lens.View;
        var box = mesh.Bounds.Transformed(toView);
        tint.W *= Opacity;
        if (tint.W <= 0 || box.Size == Vector3.Zero || !Sees(box, material)) return;
        // From here on sections and decals are the coarse copy's, while the depth still comes from
        // the full mesh's box.
        if (mesh.Coarse is { } coarse && Lens.SeesSmall(box, CoarseShare)) mesh = coarse;

        // With row vectors the translation sits in the fourth row; transposed, three rows hold the
        // whole affine pose and the constant fourth is dropped.
        var columns = Matrix4x4.Transpose(toView);
        var command = new DrawCommand(DrawKind.Mesh, instances.Count, 1)
        {
            Mesh = mesh,
            Material = material,
            Texture = texture,
            Mirrored = toView.GetDeterminant() < 0,
        };
        instances.Add(new MeshInstance(columns.X, columns.Y, columns.Z, tint, textureWindow));

        float depth = box.Center.Z;
        // Fading sends even an opaque material to the blended list: a tint alpha of 1 at Opacity
        // 0.5 gives 0.5.
        if (material.Blend == Blend.Opaque && tint.W >= 1)
        {
            // An outline would tear along the cuts, and is itself made of what faces away.
            if (mesh.Sections.Length == 0 || material.Outline > 0) AddSolid(command, depth);
            else AddSections(command, toView);
        }
        else
        {
            blended.Add(new Item(command, material.Order, depth));
        }

        foreach (var decal in mesh.Decals)
        {
            var painted = command with { Mesh = decal.Quads, Material = Material.Painted, Texture = decal.Texture };
            blended.Add(new Item(painted, Material.Painted.Order, depth));
        }
    }

    /// <summary>Adds a quad in view space to the batch that <see cref="EndSprites"/> closes.</summary>
    public void AddQuad(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d) => corners.AddRange(a, b, c, a, c, d);

    /// <summary>A colour as sprite corners carry it.</summary>
    public uint Pack(Vector4 color, bool additive) => FlatVertex.Pack(color with { W = color.W * Opacity }, additive);

    public int BeginSprites() => corners.Count;

    /// <summary>
    /// Takes the index that BeginSprites returned and claims the corners from there to the end, so
    /// batches must not overlap: from 12, two quads give First 12 and Count 12.
    /// </summary>
    public void EndSprites(int first, Material material, Texture texture, int order)
    {
        if (first == corners.Count) return;

        var box = new Bounds(corners[first].Position, corners[first].Position);
        foreach (ref var corner in CollectionsMarshal.AsSpan(corners)[first..]) box = box.Including(corner.Position);

        var command = new DrawCommand(DrawKind.Sprites, first, corners.Count - first) { Material = material, Texture = texture };
        // A culled batch is still the tail of the list, so cutting back to its start removes
        // nothing else.
        if (Sees(box, material)) blended.Add(new Item(command, order, box.Center.Z));
        else CollectionsMarshal.SetCount(corners, first);
    }

    public void Flush()
    {
        pass.Append(new DrawCommand(DrawKind.ClearDepth));

        // Waits until all copies are in, and must precede the sort: copies of one mesh at 5 and 40
        // both get 5, so both come before another mesh at 10.
        foreach (ref var item in CollectionsMarshal.AsSpan(solids)) item = item with { Depth = nearestCopy[item.Command.Mesh!] };
        solids.Sort(static (a, b) => a.SolidKey.CompareTo(b.SolidKey));
        foreach (var item in solids) Emit(item.Command);
        foreach (var item in solids)
            if (item.Command.Material!.Outline > 0) Emit(item.Command with { Kind = DrawKind.Outline, Texture = null });

        if (pass.DrawsSky) pass.Append(new DrawCommand(DrawKind.Sky));

        blended.Sort(static (a, b) => a.BlendedKey.CompareTo(b.BlendedKey));
        foreach (var item in blended) Emit(item.Command with { Blended = true });

        solids.Clear();
        blended.Clear();
        instances.Clear();
        corners.Clear();
        nearestCopy.Clear();
    }

    bool Sees(Bounds box, Material material)
    {
        // Tests the nearest point: with FogEnd at 100, a box from 90 to 130 stays and one from 101
        // goes.
        bool lostInFog = Lens.IsPerspective && material.Fogged && box.Min.Z > pass.Atmosphere.FogEnd;
        return !lostInFog && Lens.Sees(box, material.Curved);
    }

    void AddSections(in DrawCommand command, in Matrix4x4 toView)
    {
        // The matrix's third row is the mesh's own z axis in view space; a two-sided material
        // keeps its rear sections from any angle.
        bool hidesRear = !command.Material!.TwoSided && Lens.SeesOnlyFromBehind(toView.Z.AsVector3(), MeshSection.RearSpread);
        foreach (var (triangles, isRear) in command.Mesh!.Sections)
        {
            if (isRear && hidesRear) continue;

            var box = triangles.Bounds.Transformed(toView);
            if (Sees(box, command.Material)) AddSolid(command with { Mesh = triangles }, box.Center.Z);
        }
    }

    void AddSolid(in DrawCommand command, float depth)
    {
        solids.Add(new Item(command, 0, depth));
        nearestCopy[command.Mesh!] = MathF.Min(depth, nearestCopy.GetValueOrDefault(command.Mesh!, depth));
    }

    void Emit(DrawCommand command)
    {
        if (command.Mesh != null)
        {
            // First changes from an index in this queue to one in the frame, so the count is read
            // before the instance is added.
            pass.Append(command with { First = frame.Instances.Count });
            frame.Instances.Add(instances[command.First]);
        }
        else
        {
            pass.Append(command with { First = frame.Vertices.Count });
            frame.Vertices.AddRange(CollectionsMarshal.AsSpan(corners).Slice(command.First, command.Count));
        }
    }

    readonly record struct Item(DrawCommand Command, int Order, float Depth)
    {
        /// <summary>
        /// First settles the last ties by order of submission, because List.Sort is not stable.
        /// </summary>
        public (float, int, int, int, bool, int) SolidKey =>
            (Depth, Command.Mesh!.SortId, Command.Material!.SortId, Command.Texture?.SortId ?? 0, Command.Mirrored, Command.First);

        /// <summary>
        /// Order outranks depth; the minus puts far before near, as -40 sorts ahead of -5.
        /// </summary>
        public (int, float, int) BlendedKey => (Order, -Depth, Command.First);
    }
}
