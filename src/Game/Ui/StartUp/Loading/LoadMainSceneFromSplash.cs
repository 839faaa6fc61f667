/*
 * Initialises the games service on creation, then waits two seconds in a routine, removes the
 * start-up background image and loads the storyboard scene asynchronously, so the image covers the
 * whole wait.
 */
namespace Torvik.Game.Ui;

/// <summary>The splash: starts the games service and moves on to the storyboard.</summary>
public sealed class LoadMainSceneFromSplash : Component
{
    const float SplashSeconds = 2;

    protected override void OnCreate() => GPGSManager.Instance.Init();

    protected override void OnStart()
    {
        Log.Info("##### IN SPLASH START");
        StartRoutine(LoadNextScene(SplashSeconds));
    }

    static IEnumerator<Wait> LoadNextScene(float seconds)
    {
        Log.Info("##### IN SPLASH START LoadNextScene ");
        yield return Wait.Seconds(seconds);
        StagioBGImageManager.HideAndDestroyImage();
        SceneLoader.LoadAsync(SceneNames.StoryboardIndex);
    }
}
