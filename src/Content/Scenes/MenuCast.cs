namespace Torvik.Content;

/// <summary>Passes the cues of the menu's set on to its actors. Of the heroes' doubles, only the chosen one is on stage.</summary>
sealed class MenuCast : Component
{
    const float FadeSeconds = 0.15f;

    public required Animator[] heroes;
    /// <summary>The doubles' clothes, in the order of <see cref="heroes"/>.</summary>
    public required GameCostume[] costumes;
    public required ClipPlayer villain;

    Animator? shown;

    public void CueHero(string state) => shown?.CrossFade(state, FadeSeconds);

    public void CueVillain(string clip) => villain.CrossFade(clip, FadeSeconds);

    /// <summary>A double looks at which add-ons the player owns as he is switched on, so every entrance does that anew.</summary>
    public void Enter()
    {
        foreach (var hero in heroes) hero.Object.SetActive(false);
        shown = Chosen;
        shown.Object.SetActive(true);
        ChosenCostume.KeepUp();
        shown.Play("Wave");
        CueVillain("Lurk");
    }

    protected override void OnUpdate()
    {
        if (shown != Chosen) Enter();
        else ChosenCostume.KeepUp();
    }

    Animator Chosen => heroes[DataManager.instance.getSelectedCharacter()];

    GameCostume ChosenCostume => costumes[DataManager.instance.getSelectedCharacter()];
}
