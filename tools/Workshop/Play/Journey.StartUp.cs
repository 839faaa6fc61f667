using Torvik.Content;

namespace Torvik.Workshop;

// From launch through the start-up screens and the story to the menu.
public sealed partial class Journey
{
    const float AdultAge = 30f;

    /// <summary>Launches as an adult who has accepted the terms, and goes through the start-up screens to the main menu.</summary>
    /// <param name="prepare">Runs before the game scene loads: the place to store preferences.</param>
    public Journey ToMenu(Action? prepare = null)
    {
        Prefs.SetFloat(AgeGateManager.USER_AGE_KEY, Prefs.GetFloat(AgeGateManager.USER_AGE_KEY, AdultAge));
        Prefs.SetInt(LicenseAgreement.AcceptedKey, 1);
        prepare?.Invoke();
        return Launch().ThroughStory();
    }

    /// <summary>Waits out the splash and the storyboard, and taps on to the main menu.</summary>
    public Journey ThroughStory()
    {
        IntoGameScene().Wait(1f);

        // A worker reads the price list in real time, which the fast clock would leave behind.
        SpinWait.SpinUntil(() => PricingTool.Instance.GetItems() is not null, TimeSpan.FromSeconds(1));
        return Wait(1f);
    }

    /// <summary>The same, but only as far as the game scene's first step.</summary>
    public Journey IntoGameScene() =>
        WaitUntil(() => SceneLoader.ActiveName == StartUpScenes.Storyboard).Wait(2.1f).ClickAt(Vector2.Zero)
            .WaitUntil(() => SceneLoader.ActiveName == GameScene.Name);

    /// <summary>The same, for a player who is past the tutorial.</summary>
    public Journey ToFullMenu(Action? prepare = null) => ToMenu(() =>
    {
        Prefs.SetInt(DataManager.Keys.Tutorial, 0);
        prepare?.Invoke();
    });
}
