namespace ZQPlugins;

/// <summary>Which way an image of the circle spinner turns.</summary>
public enum RotationDirection { Forward, Reverse }

/// <summary>A native spinner of images that turn over a fixed one.</summary>
public static class ZQProgressBar_Circle
{
    public const string ANDROID_CLASS_NAME = ZQProgressBar.ANDROID_PACKAGE_NAME + ".circle.ProgressBarCircleManager";

    public static bool IsProgressBarActive { get; private set; }

    static NativeOverlay View => new(ANDROID_CLASS_NAME, "ZQProgressBar_Circle");

    public static void ShowProgressBar(
        ProgressBarPosition layoutPosition, int imageToRotateCount, RotationDirection[]? rotationDirection,
        int rotateDegreeConstant, int padding)
    {
        if (!View.HasImages("isImagesAlreadyInitialized", answerOnIOS: false))
        {
            string[] turning = imageToRotateCount > 0
                ? [.. Enumerable.Range(0, imageToRotateCount).Select(index => GetImagePath($"loading_rotate_{index}.png"))]
                : [GetImagePath("loading_rotate.png")];
            var directions = rotationDirection is { Length: > 0 }
                ? Array.ConvertAll(rotationDirection, direction => (int)direction)
                : null;
            View.Call(
                "SetImages", "setImagesAndLayout", turning, GetImagePath("loading_not_rotate.png"), directions, rotateDegreeConstant);
        }

        ZQPluginsLogs.Log("ZQProgressBar.ShowProgressBar()->>Called, IsProgressBarActive:{0}", IsProgressBarActive);
        IsProgressBarActive = true;
        View.Call("ShowProgressBar", "showProgressBar", layoutPosition.ToString(), padding);
    }

    public static void HideProgressBar()
    {
        ZQPluginsLogs.Log("ZQProgressBar.HideProgressBar()->>Called, IsProgressBarActive:{0}", IsProgressBarActive);
        IsProgressBarActive = false;
        View.Call("HideProgressBar", "hideProgressBar");
    }

    public static string GetImagePath(string imageName) =>
        $"{(Device.Runtime == DeviceRuntime.IPhone ? Device.StreamingFolder + "/" : "")}{NativeOverlay.Folder}ProgressBar/{imageName}";
}
