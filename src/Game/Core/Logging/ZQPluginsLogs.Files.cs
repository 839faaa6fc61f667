/*
 * Keeps the disk side of the log. WriteLogDataToFile runs from the action that Log_Internal
 * queues, opens the log file at the first line, and holds path and writer in static fields;
 * Destroy closes the writer. SaveServerResponse works apart from that stream and writes a separate
 * file for each dump.
 */
namespace ZQPlugins;

// While the debug switch is on: one log file for each start, and dumps of what the servers said.
public static partial class ZQPluginsLogs
{
    const string LogFileCountKey = "log_file_count";

    static string? logFilePath;
    static StreamWriter? writerStream;

    /// <summary>Writes a dump in place of the older ones whose names begin with <paramref name="fileName"/>.</summary>
    public static bool SaveServerResponse(string fileName, string? data)
    {
        // True means here that there was nothing to do, not that a dump exists.
        if (!isZQPluginsDebugOn) return true;

        try
        {
            var stem = $"{NativeLogs.GetBaseFolderPath()}/Debug_Data/{fileName}";
            // Has to come before the write, because the new name begins with the same stem and
            // would be deleted too. A dump named "shop" also clears those of "shop_list". When the
            // folder is still missing this gives false, which is ignored, and WriteFile then makes
            // the folder.
            Util.DeleteFileRegex(stem);
            return WriteFile($"{stem}_{Util.GetTimeStampWithDate()}.txt", data);
        }
        catch (Exception e)
        {
            ReportOwnFailure("SaveServerResponse", e);
            return false;
        }
    }

    public static void Destroy()
    {
        LogImportant("Destroy Called for OrvantaPluginLogs");
        // The writer is closed before the file may be deleted. Its field is cleared but the path
        // stays, so a later line reopens the same path and appends.
        Guarded(() => writerStream?.Dispose());
        writerStream = null;
        if (logFilePath is not null && !isZQPluginsDebugOn && !isEditor) DeleteFile(logFilePath);
    }

    static void WriteLogDataToFile(string dataToWrite)
    {
        // Log has asked this already, but the switch may have gone off while the line waited in
        // the queue.
        if (!isZQPluginsDebugOn) return;

        try
        {
            if (logFilePath is null)
            {
                var now = Clock.Now;
                logFilePath = $"{NativeLogs.GetBaseFolderPath()}/LogFiles/Log_{now.DayOfWeek}_{now.Hour}_{now.Minute}_{now.Second}.txt";
                Prefs.SetInt(LogFileCountKey, Prefs.GetInt(LogFileCountKey, 0) + 1);
                Prefs.Save();
            }

            if (writerStream is null)
            {
                CreateDirectory(logFilePath);
                writerStream = new StreamWriter(new FileStream(logFilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
            }

            writerStream.WriteLine(dataToWrite);
            // Hands each line to the system at once, so that it is not lost in the writer's buffer
            // if the process crashes.
            writerStream.Flush();
        }
        catch (Exception e)
        {
            ReportOwnFailure("WriteLogDataToFile", e);
        }
    }

    static bool WriteFile(string filePath, string? dataToWrite)
    {
        CreateDirectory(filePath);
        var written = SafeFile.Write(filePath, dataToWrite ?? "");
        LogImportant($"ZQPlugins->WriteFile->>Write file to {filePath}, Succeed:{written}");
        return written;
    }

    // These two report through LogImportant: a Log line about the log file would come straight back here.
    static void CreateDirectory(string filePath)
    {
        try
        {
            if (Util.CreateFolderOf(filePath)) LogImportant("ZQPluginsLogs->CreateDirectory->>Created Directory at Path:" + filePath);
        }
        catch (Exception e)
        {
            LogImportant("ZQPluginsLogs->CreateDirectory->>Exception:" + e.Message);
        }
    }

    static void DeleteFile(string filePath)
    {
        try
        {
            File.Delete(filePath);
        }
        catch (Exception e)
        {
            LogImportant("ZQPlugins->DeleteFile->>Exception:" + e.Message);
        }
    }
}
