namespace Torvik.Game.Ui;

/// <summary>Saves a numbered picture of the screen in the data folder when Insert is pressed.</summary>
public sealed class ScreenShot : Component
{
    public string capture = "Screenshot.png";

    int i;

    protected override void OnUpdate()
    {
        if (Keys.Pressed(Key.Insert)) Capture($"{Host.DataFolder}/{++i}{capture}");
    }

    static void Capture(string file)
    {
        ScreenCapture.Request(picture => SafeFile.Write(file, picture.EncodePng()));
        Log.Info("Captured");
    }
}
