namespace Torvik.Game.Economy;

/// <summary>A distance milestone and the add-on piece that belongs to it.</summary>
public sealed class Add_On_Rewards
{
    public enum eAddOns { NONE, CROWN, BRACELET, BOTTOM_PIECE, BOOTS, BELTS, CHEST_PIECE, ANKLET }

    /// <summary>How many pieces a hero can wear; their numbers run from 1.</summary>
    public const int PieceCount = 7;

    public CharacterData.eCharacter m_Character;
    public eAddOns m_AddOns;
    public int m_Distance;
}
