namespace Torvik.Game.Economy;

/// <summary>Keeps a screen's balance labels true when something is bought or won while it is open.</summary>
public static class ScreenBalances
{
    public static void RefreshBalances(this SceneObject screen)
    {
        foreach (var balances in screen.GetAllInChildren<HUDPanel>()) balances.Updatelabels();
    }
}
