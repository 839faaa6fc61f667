namespace Torvik.Platform;

/// <summary>The start-up picture: keeps the file that it was sent, and decodes it only for showing.</summary>
static class BackgroundImage
{
    public static void AddTo(NativeClasses classes)
    {
        byte[]? file = null;
        classes.Define(StagioBGImageManager.ANDROID_CLASS_NAME)
            .Does("initializeBackgroundImage", call => file = call[1] as byte[])
            .Answers("isImageAlreadyInitialized", _ => file is not null)
            .Does("showBackgroudImage", _ => Show(file))
            .Does("hideBackgroudImage", _ =>
            {
                file = null;
                Host.Find<IDeviceViews>()?.HideBackground();
            });
    }

    static void Show(byte[]? file)
    {
        if (Host.Find<IDeviceViews>() is { } views && Util.DecodeTexture(file) is { } picture) views.ShowBackground(picture);
    }
}
