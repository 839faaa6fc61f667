/*
 * Loads the game scene in the background while the storyboard shows. After two seconds the clip
 * plays, the next button appears and taps begin to count. A tap shows the loading panel, and a
 * short wait later the game scene is allowed to open.
 */
namespace Torvik.Game.Ui;

/// <summary>The storyboard, which holds the game scene ready and opens it on a tap.</summary>
public sealed class MoviePlayer : Component
{
    const string ShownKey = "StoryBoardShown";
    const float StorySeconds = 2;
    const float LeavingSeconds = 0.2f;
    const float CoinDegreesPerStep = 20;

    /// <summary>Carries the <see cref="ClipPlayer"/> that is played when the wait is over.</summary>
    public SceneObject? bg;

    public required Widget loadingPanelNaan, nextButton;

    SceneLoad gameScene = null!;
    bool bStoryBoardFinished;

    protected override void OnStart()
    {
        loadingPanelNaan.Alpha = nextButton.Alpha = 0;
        gameScene = SceneLoader.LoadAsync(SceneNames.Game);
        // Holds the loaded scene back; without this it would open as soon as it was ready, cutting
        // the storyboard short.
        gameScene.AllowActivation = false;
        StartRoutine(StartStoryboard(StorySeconds));
    }

    protected override void OnUpdate()
    {
        // Only the start of a touch counts, so a finger already resting on the screen does not
        // skip ahead.
        if (!bStoryBoardFinished || Touches.Count == 0 || Touches.Get(0).Phase != TouchPhase.Began) return;

        loadingPanelNaan.Alpha = 1;
        StartRoutine(RotateCoin());
        StartRoutine(GotoNextLevel());
    }

    IEnumerator<Wait> StartStoryboard(float seconds)
    {
        yield return Wait.Seconds(seconds);
        bg?.Require<ClipPlayer>().Play();
        bStoryBoardFinished = true;
        nextButton.Alpha = 1;
    }

    IEnumerator<Wait> RotateCoin()
    {
        while (true)
        {
            // Turns by frame, not by time: 18 frames make a full circle.
            loadingPanelNaan.Transform.Rotate(new Vector3(0, CoinDegreesPerStep, 0));
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> GotoNextLevel()
    {
        yield return Wait.Seconds(LeavingSeconds);
        Prefs.SetInt(ShownKey, 1);
        gameScene.AllowActivation = true;
    }
}
