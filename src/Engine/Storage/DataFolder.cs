namespace Torvik.Engine.Storage;

/// <summary>Claims the folder that holds the player's progress for one running game.</summary>
static class DataFolder
{
    public const string LockName = "instance.lock";

    /// <summary>The system drops the lock when the process ends, however it ends.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    /// <exception cref="DataFolderUnguardedException">The lock is there but cannot be taken, so another game may hold the folder.</exception>
    public static IDisposable Lock(string folder)
    {
        string path = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(folder);
            if (!Path.Exists(path)) File.WriteAllBytes(path, []);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            // No lock could be left here, so no other game holds one, and this one can save nothing either: the first save
            // tells the player.
            return new Unclaimed($"The progress folder cannot be claimed: {exception.Message}");
        }

        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            // The lock is a file that can be read but not claimed: another process holds it.
            throw new DataFolderInUseException(folder);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            // A directory of that name, or a file that this user may not read.
            throw new DataFolderUnguardedException(path);
        }
    }
}

/// <summary>No lock: a folder in which nothing can be written needs none.</summary>
sealed record Unclaimed(string Reason) : IDisposable
{
    public void Dispose()
    {
    }
}

/// <summary>The game cannot have the data folder to itself, and so does not start.</summary>
public abstract class DataFolderClaimException(string message) : Exception(message);

/// <summary>Another instance of the game is using the data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : DataFolderClaimException($"The game is already running with its progress in {folder}.");

/// <summary>The lock of the data folder cannot be opened, so another instance may be using the folder unseen.</summary>
public sealed class DataFolderUnguardedException(string lockPath)
    : DataFolderClaimException(
        $"The game cannot tell whether it is already running, for {lockPath} cannot be opened. " +
        "Close any other game, remove that file and start again.");
