using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The steps that the store's journeys share.</summary>
static class Shopper
{
    public static Journey With(int coins, int tokens = 5, int seed = 1,
        LanguageSelectionType language = LanguageSelectionType.English)
    {
        var game = Journey.Regular(seed, prepare: () => Prefs.SetInt(DataManager.Keys.Language, (int)language));
        Journey.Record.adjustTotalCoins(coins, "");
        Journey.Record.UpdateReviveCount(tokens - game.Tokens);

        // Otherwise the log-in gift is offered a moment after the heroes are left.
        Journey.Gui.isFirstLaunchForFB = false;
        return game;
    }

    public static Journey Back(this Journey game) => game.Press(Key.Escape);

    /// <summary>Does what a button with this action would, where the layout has none.</summary>
    public static void Send(ClickType action)
    {
        var button = new SceneObject("Button");
        button.Add(new GUIClickEventReceiver { clickType = action });
        UiInput.Click(button);
    }
}
