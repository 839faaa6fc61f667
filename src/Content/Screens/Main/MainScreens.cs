namespace Torvik.Content;

/// <summary>The screens of every run: the menu, the display, pause, revive and the results.</summary>
public static class MainScreens
{
    public static void Add(GameSet set)
    {
        var backdrop = Kit.Sheet(set.Canvas, "Backdrop", depth: 0);
        set.Add(new UIManager { Blacktilt = Kit.Dimmer(backdrop, blocks: false) }).Blacktilt.Object.Hidden();

        RunDisplay.Add(set);
        MenuScreen.Add(set);
        PauseScreen.Add(set);
        ReviveScreen.Add(set);
        ResultsScreen.Add(set);
        SmallPopups.Add(set);
    }

    /// <summary>Both balances, filled whenever their screen opens, with plus buttons that lead to the store.</summary>
    public static (Label Coins, Label Tokens) Balances(SceneObject screen, ClickType toStore)
    {
        var (coins, tokens) = Kit.Balances(screen);
        coins.Plus.Clicks(toStore);
        tokens.Plus.Clicks(toStore);
        coins.Object.Add(new HUDPanel { _coinlabel = coins.Amount, premiumcurrencylabel = tokens.Amount });
        return (coins.Amount, tokens.Amount);
    }

    /// <summary>Gives a screen the click receiver that the back key reaches; the screen sets its action.</summary>
    public static void TakesBackKey(SceneObject screen)
    {
        screen.Add<GUIClickEventReceiver>();
        screen.Add<BackAction>();
    }
}
