/*
 * Checks that preferences survive restarts, damage and a disk that refuses, and that one data
 * folder serves one game at a time. Start opens a GameHost on the test's temporary folder, and
 * disposing the host writes out what is unsaved and releases the folder, so each using block
 * stands for one session. Obstacles are made by putting a directory where the host wants a file.
 * The last tests turn to folders that can hold no lock file, where the claim is kept in a spare
 * folder instead.
 */
using System.Runtime.Versioning;

namespace Torvik.Tests;

/// <summary>Preferences and saved files, also when the disk lets them down.</summary>
public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so no two tests share a folder.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvik-");

    string StorePath => Path.Combine(folder.FullName, "preferences.dat");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ValuesComeBackWithTheirTypesAfterARestart()
    {
        using (Start())
        {
            Prefs.SetInt("coins", 7);
            Prefs.SetFloat("far", 1.5f);
            Prefs.SetString("name", "टॉर्विक");
        }

        using var game = Start();
        Assert.Equal((7, 1.5f, "टॉर्विक"), (Prefs.GetInt("coins"), Prefs.GetFloat("far"), Prefs.GetString("name")));
        // A value asked for as another type counts as missing and gives the default: "far" holds a
        // float, so GetInt returns -1.
        Assert.Equal((-1, -1f, "none"), (Prefs.GetInt("far", -1), Prefs.GetFloat("name", -1f), Prefs.GetString("coins", "none")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(500)]
    public void ADamagedStoreIsSetAsideAndItsPreviousCopyUsed(int length)
    {
        using (Start()) Prefs.SetInt("coins", 1);
        // The second session moves the first one's store to the previous copy, so a fallback reads
        // 1 and not 2.
        using (Start()) Prefs.SetInt("coins", 2);
        byte[] damaged = File.ReadAllBytes(StorePath);
        // Resizing cuts the file short or pads it with zeros, depending on its length.
        Array.Resize(ref damaged, length);
        File.WriteAllBytes(StorePath, damaged);

        using (Start()) Assert.Equal(1, Prefs.GetInt("coins"));
        // The damaged bytes must be kept unchanged under a new name, not overwritten by the
        // recovery.
        Assert.Equal(damaged, File.ReadAllBytes(StorePath + ".damaged-1"));
    }

    [Fact]
    public void ChangesReachTheDiskUnasked()
    {
        using var game = Start();
        Prefs.SetInt("coins", 1);
        // Neither Save nor Dispose is called before the file appears, so only the steps can have
        // brought it to disk.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Step();
            return File.Exists(StorePath);
        }, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void ARefusingDiskIsReportedOnceAndTheSaveIsMadeUpLater()
    {
        // A directory under the name of the file that a save writes first makes each attempt fail.
        var obstacle = Directory.CreateDirectory(StorePath + ".new");
        using (var game = Start())
        {
            int reports = 0;
            Host.StorageFailed += () => reports++;
            Prefs.SetInt("coins", 3);
            Prefs.Save();
            Prefs.Save();
            game.Step(2);
            Assert.Equal(1, reports);
            // The obstacle goes before the host is disposed, so that the final save can succeed
            // and the next session finds 3.
            obstacle.Delete();
        }

        using (Start()) Assert.Equal(3, Prefs.GetInt("coins"));
    }

    [Fact]
    public void ABackupThatCannotBeKeptIsReportedOnceAndTheSaveStillGoesIn()
    {
        // A first session is needed, as without an existing store there would be nothing to back
        // up.
        using (Start()) Prefs.SetInt("coins", 1);
        Directory.CreateDirectory(Path.Combine(folder.FullName, "preferences.previous.dat"));
        using (var game = Start())
        {
            int reports = 0, failures = 0;
            Host.BackupFailed += () => reports++;
            Host.StorageFailed += () => failures++;
            Prefs.SetInt("coins", 2);
            Prefs.Save();
            Prefs.SetInt("coins", 3);
            Prefs.Save();
            game.Step(2);
            Assert.Equal((1, 0), (reports, failures));
        }

        using (Start()) Assert.Equal(3, Prefs.GetInt("coins"));
        // The save must also have cleared away its intermediate file.
        Assert.False(File.Exists(StorePath + ".new"));
    }

    [Fact]
    public void ASecondInstanceIsRefusedAndResourcesStayInTheirRoot()
    {
        using var game = Start();
        Assert.Throws<DataFolderInUseException>(Start);

        SafeFile.Write(Path.Combine(folder.FullName, "resources", "table.xml"), "rows");
        SafeFile.Write(Path.Combine(folder.FullName, "secret.txt"), "hidden");
        Assert.Equal("rows", Resources.Text("table"));
        // Both ways out of the resources folder, a relative climb and an absolute path, must give
        // null; the second is tried only once the first has.
        Assert.Null(Resources.Text("../secret") ?? Resources.Text(Path.Combine(folder.FullName, "secret")));
    }

    [Fact]
    public void ALockThatCannotBeOpenedStartsNoSecondWriterAndSaysWhy()
    {
        var blocked = Directory.CreateDirectory(Path.Combine(folder.FullName, "instance.lock"));
        var refusal = Assert.Throws<DataFolderUnguardedException>(Start);
        Assert.Contains(blocked.FullName, refusal.Message);
        // The refusal has to come before anything is written.
        Assert.False(File.Exists(StorePath));

        blocked.Delete();
        using var game = Start();
        // The failed start must leave nothing claimed: the next one succeeds and guards the folder
        // as usual.
        Assert.Throws<DataFolderInUseException>(Start);
    }

    const string SystemFolder = "a folder of the system's own";
    const string ReadOnlyFolder = "a folder made read-only";
    /// <summary>
    /// Execute stays set because without it the folder could not be entered at all.
    /// </summary>
    const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;
    const UnixFileMode Writable = ReadOnly | UnixFileMode.UserWrite;

    /// <summary>
    /// Folders in which this process can make no file: one of the system's own, which refuses even an administrator, and one
    /// made read-only, for a user whom the file modes bind.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public static TheoryData<string> FoldersWithoutRoomForALock()
    {
        var folders = new TheoryData<string> { SystemFolder };
        // For a process that writes through the modes the second case would prove nothing, so it
        // is left out.
        if (ModesBindThisProcess()) folders.Add(ReadOnlyFolder);
        return folders;
    }

    [Theory]
    [MemberData(nameof(FoldersWithoutRoomForALock))]
    [UnsupportedOSPlatform("windows")]
    public void ASecondInstanceIsRefusedOnAFolderThatCanHoldNoLock(string kind)
    {
        string progress = kind == SystemFolder
            ? "/proc/self/fdinfo"
            : Directory.CreateDirectory(Path.Combine(folder.FullName, "progress")).FullName;
        string spare = Path.Combine(folder.FullName, "spare");
        if (kind == ReadOnlyFolder) File.SetUnixFileMode(progress, ReadOnly);
        try
        {
            using (Start(progress, spare))
            {
                // With no lock in the folder itself, the refusal below must rest on the spare
                // folder.
                Assert.False(Path.Exists(Path.Combine(progress, "instance.lock")));
                Assert.Throws<DataFolderInUseException>(() => Start(progress, spare));
            }

            // A game on another such folder has a lock of its own.
            using var game = Start(progress, spare);
            // Both games run at once with the same spare folder, so the locks in it must differ by
            // data folder.
            using var other = Start("/proc/self", spare);
        }
        finally
        {
            if (kind == ReadOnlyFolder) File.SetUnixFileMode(progress, Writable);
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AFolderThatCanHoldNoLockIsClaimedWhicheverPathLeadsToIt()
    {
        const string progress = "/proc/self/fdinfo";
        string spare = Path.Combine(folder.FullName, "spare");
        string link = Directory.CreateSymbolicLink(Path.Combine(folder.FullName, "progress"), progress).FullName;
        // Here the link lies in the middle of the path, so resolving only its last part would miss
        // that both lead to one folder.
        string linkToItsParent = Directory.CreateSymbolicLink(Path.Combine(folder.FullName, "self"), "/proc/self").FullName;
        using (Start(link, spare))
        {
            Assert.Throws<DataFolderInUseException>(() => Start(progress, spare));
            Assert.Throws<DataFolderInUseException>(() => Start(Path.Combine(linkToItsParent, "fdinfo"), spare));
        }
    }

    /// <summary>An administrator writes through any mode, and no read-only folder can stop a second game of one.</summary>
    [UnsupportedOSPlatform("windows")]
    static bool ModesBindThisProcess()
    {
        var probe = Directory.CreateTempSubdirectory("torvik-");
        try
        {
            File.SetUnixFileMode(probe.FullName, ReadOnly);
            // An actual write is the test, since it shows what the modes do to this process
            // whatever its user is called.
            File.WriteAllBytes(Path.Combine(probe.FullName, "probe"), []);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        finally
        {
            // Write access is given back before the folder and a probe file in it are deleted.
            File.SetUnixFileMode(probe.FullName, Writable);
            probe.Delete(recursive: true);
        }
    }

    static GameHost Start(string progress, string spare) =>
        new(new HostOptions { DataFolder = progress, ContentFolder = progress, SpareLockFolder = spare });

    GameHost Start() => new(new HostOptions { DataFolder = folder.FullName, ContentFolder = folder.FullName });
}
