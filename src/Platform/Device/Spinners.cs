namespace Torvik.Platform;

/// <summary>The two spinner classes: each keeps the images that it was sent and hands them to the views.</summary>
sealed class Spinners
{
    Spinner? look;

    public static void AddTo(NativeClasses classes)
    {
        new Spinners().Define(classes.Define(ZQProgressBar.ANDROID_CLASS_NAME), "setImageAndLayoutForFrameProgressBar", FrameLayers);
        new Spinners().Define(classes.Define(ZQProgressBar_Circle.ANDROID_CLASS_NAME), "setImagesAndLayout", CircleLayers);
    }

    static IEnumerable<SpinnerLayer> FrameLayers(object?[] call) => [new(Load($"{call[2]}".Split(',')), CycleSeconds: Math.Max(1, (int)call[1]!))];

    static IEnumerable<SpinnerLayer> CircleLayers(object?[] call)
    {
        if (call is not [_, string[] turning, string still, var directions, int degreesPerStep]) throw new ArgumentException("Unknown layout");

        return turning
            .Select((path, index) => new SpinnerLayer(Load(path), DegreesPerSecond: degreesPerStep * Clock.StepsPerSecond * Sign(index)))
            .Prepend(new SpinnerLayer(Load(still)));

        int Sign(int index) => (directions as int[])?.ElementAtOrDefault(index) == (int)RotationDirection.Reverse ? -1 : 1;
    }

    static Texture[] Load(params string[] paths) =>
        [.. paths.Select(path => Util.LoadTextureFromFile(SafeFile.Within(Device.StreamingFolder, path))).OfType<Texture>()];

    void Define(NativeClass native, string setUpMethod, Func<object?[], IEnumerable<SpinnerLayer>> readLayers) => native
        .Does(setUpMethod, call => look = readLayers(call).Where(layer => layer.Frames.Count > 0).ToList() is [_, ..] all ? new Spinner(all) : null)
        .Answers("isImagesAlreadyInitialized", _ => look is not null)
        .Does("showProgressBar", call => WithViews(views => views.ShowSpinner(look!, Enum.Parse<ProgressBarPosition>($"{call[1]}"), (int)call[2]!)))
        .Does("hideProgressBar", _ => WithViews(views => views.HideSpinner(look!)));

    void WithViews(Action<IDeviceViews> draw)
    {
        if (look is not null && Host.Find<IDeviceViews>() is { } views) draw(views);
    }
}
