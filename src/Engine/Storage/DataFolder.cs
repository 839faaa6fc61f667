using System.Security.Cryptography;
using System.Text;

namespace Torvik.Engine.Storage;

/// <summary>Claims the folder that holds the player's progress for one running game.</summary>
static class DataFolder
{
    public const string LockName = "instance.lock";

    /// <summary>The letters of the folder's hash that name its spare lock: 64 bits, so that two folders never share one.</summary>
    const int SpareNameLetters = 16;

    /// <summary>The most links that a path may take on its way, as the system counts them.</summary>
    const int MostLinks = 40;

    /// <summary>Where this user may write whatever the progress folder allows: the runtime folder, or else the temporary one.</summary>
    public static string SpareLockFolder =>
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime ? runtime : Path.GetTempPath();

    /// <summary>The system drops the lock when the process ends, however it ends.</summary>
    /// <param name="spareFolder">Where the lock is kept when none can be left in the folder itself.</param>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    /// <exception cref="DataFolderUnguardedException">The lock is there but cannot be taken, so another game may hold the folder.</exception>
    public static IDisposable Lock(string folder, string spareFolder)
    {
        string path = Path.Combine(folder, LockName);
        if (LeaveLock(folder, path) is { } refusal)
        {
            // A folder in which nothing can be written still holds progress that a second game would play from, so the lock
            // is kept where this user can write, under a name that only this folder gives.
            path = Path.Combine(spareFolder, SpareLockName(folder));
            if (LeaveLock(spareFolder, path) is { } spareRefusal)
                return new Unclaimed($"The progress folder cannot be claimed: {refusal}; nor can {path}: {spareRefusal}");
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

    /// <summary>Named by the folder's full path, which may be of any length and hold any letter.</summary>
    static string SpareLockName(string folder)
    {
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(LinksFollowed(folder)));
        return $"instance-{Convert.ToHexStringLower(hash)[..SpareNameLetters]}.lock";
    }

    /// <summary>The folder's full path with each link on the way followed, so that all paths to a folder give one name.</summary>
    /// <param name="links">How many links have been followed, up to as many as the system itself follows.</param>
    static string LinksFollowed(string folder, int links = 0)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        string path = Path.GetPathRoot(full)!;
        string[] steps = full[path.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        foreach (var (i, step) in steps.Index())
        {
            path = Path.Combine(path, step);
            if (links < MostLinks && LinkTarget(path) is { } target)
                return LinksFollowed(Path.Combine([target, .. steps[(i + 1)..]]), links + 1);
        }

        return path;
    }

    /// <summary>Where a link leads, or none for what is no link or cannot be read.</summary>
    static string? LinkTarget(string path)
    {
        try
        {
            return Directory.ResolveLinkTarget(path, returnFinalTarget: false)?.FullName;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            return null;
        }
    }

    /// <summary>Makes the lock file unless it is there already; why not, when it cannot.</summary>
    static string? LeaveLock(string folder, string path)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (!Path.Exists(path)) File.WriteAllBytes(path, []);
            return null;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            return exception.Message;
        }
    }
}

/// <summary>No lock, for none can be made anywhere: a game that can write nothing can lose nothing either.</summary>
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
