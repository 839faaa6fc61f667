namespace Torvik.Game.Run;

/// <summary>Every power-up and pickup. The numbers are stored and index tables: append only, before <see cref="None"/>.</summary>
public enum PowerUpTypes
{
    DoubleCoin,
    CoinMagnet,
    Invincibility,
    SpeedIncrease,
    HeadStart,
    MegaHeadStart,
    Revive,
    MegaCoin,
    MysteryBox,
    ScoreBooster,
    MileStone,
    JetPack,
    HoverBoard,
    Matki,
    Modak,
    Cap,
    None,
}
