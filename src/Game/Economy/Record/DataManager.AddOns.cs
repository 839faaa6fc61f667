using static Torvik.Game.Economy.Add_On_Rewards;
using static Torvik.Game.Economy.CharacterData;

namespace Torvik.Game.Economy;

// The heroes' add-on pieces, the stages they complete, and the distance milestones.
public sealed partial class DataManager
{
    /// <summary>A distance milestone as it is stored.</summary>
    public sealed class MileStone_AdonsData
    {
        public int milestone;
        public bool IsClaimed;
        public eCharacter m_character;
        public eAddOns m_adons;
    }

    /// <summary>A milestone that has been passed.</summary>
    public sealed class TotalMileStoneCleared
    {
        public int milestoneindex;
    }

    /// <summary>How many parts of one hero's add-on have been collected.</summary>
    public sealed class MileStoneRewards
    {
        public LittleVellioManager.Character m_Character;
        public eAddOns m_adons;
        public int count;
    }

    /// <summary>The designers' stages, odds and prizes: <see cref="DataHandler.Load"/>.</summary>
    public required DataHandler m_datahandler;

    /// <summary>Milestone pickups of this run; the mystery box turns each into an add-on part.</summary>
    public int numOfMilestonePowerUpCollected;
    public int milestoneIndex;
    public List<MileStone_AdonsData> m_mileStone_AdonsDataList = [];
    public List<TotalMileStoneCleared> m_TotalMileStoneClearedList = [];
    public List<MileStoneRewards> CharacterAdonsCollectionList = [];
    /// <summary>The collection last worked on.</summary>
    public List<eAddOns> m_characteradonscollected = [];

    /// <summary>Pieces won and not yet looked at.</summary>
    public int m_unseenRewards
    {
        get => GetInt(Keys.UnseenRewards);
        set => Prefs.SetInt(Keys.UnseenRewards, value);
    }

    public void MileStoneAndAdOnsInit()
    {
        m_mileStone_AdonsDataList = JsonRecords.FromPrefs<List<MileStone_AdonsData>>(Keys.Milestones) ??
        [
            .. m_datahandler.m_Add_on_reward.Select(entry => new MileStone_AdonsData
            {
                milestone = entry.m_Distance,
                m_character = entry.m_Character,
                m_adons = entry.m_AddOns,
            }),
        ];
        if (!Prefs.HasKey(Keys.Milestones)) SaveMilestones();

        m_TotalMileStoneClearedList = JsonRecords.FromPrefs<List<TotalMileStoneCleared>>(Keys.ClearedMilestones) ?? [];
        if (!Prefs.HasKey(Keys.ClearedMilestones)) JsonRecords.ToPrefs(Keys.ClearedMilestones, m_TotalMileStoneClearedList);

        milestoneIndex = GetInt(Keys.LastMileStone);
    }

    public void SaveMilestones() => JsonRecords.ToPrefs(Keys.Milestones, m_mileStone_AdonsDataList);

    public int GetMileStone() => (int)Prefs.GetFloat(Keys.MileStone, 0);

    /// <summary>Adds metres towards the milestones, and clears the next one when it is reached.</summary>
    public void UpdateMilestone(float amount)
    {
        Prefs.SetFloat(Keys.MileStone, Prefs.GetFloat(Keys.MileStone, 0) + amount);
        var milestones = m_datahandler.m_Add_on_reward;
        if (milestoneIndex < milestones.Count && GetMileStone() >= milestones[milestoneIndex].m_Distance) ClearMilestone();
    }

    public void UnlockMilestoneCheat()
    {
        if (milestoneIndex < m_datahandler.m_Add_on_reward.Count) ClearMilestone();
    }

    void ClearMilestone()
    {
        m_TotalMileStoneClearedList.Add(new TotalMileStoneCleared { milestoneindex = milestoneIndex });
        JsonRecords.ToPrefs(Keys.ClearedMilestones, m_TotalMileStoneClearedList);
        Prefs.SetInt(Keys.LastMileStone, ++milestoneIndex);
    }

