using Newtonsoft.Json;

namespace Torvik.Game.Economy;

/// <summary>A uniform: what unlocks it, and the power-up that it makes more frequent.</summary>
public sealed class Character
{
    public CharacterTypes type;
    /// <summary>The caps that unlock it; 0 makes it free.</summary>
    public int ReqCharToken;
    /// <summary>Its price in coins before any caps are counted; 0 makes it free.</summary>
    public int UnlockAmount;
    /// <summary>Its weight when a new cap is given a type.</summary>
    public int Weightage;
    public PowerUpTypes LinkedPowerup;
    /// <summary>Extra copies of the linked power-up in the track's bag.</summary>
    public int PowerupFrequency;

    bool m_bIsUnlocked;

    [JsonIgnore]
    public int CollectedTokens { get; set; }

    /// <summary>Reading it unlocks a character that is free or has all its caps.</summary>
    [JsonIgnore]
    public bool bIsUnlocked
    {
        get
        {
            bool earned = ReqCharToken == 0 || UnlockAmount == 0 || CollectedTokens >= ReqCharToken;
            if (earned && !m_bIsUnlocked)
            {
                m_bIsUnlocked = true;
                CharacterManager.instance.SetCharacterUnlocked(type);
            }

            return m_bIsUnlocked;
        }
        set => m_bIsUnlocked = value;
    }

    public int CapsMissing() => Math.Max(ReqCharToken - CollectedTokens, 0);

    /// <summary>Shows the caps collected of those needed; an unlocked character has them all.</summary>
    public void ShowProgress(Slider bar, Label label)
    {
        bar.Value = bIsUnlocked ? 1 : (float)CollectedTokens / ReqCharToken;
        label.Text = $"{(bIsUnlocked ? ReqCharToken : CollectedTokens)}/{ReqCharToken}";
    }
}
