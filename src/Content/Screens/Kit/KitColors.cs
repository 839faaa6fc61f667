/*
 * Holds the shared colours that the kit's builders pass to sprites, labels and dimmers, as
 * readonly fields so that no screen can reassign one for the others.
 */
namespace Torvik.Content;

/// <summary>The interface's palette.</summary>
public static class KitColors
{
    public static readonly Color Ink = Color.Hex("#1B1F4B");
    public static readonly Color Panel = Color.Hex("#2F4FC4");
    public static readonly Color Card = Color.Hex("#FFF6E0");
    public static readonly Color Go = Color.Hex("#45C93B");
    public static readonly Color Buy = Color.Hex("#FFB319");
    public static readonly Color Close = Color.Hex("#F0463C");
    public static readonly Color Coin = Color.Hex("#FFC928");
    public static readonly Color Token = Color.Hex("#35D6FF");
    public static readonly Color Violet = Color.Hex("#9A55F5");
    public static readonly Color Sunlight = Color.Hex("#FFF3A6");

    /// <summary>Quiet text on a card.</summary>
    public static readonly Color SoftInk = Color.Hex("#474C80");

    /// <summary>
    /// Partly see-through, so the world still shows beneath a Dimmer; at an alpha of 1 it would be
    /// hidden.
    /// </summary>
    public static readonly Color Dim = Color.Hex("#0D0F2E").WithAlpha(0.72f);
}
