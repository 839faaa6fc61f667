namespace ZQPlugins;

/// <summary>The start-up picture that stands behind the first scenes.</summary>
public sealed class StagioBGImageManager : Component
{
    public const string ANDROID_CLASS_NAME = "com.orvantagames.plugins.bgimagestagio.StagioBGImageManager";

    static StagioBGImageManager? instance;

    public delegate void onImageInitializationComplete(bool wasRead);

    static NativeOverlay View => new(ANDROID_CLASS_NAME, "StagioBGImage");

    public static void InitializeImage(string imgName, onImageInitializationComplete? callback) =>
        StartReading(imgName, false, callback);

    public static void ShowImage(string imgName)
    {
        if (View.HasImages("isImageAlreadyInitialized", answerOnIOS: true)) Show();
        else StartReading(imgName, true, null);
    }

    /// <summary>Also ends a read that is still going, which would otherwise show the picture again.</summary>
    public static void HideAndDestroyImage()
    {
        if (instance.IsAlive())
        {
            instance.StopAllRoutines();
            instance.Object.Destroy();
        }

        instance = null;
        View.Call("HideImage", "hideBackgroudImage");
    }

    static void Show() => View.Call("ShowImage", "showBackgroudImage");

    static void StartReading(string imgName, bool showAfterwards, onImageInitializationComplete? callback)
    {
        instance ??= PersistentObject.Create<StagioBGImageManager>("ZQStagioBGImageManager");
        instance.StartRoutine(Read(imgName, showAfterwards, callback));
    }

    static IEnumerator<Wait> Read(string imgName, bool showAfterwards, onImageInitializationComplete? callback)
    {
        var request = WebRequest.FromFile($"file:///{Device.StreamingFolder}/{NativeOverlay.Folder}{imgName}");
        yield return Wait.For(request);
        var wasRead = request.Succeeded();
        ZQPluginsLogs.LogImportant(wasRead ? "Read Image Successfully: " + imgName : "Error in reading image: " + request.Error);
        View.Call("InitBackgroundImage", "initializeBackgroundImage", [wasRead ? request.Bytes : null]);
        callback?.Invoke(wasRead);
        if (showAfterwards) Show();
    }
}
