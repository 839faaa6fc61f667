namespace Torvik.Content;

/// <summary>The colours of the heroes and their things.</summary>
static class HeroColors
{
    public static readonly Color Skin = Color.Hex("#F0B27E"), Blush = Color.Hex("#F58F7C"), Hair = Color.Hex("#4A2A22");
    public static readonly Color Ink = Color.Hex("#1B1F4B"), Cream = Color.Hex("#FFF6E0"), Leather = Color.Hex("#7A4A2B");
    public static readonly Color Teal = Color.Hex("#1FB5A6"), DeepTeal = Color.Hex("#12857E"), Orange = Color.Hex("#FF7B00");
    public static readonly Color Gold = Color.Hex("#FFC928"), Red = Color.Hex("#F0463C"), Wine = Color.Hex("#8E1F35");
    public static readonly Color Blue = Color.Hex("#2F6FE4"), Denim = Color.Hex("#3F4F9E"), Ice = Color.Hex("#8FE3FF");
    public static readonly Color Green = Color.Hex("#45B93B"), Olive = Color.Hex("#6B8236"), Khaki = Color.Hex("#D2B273");
    public static readonly Color Violet = Color.Hex("#7A4BE2"), Pink = Color.Hex("#FF5FA8"), Steel = Color.Hex("#C9D4E6");
    public static readonly Color Slate = Color.Hex("#3A3F5C"), Clay = Color.Hex("#D9713C"), SkyBlue = Color.Hex("#58A8F0");
}
