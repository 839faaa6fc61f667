/*
 * Keeps a local copy of the prompt's translations and looks texts up in it. The download comes
 * first and replaces the copy only if it is missing or the server's file has changed.
 * ParseLocalizationFile then loads the rows by key, and GetLocalizedValueForKey finds the device
 * language's column in the header row. Until a file has been parsed, lookups give the caller's
 * default.
 */
namespace ZQPlugins;

// The prompt's texts: a CSV file with a row for each key and a column for each language.
public sealed partial class GameUpdateConfigData
{
    const string FileTagKey = "zq_force_update_localization_file_md5";
    const string HeaderKey = "Key";

    Dictionary<string, string[]>? localizationDataDict;

    static string LocalizationPath => PluginsManager.GetZQPluginsDataFolderPath() + "/ForceUpdateData/LocalizationFile.txt";

    /// <summary>Reports whether a copy is on disk afterwards, be it an older one, and its path.</summary>
    public IEnumerator<Wait> DownloadLocalizationFile(Action<bool, string>? callback)
    {
        // A missing file is always due, whatever tag is remembered. The server is asked about a
        // change only when there is a copy to keep.
        var isDue = !Util.IsFileExist(LocalizationPath);
        if (!isDue)
            yield return Wait.For(
                NetworkUtil.IsFileChangeOnServer(LocalizationFileUrl, Prefs.GetString(FileTagKey, ""), changed => isDue = changed));
        if (isDue)
            yield return Wait.For(
                NetworkUtil.DownloadFile(LocalizationFileUrl, Store, "ZQGameUpdateManager.DownloadLocalizationFile()->>"));
        callback?.Invoke(Util.IsFileExist(LocalizationPath), LocalizationPath);

        static void Store(string? text, string? tag, bool succeeded)
        {
            // The tag is saved only after the text is on disk. Otherwise a failed write would
            // leave the old texts marked with the new tag, and the next check could take them for
            // current.
            if (!string.IsNullOrEmpty(text) && Util.WriteFile(LocalizationPath, text, false))
                Prefs.SetString(FileTagKey, tag ?? "");
        }
    }

    public void ParseLocalizationFile(string path)
    {
        localizationDataDict = [];
        foreach (var row in CSVFileReader.ReadCSV(Util.ReadFile(path), ','))
        {
            // The whole row is kept, key included, so that its cells line up with the header's. If
            // a key occurs twice, the later row wins.
            if (row is [{ Length: > 0 } key, ..]) localizationDataDict[key] = row;
            else ZQPluginsLogs.Log("ZQGameUpdateManager.ParseLocalizationFile()->>item[] is null or empty");
        }
    }

    public string GetLocalizedValueForKey(string key, string defaultValue)
    {
        if (localizationDataDict is null) return Default("locatization dict is null");
        if (!localizationDataDict.TryGetValue(key, out var row)) return Default("Key Not Exist: " + key);
        if (!localizationDataDict.TryGetValue(HeaderKey, out var header))
            return Default("Values[] against key are null, Key: " + key);

        // With the header Key, English, French and the device language French, the column is 2,
        // and the text is the row's third cell. The match is exact, including case.
        var column = Array.IndexOf(header, Device.SystemLanguage);
        // An unlisted language gives -1, and 0 is the key column, so neither is a translation. A
        // row may also be shorter than the header.
        if (column <= 0 || column >= row.Length)
            return Default(
                $"Language not found in Localization CSV file, Language: {Device.SystemLanguage}, Header: {string.Join(',', header)}");
        return row[column].Length > 0 ? row[column] : Default("value is null for key: " + key);

        string Default(string reason)
        {
            ZQPluginsLogs.LogImportant("ZQGameUpdateManager.GetLocalizedValueForKey()->>" + reason);
            return defaultValue;
        }
    }
}
