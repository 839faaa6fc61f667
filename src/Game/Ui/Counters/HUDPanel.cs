/*
 * Copies the coin, token and mystery box balances into whichever labels the layout has set, on
 * each enable or when Updatelabels is called.
 */
namespace Torvik.Game.Ui;

/// <summary>Fills a screen's balance labels when it is switched on.</summary>
public sealed class HUDPanel : Component
{
    public Label? _coinlabel, premiumcurrencylabel, safeBoxInventorylabel;
    public GUIClickEventReceiver? TimerMysteryBox;

    public void Updatelabels()
    {
        var record = DataManager.instance;
        _coinlabel?.ShowNumber(record.GetTotalCoins());
        premiumcurrencylabel?.ShowNumber(record.GetReviveCount());
        safeBoxInventorylabel?.ShowNumber(record.GetNumOfMysteryBoxCollected());
    }

    protected override void OnEnable()
    {
        Updatelabels();
        // Overwrites the type set in the layout; the receiver reads it at click time.
        TimerMysteryBox?.clickType = ClickType.OnClickTimerMysteryBox;
    }
}
