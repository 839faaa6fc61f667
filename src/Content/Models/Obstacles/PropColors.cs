/*
 * Holds the shared paints of the road props, which models import statically and lighten or darken
 * where they use them. Night, Violet, Pink and Cyan have the same values as ArenaModel's Night,
 * Violet, Magenta and Ice, so a change to one set parts them.
 */
namespace Torvik.Content;

/// <summary>The paints of what stands on the road, bolder than any in the scenery.</summary>
static class PropColors
{
    public static readonly Color Red = Color.Hex("#E63946"), Orange = Color.Hex("#FF7B00"), Yellow = Color.Hex("#FFD23F");
    public static readonly Color Gold = Color.Hex("#FFC928"), Amber = Color.Hex("#E8950F"), White = Color.Hex("#FFFDF5");
    public static readonly Color Green = Color.Hex("#22B455"), Teal = Color.Hex("#10B5B0"), Blue = Color.Hex("#2F6BF0");
    public static readonly Color Cyan = Color.Hex("#35D6FF"), Violet = Color.Hex("#7A2BE2"), Pink = Color.Hex("#FF3DAE");
    public static readonly Color Ink = Color.Hex("#2B2D42"), Steel = Color.Hex("#C5CEE0"), Concrete = Color.Hex("#DDD8D0");
    public static readonly Color Wood = Color.Hex("#C9853F"), Skin = Color.Hex("#D9955F"), Night = Color.Hex("#1A0B3B");
}
