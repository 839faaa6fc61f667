namespace Torvik.Content;

/// <summary>
/// What every screen is built from. Each call takes a parent, what to show and the x and y of the piece's centre; later pieces
/// lie over earlier ones. No piece keeps state in a child's active flag, so switching a whole tree on is safe.
/// </summary>
public static partial class Kit
{
    public const float Margin = 40;
    public const float ContentWidth = UiCamera.Width - 2 * Margin;

    /// <summary>An empty object to hold pieces that move or hide together.</summary>
    public static SceneObject Group(KitParent parent, string name, float x = 0, float y = 0)
    {
        var group = parent.Object.AddChild(name);
        group.Layer = Camera.CanvasLayer;
        group.Transform.LocalPosition = new Vector3(x, y, 0);
        return group;
    }

    /// <summary>A sprite stretched to a size.</summary>
    public static Sprite Image(KitParent parent, string sprite, float x, float y, float width, float height, Color? tint = null) =>
        Group(parent, sprite, x, y)
            .Add(new Sprite { SpriteName = sprite, Width = width, Height = height, Color = tint ?? Color.White });

    /// <summary>A sprite fitted into a square.</summary>
    public static Sprite Icon(KitParent parent, string sprite, float x = 0, float y = 0, float size = 110) =>
        Group(parent, sprite, x, y).Add(new Sprite { SpriteName = sprite, Size = new Vector2(size), KeepAspect = true });

    /// <summary>A framed texture, with a sprite in its place until there is one.</summary>
    public static Picture Portrait(KitParent parent, string placeholder, float x = 0, float y = 0, float size = 120)
    {
        const float Rim = 16;
        var picture = Group(parent, "Portrait", x, y).Add(new Picture { Placeholder = placeholder, Size = new Vector2(size - Rim) });
        Image(picture, "frame", 0, 0, size, size);
        return picture;
    }

    /// <summary>
    /// Stands a 3D model among the widgets, at <paramref name="unitsPerMetre"/>. Returns the object that holds it.
    /// </summary>
    public static SceneObject Model(KitParent parent, SceneObject model, float x, float y, float unitsPerMetre)
    {
        var stand = Group(parent, "Stand", x, y);
        stand.Transform.LocalScale = new Vector3(unitsPerMetre);
        model.Transform.SetParent(stand.Transform, keepWorldPose: false);
        foreach (var renderer in model.GetAllInChildren<Renderer>(includeInactive: true)) renderer.Object.Layer = Camera.CanvasLayer;
        return stand;
    }

    /// <summary>Centres whatever is put inside it side by side, closing the gaps of hidden pieces.</summary>
    public static Grid Row(KitParent parent, float x, float y, float cellWidth) => Cells(parent, x, y, cellWidth, 0, columns: 0);

    public static Grid Column(KitParent parent, float x, float y, float cellHeight) =>
        Cells(parent, x, y, 0, cellHeight, columns: 1);

    public static Grid Cells(KitParent parent, float x, float y, float cellWidth, float cellHeight, int columns) =>
        Group(parent, "Cells", x, y)
            .Add(new Grid { CellWidth = cellWidth, CellHeight = cellHeight, Columns = columns, Pivot = new Vector2(0.5f) });

    /// <summary>The label on a button, ribbon, badge or other piece.</summary>
    public static Label Caption(this Component piece) =>
        piece.Object.GetInChildren<Label>(includeInactive: true)
        ?? throw new InvalidOperationException($"{piece.Name} has no caption.");

    /// <summary>Names a piece's object, for code and journeys that find it by name.</summary>
    public static T Named<T>(this T piece, string name) where T : Component
    {
        piece.Object.Name = name;
        return piece;
    }
}
