namespace Torvik.Game.Economy;

/// <summary>Shows on a hero's model the add-ons that the hero owns.</summary>
public sealed class CharacterAdonsCustomization : Component
{
    /// <summary>The objects that make up one add-on.</summary>
    public sealed class AdOnGameObject
    {
        public required Add_On_Rewards.eAddOns adontype;
        public required List<SceneObject> m_Object;
    }

    public required LittleVellioManager.Character m_character;
    /// <summary>One entry for each of the seven add-ons.</summary>
    public required List<AdOnGameObject> m_List;

    protected override void OnEnable() => UpdateAdons();

    public void UpdateAdons()
    {
        var owned = m_character.HasAddOns() ? DataManager.instance.GetadonsCollection(m_character.AddOnsKey()) : [];
        foreach (var addOn in m_List)
        {
            foreach (var piece in addOn.m_Object) piece.SetActive(owned.Contains(addOn.adontype));
        }
    }
}
