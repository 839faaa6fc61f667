/*
 * Builds one meter for each of three festivals, as FestFillObject records that hold the widgets
 * and the limits between which the bar fills. The holders start hidden.
 */
namespace Torvik.Content;

/// <summary>The slim upright meters that a festival's pickups fill.</summary>
static class FestivalMeters
{
    /// <summary>
    /// Fullest is 300 - 2 * 8 = 284, which leaves the rim clear at both ends.
    /// </summary>
    const int Width = 64, Height = 300, Rim = 8, Emptiest = 8, Fullest = Height - 2 * Rim;

    public static FestFillObject[] Build(SceneObject parent) =>
    [
        Meter(parent, Festival.IndependenceDay, icon: null),
        Meter(parent, Festival.Janmasthami, "festival_pot"),
        Meter(parent, Festival.Ganesha, "festival_sweet"),
    ];

    /// <param name="icon">None for a festival with nothing to collect, whose meter draws nothing.</param>
    static FestFillObject Meter(SceneObject parent, Festival festival, string? icon)
    {
        var holder = Kit.Group(parent, $"{festival} meter", 0, -30).Hidden();
        // Zero scale keeps this meter invisible even when its holder is switched on, while its
        // record still has every widget.
        if (icon is null) holder.Transform.LocalScale = Vector3.Zero;

        // heightMin is (8 - 284) / 2 = -138. A bar 8 tall centred there ends at -142, as does a
        // full one of 284 centred at 0, so the foot stays put while the bar grows.
        return new FestFillObject
        {
            name = $"{festival}",
            festival = festival,
            fillObjectHolder = holder,
            fillBG = Kit.Plate(holder, KitColors.Ink.WithAlpha(0.8f), 0, 0, Width, Height),
            fillBar = Kit.Plate(holder, KitColors.Coin, 0, 0, Width - 2 * Rim, Emptiest),
            festImage = Kit.Icon(holder, icon ?? "", 0, Height / 2 + 40, 120).Bobbing(6),
            collectionLabel = Kit.Text(holder, "", 0, -Height / 2 - 32, 46, 130),
            marginMin = Emptiest,
            marginMax = Fullest,
            heightMin = (Emptiest - Fullest) / 2,
            heightMax = 0,
        };
    }
}