    /// <summary>The key of the pieces that the hero of this name owns.</summary>
    public static string AddOnsKey(string character) => character + "adons";

    /// <summary>The key of the stage that the hero of this name has reached.</summary>
    public static string StageKey(string character) => character + "state";

    public List<eAddOns> GetadonsCollection(string key) => JsonRecords.FromPrefs<List<eAddOns>>(key) ?? [];

    public bool HasCharacterAdons(string m_Character, eAddOns m_Addons) =>
        GetadonsCollection(AddOnsKey(m_Character)).Contains(m_Addons);

    /// <summary>Gives a hero a piece, and records the last stage that its pieces now complete.</summary>
    public void SaveCollectedAdons(string m_Character, eAddOns m_Addons)
    {
        AddPiece(m_Character, m_Addons);
        var hero = m_datahandler.m_characterDataList.Find(data => data.m_character.ToString() == m_Character);
        int stage = hero?.LastCompleteStage(m_characteradonscollected) ?? -1;
        if (stage >= 0) Prefs.SetString(StageKey(m_Character), ((CharacterEquip.CharacterState)(stage + 1)).ToString());
    }

    /// <summary>Gives a milestone's piece, leaving the hero's stage as it is.</summary>
    public void SaveCollectedAdons(Add_On_Rewards obj) => AddPiece(obj.m_Character.ToString(), obj.m_AddOns);

    void AddPiece(string character, eAddOns piece)
    {
        string key = AddOnsKey(character);
        m_characteradonscollected = GetadonsCollection(key);
        if (m_characteradonscollected.Contains(piece)) return;

        m_characteradonscollected.Add(piece);
        m_unseenRewards++;
        JsonRecords.ToPrefs(key, m_characteradonscollected);
    }

    /// <summary>Reads the part counts afresh into <see cref="CharacterAdonsCollectionList"/>.</summary>
    public List<MileStoneRewards> LoadAddOnParts() =>
        CharacterAdonsCollectionList = JsonRecords.FromPrefs<List<MileStoneRewards>>(Keys.AddOnParts) ?? [];

    /// <summary>Changes the stored count of one add-on's parts, and returns the new count.</summary>
    public int ChangeAddOnParts(LittleVellioManager.Character hero, eAddOns addOn, Func<int, int> change)
    {
        var parts = LoadAddOnParts().Find(entry => entry.m_Character == hero && entry.m_adons == addOn);
        if (parts == null) CharacterAdonsCollectionList.Add(parts = new MileStoneRewards { m_Character = hero, m_adons = addOn });

        parts.count = change(parts.count);
        JsonRecords.ToPrefs(Keys.AddOnParts, CharacterAdonsCollectionList);
        return parts.count;
    }

    /// <summary>What the hero's last complete stage adds of one kind: a count, or else seconds; 0 for nothing.</summary>
    /// <param name="character">The hero's number in the carousel (<see cref="LittleVellioManager.Character"/>).</param>
    /// <param name="reward">A <see cref="PowerUpDataManager.eRewardType"/>.</param>
    public int GetExtraRewardInfo(int character, int reward)
    {
        var hero = (LittleVellioManager.Character)character;
        if (!hero.HasAddOns()) return 0;

        var data = m_datahandler.StagesOf(hero.ToDesignerCharacter());
        int stage = data.LastCompleteStage(GetadonsCollection(hero.AddOnsKey()));
        if (stage < 0) return 0;

        var extra = data.m_characterUnlockandRewards[stage].m_extraRewards.Find(entry => (int)entry.m_PowerUp == reward);
        if (extra == null) return 0;
        return extra.Count != 0 ? extra.Count : extra.extra_time_duration;
    }

    public static bool ContainsAllItems<T>(List<T> a, List<T> b) => b.TrueForAll(a.Contains);
}
