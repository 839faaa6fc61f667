/*
 * Draws in three steps, each narrowing the next: a hero variant not yet at STAGE2, one of that
 * hero's sets, then a piece of the set still lacking. Coins take the part's place when no variant
 * or no piece is left. The caller has already used up the pickup.
 */
using static Torvik.Game.Economy.CharacterEquip;
using Hero = Torvik.Game.Economy.LittleVellioManager.Character;

namespace Torvik.Game.Economy;

// A milestone pickup opens as one part of an add-on for a hero who is not complete yet.
public sealed partial class MysteryBox
{
    const int ConsolationCoins = 300;

    /// <summary>The text ids of the add-ons, variant after variant.</summary>
    public static readonly string[] adonlocalization =
    [
        "V1_Crown", "V1_Bracelets", "V1_Bottom piece", "V1_Shoes", "V1_Belt", "V1_Chest plate", "V1_Anklet",
        "V2_Crown", "V2_Bracelets", "V2_Bottom piece", "V2_Shoes", "V2_Belt", "V2_Chest plate", "V2_Anklet",
        "V3_Crown", "V3_Bracelets", "V3_Bottom piece", "V3_Shoes", "V3_Belt", "V3_Chest plate", "V3_Anklet",
    ];

    void RollAddOnPart()
    {
        var m_lockedcharacter = Array.FindAll(Heroes.Variants, hero => hero.Stage() != CharacterState.STAGE2);
        if (m_lockedcharacter.Length == 0)
        {
            GivePowerUpReward(PowerUpDataManager.eRewardType.COINS, ConsolationCoins);
            return;
        }

        // The row follows from how many variants are finished: three locked read row 0, one locked
        // reads row 2. The pick indexes the locked list, so a row must not have more entries than
        // heroes left.
        var odds = Record.m_datahandler.m_ProbabilityData[0].m_probability[Heroes.Variants.Length - m_lockedcharacter.Length];
        int picked = WeightedPick.ByPercent(odds.m_probability, entry => entry.probability);
        if (picked < 0) return;

        var hero = m_lockedcharacter[picked];
        var missing = DrawSet(hero).m_UnlockAdonsDatalist.FindAll(piece => !Record.HasCharacterAdons(hero.ToString(), piece.m_adons));
        if (missing.Count == 0) GivePowerUpReward(PowerUpDataManager.eRewardType.COINS, ConsolationCoins);
        else GivePart(hero, missing[Rng.Range(0, missing.Count)]);
    }

    /// <summary>
    /// STAGE1 fixes the second set; otherwise the odds decide, and a failed pick (below 0) falls
    /// back to the first.
    /// </summary>
    static MileStoneRewards.AdonsData DrawSet(Hero hero)
    {
        var sets = Record.m_datahandler.OddsOf(hero).m_AdonsDataList;
        if (hero.Stage() == CharacterState.STAGE1) return sets[1];
        return sets[Math.Max(WeightedPick.ByPercent(sets, set => set.probability), 0)];
    }

    void GivePart(Hero hero, MileStoneRewards.UnlockAdonsData piece)
    {
        int parts = Record.ChangeAddOnParts(hero, piece.m_adons, count => count + 1);
        bool complete = parts >= piece.count;
        if (complete) Record.SaveCollectedAdons(hero.ToString(), piece.m_adons);

        // Variants and pieces both count from 1 here: VELLIO_MIGHTY (2) with piece 1 gives 7 * 1 +
        // 0 = 7, "V2_Crown", shown as prize 9 + 7 = 16.
        int addOn = Add_On_Rewards.PieceCount * ((int)hero - 1) + (int)piece.m_adons - 1;
        poweruplabel.Localise(adonlocalization[addOn]);
        powerupDescLabel.Text = "";
        m_AdonRequireLabel.Object.SetActive(true);
        m_AdonRequireLabel.Text = complete ? Globals.Translated("Unlocked") : Globals.Translated("{0}/{1} Owned", parts, piece.count);
        ShowPrize(FirstAddOnItem + addOn, parts, piece.count);
    }
}
