namespace Torvik.Engine.Storage;

/// <summary>Saves files so that a crash leaves the old one or the new one, never half of either.</summary>
public static class SafeFile
{
    public static bool Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Writes beside the file and swaps it in, making its folder if need be.</summary>
    /// <param name="previousCopy">Where to keep the file that is replaced, if anywhere.</param>
    /// <returns>False, with the old file untouched, when the disk refuses.</returns>
    public static bool Write(string path, ReadOnlySpan<byte> bytes, string? previousCopy = null)
    {
        string fresh = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(fresh, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            SwapIn(fresh, path, previousCopy);
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            GameHost.Current?.ReportStorageFailure($"Could not save {path}: {exception.Message}");
            Discard(fresh);
            return false;
        }
    }

    /// <summary>
    /// A save never waits on its backup: when the file it replaces cannot be kept as the previous copy, the new file still goes
    /// in whole, and the player is told once that there is no backup.
    /// </summary>
    static void SwapIn(string fresh, string path, string? previousCopy)
    {
        string? backupRefused = null;
        if (previousCopy is not null && File.Exists(path))
        {
            try
            {
                File.Replace(fresh, path, previousCopy);
                return;
            }
            catch (Exception exception) when (IsDiskTrouble(exception) && File.Exists(fresh))
            {
                backupRefused = exception.Message;
            }
        }

        File.Move(fresh, path, overwrite: true);
        if (backupRefused is not null)
            GameHost.Current?.ReportBackupFailure($"Saved {path} without a backup, for {previousCopy} cannot be written: {backupRefused}");
    }

    /// <summary>Moves a damaged file out of the way of later saves, for it may yet be rescued, beside it under a new name.</summary>
    public static void SetAside(string file)
    {
        try
        {
            string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            Log.Error($"{file} is damaged and was set aside as {aside}.");
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Error($"Could not set {file} aside: {exception.Message}");
        }
    }

    /// <summary>The full path of something under a root; none for a name that is rooted or leads out of it.</summary>
    public static string? Within(string root, string relative)
    {
        if (relative.Contains('\0') || Path.IsPathRooted(relative)) return null;

        string inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        string full = Path.GetFullPath(Path.Combine(inside, relative.Replace('\\', '/')));
        return full.StartsWith(inside, StringComparison.Ordinal) ? full : null;
    }

    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // The next save overwrites it.
        }
    }
}
