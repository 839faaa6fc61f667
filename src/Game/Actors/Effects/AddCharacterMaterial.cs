namespace Torvik.Game.Actors;

/// <summary>Holds a material for each of three characters, and notes which of them is selected.</summary>
public sealed class AddCharacterMaterial : Component
{
    public Material?[] CharacterMaterial = new Material?[3];

    public int SelectedCharacter { get; private set; }

    protected override void OnStart() => SelectedCharacter = DataManager.instance.getSelectedCharacter();
}
