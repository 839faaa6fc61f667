namespace Torvik.Content;

/// <summary>Where a piece of the kit is put: on an object, on a component's object or inside a larger piece.</summary>
public readonly record struct KitParent(SceneObject Object)
{
    public static implicit operator KitParent(SceneObject parent) => new(parent);

    public static implicit operator KitParent(Component parent) => new(parent.Object);

    public static implicit operator KitParent(KitPiece parent) => new(parent.Content);
}

/// <summary>
/// A piece of several parts. <c>Object</c> is what gets switched on and off; what is put inside goes to <c>Content</c>.
/// </summary>
public abstract record KitPiece(SceneObject Object, SceneObject Content);

/// <summary>A whole screen. Its content lies between <see cref="Kit.ContentTop"/> and <see cref="Kit.ContentBottom"/>.</summary>
public sealed record KitScreen(SceneObject Object, SceneObject Content, Label Title, Button Back, PanelAnimation Opening)
    : KitPiece(Object, Content);

/// <summary>A popup. Its content lies between <c>Top</c> and <c>Bottom</c>, clear of the ribbon and the frame.</summary>
public sealed record KitPopup(SceneObject Object, SceneObject Content, Label Title, Button Close, PanelAnimation Opening,
    float Height)
    : KitPiece(Object, Content)
{
    public float Top => Height / 2 - 100;
    public float Bottom => -Height / 2 + 60;

    /// <summary>Where the last row of buttons stands.</summary>
    public float ButtonY => Bottom + Kit.ButtonHeight / 2;
}

/// <summary>A currency's icon and amount, with a button for getting more.</summary>
public sealed record KitBalance(SceneObject Object, Label Amount, Button Plus) : KitPiece(Object, Object);

/// <summary>A scrolling window whose content hangs from its top centre.</summary>
public record KitScroller(SceneObject Object, SceneObject Content, ScrollView View, ScrollBar Bar) : KitPiece(Object, Content);

/// <summary>A scrolling window that lines up whatever is put inside it.</summary>
public sealed record KitList(SceneObject Object, ScrollView View, ScrollBar Bar, Grid Grid)
    : KitScroller(Object, Grid.Object, View, Bar);
