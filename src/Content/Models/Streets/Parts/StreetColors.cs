namespace Torvik.Content;

/// <summary>The scenery's palette, which is softer than that of anything on the road.</summary>
static class StreetColors
{
    public static readonly Color Apricot = Color.Hex("#FFB85C"), Coral = Color.Hex("#F2777A"), Teal = Color.Hex("#5CC8C0");
    public static readonly Color Butter = Color.Hex("#F9E79F"), Lilac = Color.Hex("#9B8CE8"), Ivory = Color.Hex("#F7F0E1");
    public static readonly Color Leaf = Color.Hex("#3FAE5A"), Lime = Color.Hex("#8BD450"), Blossom = Color.Hex("#FF8FC0");
    public static readonly Color Cream = Color.Hex("#FFF6DC"), Sunflower = Color.Hex("#FFD23F"), Marigold = Color.Hex("#FF9A2E");
    public static readonly Color Timber = Color.Hex("#B9773E"), Iron = Color.Hex("#3F4A7A"), Dusk = Color.Hex("#4B3F7E");
    public static readonly Color Cobalt = Color.Hex("#4F86E0"), Berry = Color.Hex("#D9508A"), Brick = Color.Hex("#D9694F");
    public static readonly Color Rose = Color.Hex("#F59B88"), Sandstone = Color.Hex("#F5C58C"), Pane = Color.Hex("#8FD4F8");

    public static readonly Color[] Walls =
        [.. new[] { Apricot, Teal, Coral, Butter, Lilac, Ivory }.Select(wall => wall.Lighter(0.16f))];
    public static readonly Color[] Cloths = [Berry, Sunflower, Cobalt, Marigold, Leaf, Coral, Teal];

    /// <summary>The entry at any whole number, going round and round.</summary>
    public static T Cycle<T>(this T[] items, int number) => items[number % items.Length];

    /// <summary>The same colour out of the sun, where it leans to violet.</summary>
    public static Color Shaded(this Color color, float amount = 0.3f) =>
        color * Color.Lerp(Color.White, new Color(0.4f, 0.25f, 0.5f), amount);
}
