/*
 * Deletes the old screenshot, asks for a new one, and in the callback writes it to the same path
 * and hands it to the share sheet with the message.
 */
namespace Torvik.Game.Social;

/// <summary>Shares a screenshot with a boast about the last run.</summary>
public static class NativeManager
{
    const string GameName = "Little Torvik";

    public static void NativeAndroidShare()
    {
        string path = Host.DataFolder + "/Scrshot.png";
        // The score is put into the text before the capture, so a later change of score does not
        // alter the message.
        string message = $"check out this Amazing Little Torvik game ! I Just ran {DataManager.instance.getScore(false)} meters, "
            + $"can you beat me ? {GameSettings.Text("storePageUrl")} ";

        // A capture that fails must not share the previous one.
        ZQPluginsLogs.Guarded(() => File.Delete(path));
        ScreenCapture.Request(picture =>
        {
            SafeFile.Write(path, picture.EncodePng());
            ShareImage(path, GameName, GameName, message);
        });
    }

    public static void ShareImage(string imageFileName, string subject, string title, string message)
    {
        // A missing file gives a null stream, and the text is then shared alone.
        bool exists = File.Exists(imageFileName);
        Log.Info("File exist : " + exists);
        var stream = exists ? new Uri(Path.GetFullPath(imageFileName)) : null;
        Host.Get<IShareSheet>().Send(new ShareIntent("image/*", subject, title, message, stream));
    }
}
