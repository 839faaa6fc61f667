namespace Torvik.Game.Ui;

/// <summary>Reloads the coin balance whenever the main menu opens. The menu keeps one layout in every language.</summary>
public sealed class ArabicMenu : Component
{
    protected override void OnEnable() => DataManager.instance.ReAssignTotalCoins();
}
