namespace Torvik.Game.Economy;

/// <summary>What a <see cref="StoreEventListener"/> does when it is clicked.</summary>
public enum StoreEventType
{
    VideoAd = 0,
    FacebookLike = 1,
    FacebookInvite = 2,
    FacebookLogin = 3,
    BuyMegaHeadStart = 4,
    BuyHeadStart = 5,
    BuyRevive = 6,
    BuyScoreBooster = 7,
    BuyPouchofCoin = 12,
    BuyPotofCoin = 13,
    BuyBarrelofCoin = 14,
    BuyMysteryBox = 15,
    ViewMysteryBoxPrice = 16,
    CoinsTab = 23,
    /// <summary>Closes the popup that holds the button.</summary>
    None = 24,
    BuyHoverBoards = 30,
}
