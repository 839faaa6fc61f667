namespace Torvik.Engine.Storage;

/// <summary>Claims the folder that holds the player's progress for one running game.</summary>
static class DataFolder
{
    /// <summary>The system drops the lock when the process ends, however it ends.</summary>
    public static IDisposable Lock(string folder)
    {
        string path = Path.Combine(folder, "instance.lock");
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(path)) File.WriteAllBytes(path, []);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            // Nothing can be saved here, so there is nothing to guard; the first save tells the player.
            return Stream.Null;
        }

        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new DataFolderInUseException(folder);
        }
        catch (UnauthorizedAccessException)
        {
            return Stream.Null;
        }
    }
}

/// <summary>Another instance of the game is using the data folder.</summary>
public sealed class DataFolderInUseException(string folder) : Exception($"The game is already running with its progress in {folder}.");
