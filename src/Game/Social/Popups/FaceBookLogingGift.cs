namespace Torvik.Game.Social;

/// <summary>Offers the log-in reward. Its main button, <see cref="LoginRewardPopup.Cancel_btn"/>, starts the log-in.</summary>
public sealed class FaceBookLogingGift : LoginRewardPopup
{
    public required GUIClickEventReceiver Close_btn;
}
