using System.Diagnostics;

// The saves are paced by the machine's own clock, not the game's: see SaveInterval.
#pragma warning disable RS0030

namespace Torvik.Engine.Storage;

/// <summary>Keeps the preferences in memory, and on the disk with their previous copy beside them.</summary>
sealed class PreferenceStore
{
    // Measured on the machine's own clock: it bounds what a crash can lose, however fast the game is stepped.
    static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(1);

    readonly string path;
    readonly string previousCopy;
    readonly Dictionary<string, Preference> entries;
    Task<bool> writing = Task.FromResult(true);
    long lastSave = Stopwatch.GetTimestamp();
    bool changed;

    public PreferenceStore(string folder)
    {
        path = Path.Combine(folder, "preferences.dat");
        previousCopy = Path.Combine(folder, "preferences.previous.dat");
        var latest = Read(path);
        entries = latest ?? Read(previousCopy) ?? [];
        changed = latest is null && entries.Count > 0;
    }

    public IEnumerable<string> Keys => entries.Keys;

    public Preference this[string key]
    {
        get => entries.GetValueOrDefault(key);
        set
        {
            if (this[key] == value) return;

            changed = true;
            if (value.Kind == PreferenceKind.Absent) entries.Remove(key);
            else entries[key] = value;
        }
    }

    /// <summary>Waits for a write that is under way; one that failed is still owed.</summary>
    bool IsSaveOwed => !writing.Result || changed;

    public void Save()
    {
        if (IsSaveOwed) writing = Task.FromResult(SafeFile.Write(path, TakeSnapshot(), previousCopy));
    }

    public void SaveInBackgroundIfDue()
    {
        if (writing.IsCompleted && Stopwatch.GetElapsedTime(lastSave) >= SaveInterval) SaveInBackground();
    }

    public void SaveInBackground()
    {
        if (IsSaveOwed) WriteInBackground(TakeSnapshot());
    }

    static Dictionary<string, Preference>? Read(string file)
    {
        if (!File.Exists(file)) return null;

        try
        {
            if (PreferenceFormat.Decode(File.ReadAllBytes(file)) is { } read) return read;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            Log.Error($"Could not read {file}: {exception.Message}");
        }

        SafeFile.SetAside(file);
        return null;
    }

    void WriteInBackground(byte[] bytes) => writing = Task.Run(() => SafeFile.Write(path, bytes, previousCopy));

    byte[] TakeSnapshot()
    {
        changed = false;
        lastSave = Stopwatch.GetTimestamp();
        return PreferenceFormat.Encode(entries);
    }
}
