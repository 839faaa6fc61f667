/*
 * Copying, searching and deleting share a few private helpers: CopyTree serves both CopyDirectory
 * forms, Search serves both searches, and IsRealFolder tells the recursive deletions which folders
 * to enter. Failures usually become a log line and a neutral result, through WarnOnFailure,
 * ZQPluginsLogs.Guarded or a local catch. CreateFolderOf and the CopyDirectory form on
 * DirectoryInfo throw to their callers instead. No state is kept between calls, so no order of
 * calls is needed.
 */
namespace ZQPlugins.Utilities;

// Making, searching, emptying and copying folders. No deletion removes the folder it is given, or follows a link out of it.
public static partial class Util
{
    public static bool IsDirectoryExist(string? dirPath) => Directory.Exists(dirPath);

    /// <summary>Creates the folder that is to hold the file.</summary>
    public static void CreateDirectory(string? filePath)
    {
        if (string.IsNullOrEmpty(filePath)) return;

        // Guarded gives false on a failure too, so the line is logged just when a folder was
        // really made.
        if (ZQPluginsLogs.Guarded(() => CreateFolderOf(filePath), false))
        {
            ZQPluginsLogs.Log("Created Directory, filePath: " + filePath);
        }
    }

    /// <summary>Removes the files and the sub-folders, whatever <paramref name="recursive"/> says.</summary>
    public static bool DeleteDirectory(string directoryPath, bool recursive)
    {
        FileSystemInfo[] entries;
        try
        {
            entries = new DirectoryInfo(directoryPath).GetFileSystemInfos();
        }
        catch (Exception)
        {
            ZQPluginsLogs.Log("Problem in Deleting Directory:{0}", directoryPath);
            return false;
        }

        foreach (var entry in entries)
        {
            // Each entry has its own catch, so one locked file does not stop the rest. The result
            // is still true then; false means only that this folder could not be listed.
            try
            {
                // A sub-folder has to be emptied first, since Delete on a DirectoryInfo throws
                // while there is content. A link skips the recursion and is deleted itself,
                // leaving its target alone. If something deeper could not go, the sub-folders that
                // hold it fail here and are logged as well.
                if (IsRealFolder(entry)) DeleteDirectory(entry.FullName, recursive);
                entry.Delete();
            }
            catch (Exception e)
            {
                var format = entry is FileInfo ? "Problem in Deleting File:{0}" : "Problem in Deleting Directory:{0}, Exception:{1}";
                ZQPluginsLogs.Log(format, entry.FullName, e.Message);
            }
        }

        return true;
    }

    /// <summary>Removes every file of the tree and keeps its folders.</summary>
    public static void DeleteDirectory(string path) => WarnOnFailure(() =>
    {
        var folder = new DirectoryInfo(path);
        // The first file that cannot be deleted ends the work on this folder, its sub-folders
        // included. The recursive call has a WarnOnFailure of its own, so a failure inside one
        // child leaves its siblings to be handled.
        foreach (var file in folder.GetFiles()) file.Delete();
        foreach (var child in folder.GetDirectories().Where(IsRealFolder)) DeleteDirectory(child.FullName);
    });

    /// <summary>
    /// Goes to the form with two arguments, which removes sub-folders too; the form with one would
    /// leave them standing.
    /// </summary>
    public static bool DeleteLongNameDirectory(string directoryPath) => DeleteDirectory(directoryPath, recursive: false);

    /// <summary>Removes the files and the empty sub-folders; a sub-folder with content stops it.</summary>
    public static bool DeleteFolderContent(string dirPath) => WarnOnFailure(() =>
    {
        foreach (var file in Directory.GetFiles(dirPath)) File.Delete(file);
        foreach (var child in Directory.GetDirectories(dirPath)) Directory.Delete(child);
    });

    /// <summary>Despite the name, a plain prefix: "folder/Log" removes the files of that folder that begin with "Log".</summary>
    public static bool DeleteFileRegex(string fileRegex)
    {
        try
        {
            var prefix = fileRegex.Replace('\\', '/');
            // For "data/Log" this lists "data" and gets paths such as "data/Log_1.txt", which
            // contain the prefix because listed paths start with the folder as it was given.
            // Without a slash LastIndexOf gives -1, the range throws and the result is false; a
            // missing folder ends the same way.
            foreach (var file in Directory.GetFiles(prefix[..prefix.LastIndexOf('/')]))
            {
                if (file.Replace('\\', '/').Contains(prefix)) File.Delete(file);
            }

            return true;
        }
        catch (Exception e)
        {
            ZQPluginsLogs.LogImportant("ZQPlugins->DeleteFileRegex->>Exception:" + e.Message);
            return false;
        }
    }

