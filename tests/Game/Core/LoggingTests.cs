/*
 * Checks the main-thread queue and the two outputs of the logger, the file and the console. Queued
 * work and log lines are looked at after a step. Debug builds are used where files are expected.
 */
namespace Torvik.Tests;

/// <summary>What is logged, and where it goes.</summary>
public sealed class LoggingTests
{
    [Fact]
    public void TheQueueKeepsItsOrderAndOutlivesAFailingAction()
    {
        var game = new FrameworkGame().Boot();
        var ran = new List<int>();
        // The inner action is queued while the queue is being run, so it waits for the next step
        // and 1 comes before 2.
        ZQStagioMainThreadHelper.ExecuteActionOnMainThread(() => ZQStagioMainThreadHelper.ExecuteActionOnMainThread(() => ran.Add(2)));
        ZQStagioMainThreadHelper.ExecuteActionOnMainThread(() => throw new InvalidOperationException("on purpose"));
        ZQStagioMainThreadHelper.ExecuteActionOnMainThread(() => ran.Add(1));

        game.Step();
        Assert.Equal([1], ran);
        game.Step();
        Assert.Equal([1, 2], ran);
        // The failure is kept until the game is disposed, which is why this game has no using.
        Assert.Contains("on purpose", Assert.Throws<InvalidOperationException>(game.Dispose).Message);
    }

    [Fact]
    public void LinesAreFormattedAsTextsAndImportantOnesSkipTheFile()
    {
        using var game = new FrameworkGame(debugBuild: true).Boot();

        ZQPluginsLogs.Log("#{0} {1:F2}", null, 1.5);
        ZQPluginsLogs.Log("#{0} untouched");
        ZQPluginsLogs.Log("#{1}", "too few");
        ZQPluginsLogs.LogImportant("#important");
        game.Step();

        var file = Assert.Single(Directory.GetFiles(game.PathOf("pivolgames/LogFiles")));
        // Arguments become text before formatting, so F2 has no effect on 1.5 and null reads Null.
        // A line with too few arguments is dropped.
        Assert.Equal(["ZQ_Logger: #Null 1.5", "ZQ_Logger: #{0} untouched"], File.ReadLines(file).Where(line => line.Contains('#')));
        Assert.Contains("ZQPlugins_Native->>ZQLogger->#important", game.Console);
    }

    [Fact]
    public void ADumpReplacesTheOlderOnesOfItsName()
    {
        using var game = new FrameworkGame(debugBuild: true).Boot();

        ZQPluginsLogs.SaveServerResponse("Prices", "old");
        ZQPluginsLogs.SaveServerResponse("Inbox", "other");
        // The clock moves on so that the two dumps of Prices differ in time; the older must still
        // go.
        game.Time.Skip(TimeSpan.FromSeconds(5));
        ZQPluginsLogs.SaveServerResponse("Prices", "new");

        Assert.Equal(["new", "other"], Directory.GetFiles(game.PathOf("pivolgames/Debug_Data")).Select(File.ReadAllText).Order());
    }
}
