/*
 * Holds the characters' records and links them to the saved preferences. OnCreate publishes the
 * instance and then loads: a complete configuration file replaces the built-in data, and the saved
 * unlocks and cap counts are laid over the records. From then on, new caps go through
 * SetCharCollectedTokens, which saves the total and calls SetCharacterUnlocked once none are
 * missing. Reading a record's bIsUnlocked can also call SetCharacterUnlocked, so even queries may
 * write preferences and change the wheel and menu.
 */
namespace Torvik.Game.Economy;

/// <summary>Keeps the four uniforms: which are unlocked, how many caps each has, and which is worn.</summary>
public sealed class CharacterManager : Component
{
    public const string KEY_CURRENT_CHARACTER = "CUR_CHAR";
    public const string KEY_CHARACTER_UNLOCK = "_UNLOCK";
    public const string KEY_CHARACTER_TOKEN_COUNT = "_TOKEN_CNT";

    /// <summary>
    /// POLICE is left out: it is the fallback uniform, so its saved state is not loaded and it does
    /// not count in the all-unlocked test.
    /// </summary>
    static readonly CharacterTypes[] Unlockable = [CharacterTypes.ARMY, CharacterTypes.NAVY, CharacterTypes.AIRFORCE];

    public static CharacterManager instance = null!;

    /// <summary>The built-in data, until a configuration file with all four characters replaces it.</summary>
    public CharacterInfoData CharacterInfo = JsonRecords.FromBuiltIn<CharacterInfoData>(CharacterInfoData.FileName) ?? new();

    /// <summary>
    /// NONE means that the choice has not been read from the preferences yet.
    /// </summary>
    CharacterTypes m_CurSelCharacter = CharacterTypes.NONE;

    public CharacterTypes CurrentSelChar
    {
        get
        {
            if (m_CurSelCharacter != CharacterTypes.NONE) return m_CurSelCharacter;

            bool stored = Enum.TryParse(Prefs.GetString(KEY_CURRENT_CHARACTER, ""), out CharacterTypes type);
            // TryParse also accepts numbers and names such as MAX, so the list check is what
            // limits the result to real uniforms. Anything else becomes POLICE, which is cached
            // but not saved.
            return m_CurSelCharacter = stored && Unlockable.Contains(type) ? type : CharacterTypes.POLICE;
        }
        set
        {
            m_CurSelCharacter = value;
            Prefs.SetString(KEY_CURRENT_CHARACTER, value.ToString());
        }
    }

    protected override void OnCreate()
    {
        // Must come before ReadData, because logging a free character's bIsUnlocked calls back
        // through this instance.
        instance = this;
        ReadData();
    }

    public void ReadData()
    {
        // With no file, or one that lacks a type from 0 to 3, the data already in use stays.
        var configured = JsonRecords.FromConfiguration<CharacterInfoData>(CharacterInfoData.FileName);
        if (configured != null && HasEveryType(configured)) CharacterInfo = configured;
        else if (configured != null) ZQPluginsLogs.LogImportant($"{CharacterInfoData.FileName} lacks a character; the built-in one is used.");

        ZQPluginsLogs.Log("------------ CHARACTER DATA --------------------");
        foreach (var character in CharacterInfo.CharacterInfoList)
        {
            ZQPluginsLogs.Log($"Type : {character.type}, UnlockAmount : {character.UnlockAmount}, "
                + $"Weightage : {character.Weightage}, CharacterToken : {character.ReqCharToken}, "
                + $"bIsUnlocked : {character.bIsUnlocked}, LinkedPowerup : {character.LinkedPowerup}, "
                + $"PowerupFrequency : {character.PowerupFrequency}");
        }

        // Has to follow the replacement above, since freshly read records carry no caps or saved
        // unlocks.
        ReadPrefsData();
    }

    /// <summary>A downloaded file with a type missing would leave a character without a price, so it must name each.</summary>
    static bool HasEveryType(CharacterInfoData data) =>
        Enumerable.Range(0, (int)CharacterTypes.MAX).All(type => data.CharacterInfoList.Exists(one => (int)one.type == type));

    public void ReadPrefsData()
    {
        ReadCharacterUnlockData();
        ReadCharacterTokensData();
    }

    public void ReadCharacterUnlockData()
    {
        // Only the key's presence counts, not its value. The key is the type's name plus the
        // suffix, as in ARMY_UNLOCK; a missing key leaves the flag as it was.
        foreach (var type in Unlockable.Where(type => Prefs.HasKey(type + KEY_CHARACTER_UNLOCK))) Require(type).bIsUnlocked = true;
    }

