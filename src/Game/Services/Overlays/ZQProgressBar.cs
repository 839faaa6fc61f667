namespace ZQPlugins;

/// <summary>Where on the screen a spinner stands.</summary>
public enum ProgressBarPosition { RIGHT_TOP, RIGHT_BOTTOM, LEFT_TOP, LEFT_BOTTOM, CENTER }

/// <summary>A native spinner that cycles through numbered frames.</summary>
public static class ZQProgressBar
{
    public const string ANDROID_PACKAGE_NAME = "com.orvantagames.plugins.progressbar";
    public const string ANDROID_CLASS_NAME = ANDROID_PACKAGE_NAME + ".ProgressBarManager";

    static NativeOverlay View => new(ANDROID_CLASS_NAME, "ZQProgressBar");

    public static void ShowFrameProgressBar(
        ProgressBarPosition layoutPosition, int totalImagesNumber, int timeInSecToCompleteAnimation, int padding)
    {
        if (!IsImagesAlredyInitialized()) SetImageDataInNativePlugin(totalImagesNumber, timeInSecToCompleteAnimation);
        View.Call("ShowProgressBar", "showProgressBar", layoutPosition.ToString(), padding);
    }

    public static void HideProgressBar() => View.Call("HideProgressBar", "hideProgressBar");

    static bool IsImagesAlredyInitialized() => View.HasImages("isImagesAlreadyInitialized", answerOnIOS: false);

    static void SetImageDataInNativePlugin(int count, int cycleSeconds)
    {
        if (count <= 0)
        {
            ZQPluginsLogs.Log("ZQprogressBar.ShowFrameProgressBar()->>totalImagesNumber should be greater than 0, current: " + count);
            return;
        }

        var frames = Enumerable.Range(0, count).Select(frame => ZQProgressBar_Circle.GetImagePath($"{frame}.png"));
        View.Call("SetImageDataInNativePlugin", "setImageAndLayoutForFrameProgressBar", cycleSeconds, string.Join(',', frames));
    }
}
