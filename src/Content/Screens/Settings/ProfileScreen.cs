/*
 * Builds the profile screen: a golden card with the portrait, level and stars above a scrolling
 * list of figures. The labels, grids and rows are made once, with blank or zero values, and handed
 * to a ProfileManager on the screen's object. AddStars and AddRow make the repeated parts.
 */
namespace Torvik.Content;

/// <summary>The player's level and stars, over the list of lifetime figures.</summary>
static class ProfileScreen
{
    const int StatRows = 11, StarRows = 2, StarsPerRow = 5;

    public static void Add(GameSet set)
    {
        var screen = Kit.Screen(set.Canvas, "Profile screen", "Profile");
        screen.Title.Says("Settings_Profile");

        var card = Kit.Card(screen, 0, 440, Kit.ContentWidth, 290, golden: true);
        Kit.Plate(card, KitColors.Token.Lighter(0.5f), -355, 8, 200, 200);
        var portrait = Kit.Portrait(card, "settings_face", -355, 8, 210);
        Kit.Text(card, "", -135, 76, 48, 200, Lettering.Ink).Says("Profile_Level");
        // Eleven rows of 122 need 1342 units and the view shows 1180, so the list has to scroll.
        var list = Kit.List(Kit.Well(screen, 0, -320, Kit.ContentWidth, 1200), 0, 0, Kit.ContentWidth, 1180, cellHeight: 122);

        // The spread runs AddRow at once, row by row, so an entry's index in statistics is also
        // its place in the list.
        screen.Object.Hidden().Add(new ProfileManager
        {
            currentLevel = Kit.Text(card, "", -135, -24, 130, 200),
            currentStarGrid = AddStars(Kit.Plate(card, KitColors.Panel, 220, 8, 480, 210)),
            BadgeGrid = Kit.Row(card, 0, 0, 100),
            scrollView = list.View,
            BackButton = screen.Back.Clicks(ClickType.BackFromProfile),
            UserImage = portrait,
            statistics = [.. Enumerable.Range(0, StatRows).Select(_ => AddRow(list))],
        });
        // The two fields differ in scope: statsPanel is the whole screen, while profilePanel is
        // the card inside it.
        set.Gui.statsPanel = screen.Object;
        set.Gui.profilePanel = card.Object;
    }

    static Grid AddStars(KitParent parent)
    {
        var grid = Kit.Column(parent, 0, 0, 180);
        // Halved, five stars at 176 take 440 of the plate's 480 units, and two rows at 180 take
        // 180 of its 210. More stars or rows need a smaller scale or a larger plate.
        grid.Transform.LocalScale = new Vector3(0.5f);
        for (int i = 0; i < StarRows; i++)
        {
            var row = Kit.Row(grid, 0, 0, 176);
            // The value given to Popping starts over in each row, so stars of the same column
            // share it, from 0.15 to 0.39.
            for (int star = 0; star < StarsPerRow; star++) Kit.Icon(row, StarGrid.Empty).Popping(0.15f + star * 0.06f);
        }

        return grid;
    }

    // The screen moves each description to x = -50, so it stands in a group that puts that at the card's margin.
    static ProfileManager.Statistics AddRow(KitList list)
    {
        var card = Kit.Card(list, height: 114);
        // With the group at -370, a description moved to -50 starts at -420, which mirrors the
        // value's 420 on the right.
        var description = Kit.Text(Kit.Group(card, "Description", -370), "", 0, 6, 44, 560, Lettering.Ink, TextAlign.Left);
        description.Localised();
        var value = Kit.Text(card, "0", 420, 6, 52, 260, Lettering.Ink, TextAlign.Right);
        value.Color = KitColors.Panel;
        return new ProfileManager.Statistics(description, value);
    }
}
