namespace Torvik.Engine.Scenes;

/// <summary>Swaps one scene for the next. The latest request wins.</summary>
sealed class SceneDirector
{
    SceneLoad? pending;

    public List<(string Name, Action<SceneBuilder> Build)> Scenes { get; } = [];
    public int ActiveIndex { get; private set; } = -1;

    /// <summary>The scenes loaded so far, a scene loaded again among them.</summary>
    public int Loads { get; private set; }

    public SceneLoad Request(int index, int readyAtFrame) =>
        pending = index >= 0 && index < Scenes.Count
            ? new SceneLoad(index, readyAtFrame)
            : throw new ArgumentException($"There is no scene {index}.");

    /// <summary>Loads the scene that was asked for before the launch, or else the first.</summary>
    public void LoadFirst()
    {
        if (pending is null && Scenes.Count > 0) Request(0, Clock.Frame);
        LoadPending();
    }

    public void LoadPending()
    {
        if (pending is not { AllowActivation: true } load || Clock.Frame < load.ReadyAtFrame) return;

        pending = null;

        // On a slow machine a load takes seconds, in which no step comes round to saving.
        GameHost.Current!.Preferences.SaveInBackground();
        var stage = Stage.Current;
        if (ActiveIndex >= 0)
        {
            Stage.Destroy([.. stage.Roots.Where(root => root.RootState != RootState.Kept)]);
            Memory.SweepBetweenScenes();
        }

        ActiveIndex = load.Index;
        Loads++;
        Clock.MarkSceneLoad();
        Wake(stage, Build(stage));
        load.IsDone = true;
    }

    static void Wake(Stage stage, SceneBuilder scene)
    {
        List<Component> woken = [.. scene.CreationOrder];
        foreach (var root in stage.Roots.Where(root => root.RootState == RootState.Building))
        {
            root.RootState = RootState.Live;
            root.Spread(woken);
        }

        Stage.Wake(woken);
        stage.StartFirst(scene.StartOrder);
    }

    SceneBuilder Build(Stage stage)
    {
        var scene = new SceneBuilder();
        stage.NewRootState = RootState.Building;
        try
        {
            Scenes[ActiveIndex].Build(scene);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        stage.NewRootState = RootState.Live;
        return scene;
    }
}
