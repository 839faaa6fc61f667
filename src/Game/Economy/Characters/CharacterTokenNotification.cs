namespace Torvik.Game.Economy;

/// <summary>The notice in a run that a cap was picked up.</summary>
public sealed class CharacterTokenNotification : Component
{
    /// <summary>Whose cap it was; set before the notice is shown.</summary>
    public static CharacterTypes CollectedCharToken;

    /// <summary>The character's name, and what is still missing.</summary>
    public required Label title, titleDesc;
    public required Slider progress;
    public required Label progressLabel;
    /// <summary>The pictures of the three caps, of which one is shown.</summary>
    public required SceneObject militaryCap, NavyCap, AirforceCap;

    protected override void OnEnable()
    {
        var type = CollectedCharToken;
        militaryCap.SetActive(type == CharacterTypes.ARMY);
        NavyCap.SetActive(type == CharacterTypes.NAVY);
        AirforceCap.SetActive(type == CharacterTypes.AIRFORCE);

        var character = CharacterManager.instance.Require(type);
        title.Text = Globals.GetText($"Uniform_{type}").ToUpperInvariant();
        titleDesc.Text = character.bIsUnlocked
            ? Globals.GetText("Cap_Unlocked")
            : string.Format(Globals.GetText("Cap_Missing"), character.CapsMissing(), title.Text);
        character.ShowProgress(progress, progressLabel);
    }
}
