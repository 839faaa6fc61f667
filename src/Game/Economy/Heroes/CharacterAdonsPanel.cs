namespace Torvik.Game.Economy;

/// <summary>Shows how many parts of each of a hero variant's seven add-ons have been collected.</summary>
public sealed class CharacterAdonsPanel : Component
{
    const int LockCoverChild = 1;
    const int ProgressChild = 2;

    /// <summary>The widgets of one slot's count.</summary>
    public sealed record Progress(Label m_Label, Slider m_Progressbar);

    /// <summary>
    /// The seven slots, in the order of <see cref="CharacterSelectionPanel.inventoradons"/>. Child 1 of a slot is its lock
    /// cover; child 2 holds a <see cref="Label"/> as child 0 and a <see cref="Slider"/> as child 1.
    /// </summary>
    public required List<Sprite> m_adoncollectionSprite;

    public List<Progress> m_Progress = [];
    public string thischaracter = "";
    /// <summary>The parts needed, by slot.</summary>
    public int[] totalcountArray = new int[Add_On_Rewards.PieceCount];

    protected override void OnCreate() => FillProgressData();

    public void FillProgressData()
    {
        if (m_Progress.Count > 0) return;

        foreach (var slot in m_adoncollectionSprite)
        {
            var holder = slot.Transform.GetChild(ProgressChild);
            var progress = new Progress(holder.GetChild(0).Object.Require<Label>(), holder.GetChild(1).Object.Require<Slider>());
            progress.m_Label.Text = "";
            progress.m_Progressbar.Value = 0;
            m_Progress.Add(progress);
        }
    }

    /// <summary>Shows every slot of the variant with that name as having no parts.</summary>
    public void SetDefaultValue(string name)
    {
        thischaracter = name;
        FillProgressData();
        var character = Enum.Parse<CharacterData.eCharacter>(name);
        for (int slot = 0; slot < m_Progress.Count; slot++)
        {
            totalcountArray[slot] = GetCountOfAdonsRequire(character, CharacterSelectionPanel.inventoradons[slot]);
            ShowParts(slot, 0);
        }
    }

    public void Unlock(int slot) => m_adoncollectionSprite[slot].Transform.GetChild(LockCoverChild).Object.SetActive(false);

    public void SetNumberOfAddon(int slot, int collected) => StartRoutine(setNumberOfAddon(slot, collected));

    public int GetCountOfAdonsRequire(CharacterData.eCharacter character, Add_On_Rewards.eAddOns addOn) =>
        DataManager.instance.m_datahandler.OddsOf(character.ToHero()).PartsNeeded(addOn);

    IEnumerator<Wait> setNumberOfAddon(int slot, int collected)
    {
        yield return Wait.Frame;
        ShowParts(slot, collected);
    }

    void ShowParts(int slot, int collected)
    {
        m_Progress[slot].m_Label.Text = $"{collected}/{totalcountArray[slot]}";
        m_Progress[slot].m_Progressbar.Value = (float)collected / totalcountArray[slot];
    }
}