    public void ReadCharacterTokensData()
    {
        foreach (var type in Unlockable) Require(type).CollectedTokens = Prefs.GetInt(type + KEY_CHARACTER_TOKEN_COUNT, 0);
    }

    public Character? GetCharacterData(CharacterTypes type)
    {
        // The first match wins if a type is listed twice; an unknown type gives null, where
        // Require throws.
        foreach (var character in CharacterInfo.CharacterInfoList)
        {
            if (character.type == type) return character;
        }

        return null;
    }

    /// <summary>The record of a type that the data must have.</summary>
    public Character Require(CharacterTypes type) =>
        GetCharacterData(type) ?? throw new InvalidDataException($"{CharacterInfoData.FileName} has no record of {type}.");

    public PowerUpTypes GetLinkedPowerup(CharacterTypes type) => Require(type).LinkedPowerup;

    public int GetPowerupFrequency(CharacterTypes type) => Require(type).PowerupFrequency;

    public bool IsCharacterUnlocked(CharacterTypes type) => Require(type).bIsUnlocked;

    /// <summary>
    /// Goes through the getter, so a character that has just earned its unlock is unlocked by this
    /// test. It stops at the first locked one.
    /// </summary>
    public bool IsAllCharacterUnlocked() => Array.TrueForAll(Unlockable, IsCharacterUnlocked);

    /// <summary>The price in coins, less what the collected caps are worth.</summary>
    public int GetCharacterUnlockAmount(CharacterTypes type) =>
        Require(type).UnlockAmount - Require(type).CollectedTokens * CharacterInfo.CharTokenValueInGold;

    /// <summary>Unlocks a character and withdraws its caps from every offer.</summary>
    public void SetCharacterUnlocked(CharacterTypes type)
    {
        // The setter stores only the flag. When the call came from the getter the flag is already
        // set, so the reads below do not loop back here.
        Require(type).bIsUnlocked = true;
        Prefs.SetInt(type + KEY_CHARACTER_UNLOCK, 1);

        // Either screen may not exist at the time, hence the IsAlive tests. An offer is cleared
        // only if it is for this character's cap.
        var (wheel, menu) = (FreeSpinPanel.instance, FreeCoinsMenuManager.instance);
        if (wheel.IsAlive() && wheel.CapType == type) wheel.CapType = CharacterTypes.NONE;
        if (menu.IsAlive() && menu.CurrentReward?.Reward == PowerUpDataManager.eRewardType.CAP && menu.CurrentCap == type)
            menu.CurrentReward = null;

        // While another uniform is locked its caps are still needed, so caps leave the track and
        // the wheel is set up again only after the last unlock.
        if (!IsAllCharacterUnlocked()) return;

        if (InfiniteObjectManager.instance.IsAlive()) InfiniteObjectManager.instance.RemoveCapFromCollectables();
        if (wheel.IsAlive()) wheel.initialize();
    }

    /// <summary>Adds caps to a character's count.</summary>
    public void SetCharCollectedTokens(CharacterTypes type, int count)
    {
        var character = Require(type);
        // The addition updates the record and saves the new total in one step: 3 caps plus 2
        // stores 5.
        Prefs.SetInt(type + KEY_CHARACTER_TOKEN_COUNT, character.CollectedTokens += count);
        // CapsMissing stops at 0, so overshooting unlocks too: with 10 needed, 9 plus 2 leaves
        // none missing.
        if (character.CapsMissing() == 0) SetCharacterUnlocked(type);
        if (GUIManager.instance.guiState == GUIState.InGame) GUIManager.instance.ShowCharacterTokenNotification(type);
    }

    /// <summary>Draws the locked character that the next cap belongs to, as its type's number; 0 when there is none.</summary>
    public int GetNextCharacterToken()
    {
        // The result is used as a type number, which holds only while the list is in type order,
        // POLICE to AIRFORCE at 0 to 3. POLICE and unlocked characters get weight 0 to keep them
        // out of the draw.
        int picked = WeightedPick.ByWeight(CharacterInfo.CharacterInfoList,
            character => character.type == CharacterTypes.POLICE || character.bIsUnlocked ? 0 : character.Weightage);
        // A negative result, meaning no pick, becomes 0. That is POLICE's number, which is free to
        // mean none because POLICE has no weight.
        return Math.Max(picked, 0);
    }
}
