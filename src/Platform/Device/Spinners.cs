/*
 * Turns the set-up calls of two native spinner classes into Spinner records and shows or hides
 * them through IDeviceViews. AddTo makes one instance per class, kept alive by its handlers, so
 * the two looks stay apart. Set-up must come first: until it has stored a look, showing and hiding
 * do nothing.
 */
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

    /// <summary>
    /// A cycle of 0 becomes 1 second, because FrameAt divides by it.
    /// </summary>
    static IEnumerable<SpinnerLayer> FrameLayers(object?[] call) =>
        [new(Load($"{call[2]}".Split(',')), CycleSeconds: Math.Max(1, (int)call[1]!))];

    static IEnumerable<SpinnerLayer> CircleLayers(object?[] call)
    {
        if (call is not [_, string[] turning, string still, var directions, int degreesPerStep])
        {
            throw new ArgumentException("Unknown layout");
        }

        // Speed is converted from degrees per step to degrees per second. The still picture is
        // prepended because the first layer lies at the back.
        return turning
            .Select(
                (path, index) => new SpinnerLayer(Load(path), DegreesPerSecond: degreesPerStep * Clock.StepsPerSecond * Sign(index)))
            .Prepend(new SpinnerLayer(Load(still)));

        int Sign(int index) => (directions as int[])?.ElementAtOrDefault(index) == (int)RotationDirection.Reverse ? -1 : 1;
    }

    /// <summary>
    /// Pictures that load as null are dropped, so the result may be empty.
    /// </summary>
    static Texture[] Load(params string[] paths) =>
        [.. paths.Select(path => Util.LoadTextureFromFile(SafeFile.Within(Device.StreamingFolder, path))).OfType<Texture>()];

    /// <summary>
    /// Layers without frames are removed because FrameAt takes a remainder by the frame count,
    /// which would fail on zero.
    /// </summary>
    void Define(NativeClass native, string setUpMethod, Func<object?[], IEnumerable<SpinnerLayer>> readLayers) => native
        .Does(setUpMethod, call => Keep([.. readLayers(call).Where(layer => layer.Frames.Count > 0)]))
        .Answers("isImagesAlreadyInitialized", _ => look is not null)
        .Does("showProgressBar", call => Show(Enum.Parse<ProgressBarPosition>($"{call[1]}"), (int)call[2]!))
        .Does("hideProgressBar", _ => Hide());

    /// <summary>
    /// With no usable layer the look is null again, so the game is told that the images are not
    /// initialized.
    /// </summary>
    void Keep(SpinnerLayer[] layers) => look = layers.Length > 0 ? new Spinner(layers) : null;

    void Show(ProgressBarPosition position, int padding)
    {
        if (look is not null) Host.Find<IDeviceViews>()?.ShowSpinner(look, position, padding);
    }

    void Hide()
    {
        if (look is not null) Host.Find<IDeviceViews>()?.HideSpinner(look);
    }
}
