/*
 * Builds the achievements screen: a scrolling list with one card per achievement, each card
 * carrying an AchievementRow that knows its index. The grid that holds the cards then goes to a
 * new AchievementManager.
 */
namespace Torvik.Content;

/// <summary>The list of long-term goals.</summary>
static class AchievementList
{
    public static void Add(GameSet set)
    {
        var screen = MissionScreens.Screen(set, "Achievements", "Menu_Awards");
        set.Gui.achievementsPanel = screen.Object;
        screen.Back.Clicks(ClickType.BackFromAchievements);
        Kit.Well(screen, 0, -160, Kit.ContentWidth, 1500);
        // Shares the well's centre but is 20 narrower and 30 shorter, so the well shows as a rim
        // around the list.
        var list = Kit.List(screen, 0, -160, Kit.ContentWidth - 20, 1470, 196);
        for (int index = 0; index < AchievementManager.TOTAL_ACHIEVEMENTS; index++)
        {
            var card = Kit.Card(list, 0, 0, 920, 184);
            Kit.Plate(card, KitColors.Sunlight, -365, 5, 140, 136);
            Kit.Icon(card, "", -365, 5, 116).Named("ICON");
            Kit.Icon(card, "tick", 390, 40, 80).Named("Tick").Popping(0.1f);
            card.Object.Add(new AchievementRow
            {
                index = index,
                title = Kit.Text(card, "", -270, 36, 46, 610, Lettering.Ink, TextAlign.Left),
                description = Kit.Text(card, "", -270, -26, 38, 700, Lettering.Body, TextAlign.Left),
            });
        }

        // Comes after the loop, so the manager receives a grid that already holds its rows.
        set.Add(new AchievementManager { achievementsGrid = list.Grid });
    }
}
