namespace Torvik.Game.Ui;

/// <summary>The popup that asks the player to rate the game.</summary>
public sealed class RateUsPanel : Component
{
    public required GUIClickEventReceiver RateUs, NeveRateUs, Later;
}
