/*
 * Runs the file helpers on real files below the test game's own folder. Results are read back from
 * disk, or through the helpers where their own reading is the point. The background read is the
 * exception that needs a booted game and steps, because its answer is delivered from the game's
 * loop.
 */
namespace Torvik.Tests;

/// <summary>The framework's file helpers.</summary>
public sealed class FileTests : IDisposable
{
    readonly FrameworkGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEmptyFileCountsAsMissingAndIsNeverWrittenOverAFullOne()
    {
        var path = game.Write("file", "");
        Assert.Null(Util.ReadFile(path));

        Util.WriteFile(path, "a long line", append: false);
        // The shorter text must leave no tail of the longer one behind.
        Util.WriteFile(path, "one", append: false);
        Util.WriteFile(path, "\r\ntwo", append: true);

        // Writing no bytes is refused with false, and both lines are still there.
        Assert.False(Util.WriteFile(path, []));
        Assert.Equal(["one", "two"], Util.ReadLines(path)!);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void BothDeletionsKeepTheFolderAndNeitherFollowsALink(bool withFolders, int entriesLeft)
    {
        var outside = game.Write("outside/precious", "x");
        var tree = game.PathOf("tree");
        game.Write("tree/top", "x");
        game.Write("tree/a/b/deep", "x");
        Directory.CreateSymbolicLink(tree + "/a/link", game.PathOf("outside"));

        if (withFolders) Assert.True(Util.DeleteDirectory(tree, recursive: false));
        else Util.DeleteDirectory(tree);

        // Three entries are the folders a and a/b and the link. The search may go through the
        // link, so the file behind it is left out of the count. It would throw if tree itself were
        // gone.
        Assert.Equal(entriesLeft,
            Directory.GetFileSystemEntries(tree, "*", SearchOption.AllDirectories).Count(path => !path.EndsWith("precious")));
        Assert.True(File.Exists(outside));
        Assert.False(Util.DeleteDirectory(game.PathOf("missing"), recursive: true));
    }

    [Fact]
    public void CopyingFiltersTheTopFolderOnly()
    {
        foreach (var name in (string[])["keep.txt", "skip.tmp", "secret.txt", "sub/deep.tmp"]) game.Write("from/" + name, "x");

        Util.CopyDirectory(game.PathOf("from"), game.PathOf("to"), true, ".tmp", ["secret"]);

        // The extension and the name filter remove two top files, yet deep.tmp is copied because
        // it lies in a subfolder.
        Assert.Equal(["deep.tmp", "keep.txt"],
            Directory.GetFiles(game.PathOf("to"), "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void ABackgroundReadAnswersLaterOnTheMainThreadButAMissingFileAtOnce()
    {
        game.Boot();
        var answers = new List<(string?, int)>();
        void Note(string? text) => answers.Add((text, Environment.CurrentManagedThreadId));

        Util.ReadFile_Asynchronous(game.Write("file", "text"), Note);
        Util.ReadFile_Asynchronous(game.PathOf("missing"), Note);
        game.StepUntil(() => answers.Count == 2);

        // The missing file was asked for second but answers first, inside the call. The text
        // follows during a step, on the thread that runs the test.
        Assert.Equal([(null, Environment.CurrentManagedThreadId), ("text", Environment.CurrentManagedThreadId)], answers);
    }
}