    /// <summary>The two filters apply to the top folder only.</summary>
    public static void CopyDirectory(
        string sourceDirName, string destDirName, bool copySubDirs, string? ignoreExtension = null, string[]? forldersToIgnore = null) =>
        ZQPluginsLogs.Guarded(() =>
            CopyTree(new(sourceDirName), destDirName, copySubDirs, ignoreExtension, forldersToIgnore, copy => WarnOnFailure(copy)));

    /// <summary>Unlike the form that takes paths, this one lets failures reach the caller.</summary>
    public static void CopyDirectory(
        DirectoryInfo sourceDirName, DirectoryInfo destDirName, bool copySubDirs, string? ignoreExtension) =>
        CopyTree(sourceDirName, destDirName.FullName, copySubDirs, ignoreExtension, null, copy => copy());

    public static string[]? SearchDirectoriesAtPath(string path, string? dirNameToSearch, SearchOption searchOption) =>
        Search(Directory.GetDirectories, path, dirNameToSearch, searchOption);

    public static string[]? SearchFileAtPath(string path, string? fileNameToSearch, SearchOption searchOption) =>
        Search(Directory.GetFiles, path, fileNameToSearch, searchOption);

    /// <summary>True when the folder had to be made.</summary>
    internal static bool CreateFolderOf(string filePath)
    {
        // For "a/b/c.txt" this is "a/b", and missing parents are made along with it. A bare file
        // name gives an empty text and a root gives null, so there is nothing to make.
        var folder = Path.GetDirectoryName(filePath);
        if (string.IsNullOrEmpty(folder) || Directory.Exists(folder)) return false;

        Directory.CreateDirectory(folder);
        return true;
    }

    /// <summary>
    /// Runs each file copy and each sub-folder through attempt, which decides what a failure does:
    /// WarnOnFailure logs it and lets the next one go ahead, while a plain call lets it end the
    /// whole copy.
    /// </summary>
    static void CopyTree(
        DirectoryInfo source, string target, bool deep, string? skipEnding, string[]? skipTexts, Action<Action> attempt)
    {
        // Listed before the target is made: a missing source throws without leaving an empty
        // target behind, and a new target directly inside the source is not among the folders to
        // copy.
        var children = source.GetDirectories();
        Directory.CreateDirectory(target);
        foreach (var file in source.GetFiles())
        {
            // The texts are looked for anywhere in the full path, in exact case, so a folder name
            // can match as well as a file name.
            if (skipTexts?.Any(file.FullName.Contains) == true)
            {
                Log.Info("Ignoring and not copying File or folder:" + file.FullName);
            }
            else if (string.IsNullOrEmpty(skipEnding) || !file.Name.EndsWith(skipEnding, StringComparison.Ordinal))
            {
                attempt(() => file.CopyTo(Path.Combine(target, file.Name), overwrite: true));
            }
        }

        if (!deep) return;

        foreach (var child in children) attempt(() => CopyTree(child, Path.Combine(target, child.Name), true, null, null, attempt));
    }

    /// <summary>
    /// Null stands for a missing folder, an empty pattern or a failed listing; a search that finds
    /// nothing gives an empty array.
    /// </summary>
    static string[]? Search(Func<string, string, SearchOption, string[]> list, string path, string? pattern, SearchOption option) =>
        Directory.Exists(path) && !string.IsNullOrEmpty(pattern)
            ? ZQPluginsLogs.Guarded(() => list(path, pattern, option), null)
            : null;

    static bool IsRealFolder(FileSystemInfo entry) => entry is DirectoryInfo { LinkTarget: null };

    /// <summary>
    /// Warns through Log directly, so the line does not depend on the debug switch that silences
    /// ZQPluginsLogs.Log.
    /// </summary>
    static bool WarnOnFailure(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception e)
        {
            Log.Warning(e.Message);
            return false;
        }
    }
}
