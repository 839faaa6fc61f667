namespace Torvik.Content;

/// <summary>The screens of every run: the menu, the display, pause, revive and the results.</summary>
public static class MainScreens
{
    public static void Add(GameSet set)
    {
        // Faint, since each screen and popup brings a dimmer of its own.
        var backdrop = Kit.Dimmer(Kit.Sheet(set.Canvas, "Backdrop", depth: 0), blocks: false);
        backdrop.Alpha = 0.15f;
        set.Add(new UIManager { Blacktilt = backdrop }).Blacktilt.Object.Hidden();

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
