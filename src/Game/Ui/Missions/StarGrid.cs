/*
 * Spreads a level's required stars over two rows and marks the earned ones from the left of the
 * first row onwards. Show works out each row's share, and ShowRow sets the sprites and lays out
 * its row before the outer grid is laid out.
 */
namespace Torvik.Game.Ui;

/// <summary>Shows the stars of a level in a grid of two rows, each a grid of five sprites.</summary>
public static class StarGrid
{
    public const string Earned = "star", Empty = "star_empty";
    public const int PerRow = 5;

    static readonly Vector2 EarnedSize = new(172, 172), EmptySize = new(116, 112);

    public static void Show(Grid grid, int required, int earned)
    {
        // Up to five stars stay in one row; more are halved with the odd one on top, so 7 gives 4
        // and 3. Ten is the most that fits.
        int inFirstRow = required <= PerRow ? required : (required + 1) / 2;
        ShowRow(grid.Transform.GetChild(0), inFirstRow, earned);
        // With 7 required and 2 earned, this row gets 2 - 4 = -2, which marks no star as earned.
        ShowRow(grid.Transform.GetChild(1), required - inFirstRow, earned - inFirstRow);
        grid.Reposition();
    }

    static void ShowRow(Transform row, int count, int earned)
    {
        row.Object.SetActive(count > 0);
        foreach (var (index, star) in row.Children.Index())
        {
            var sprite = star.Require<Sprite>();
            (sprite.SpriteName, sprite.Size) = index < earned ? (Earned, EarnedSize) : (Empty, EmptySize);
            star.Object.SetActive(index < count);
            // The smaller of the two keeps surplus earned stars from animating sprites that are
            // switched off.
            if (index < Math.Min(earned, count)) star.Get<Tween>()?.Play();
        }

        row.Require<Grid>().Reposition();
    }
}
