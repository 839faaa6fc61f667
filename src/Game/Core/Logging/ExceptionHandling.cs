namespace Torvik.Game.Core;

/// <summary>Keeps exceptions in a text file in the data folder.</summary>
public static class ExceptionHandling
{
    public static void Append(Exception e) =>
        Util.WriteFile(Host.DataFolder + "/Exception.txt", e + Environment.NewLine, append: true);
}
