/*
 * Starts the framework in a temporary game and checks what a boot creates, wipes, reads and
 * reports. Restart without Boot leaves a gap in which a test can change files or native answers,
 * and the following Boot then sees them. What is stored on disk is carried from one start to the
 * next.
 */
using Torvik.Platform;

namespace Torvik.Tests;

/// <summary>Bringing up the framework.</summary>
public sealed class BootTests
{
    [Theory]
    [InlineData(true, 5.1f)]
    [InlineData(false, 5.4f)]
    public void TheBootSceneMovesOnAfterTheTitle(bool offline, float seconds)
    {
        using var game = new FrameworkGame(new { offline });
        SceneLoader.Register("Boot", scene => scene.Add(new ZQPermissionPlugin()));
        // An empty scene is enough, since the test waits for its name to become active.
        SceneLoader.Register("QualityCheck", _ => { });

        game.Game.Launch();
        game.StepUntil(() => SceneLoader.ActiveName == "QualityCheck");

        // The title holds both cases for 5.1 seconds; online may take up to 5.4, and 0.15 is slack
        // for the steps.
        Assert.InRange(Clock.Time, 5.1f, seconds + 0.15f);
        Assert.Matches("^[0-9a-f]{40}$", PluginsManager.gameId);
    }

    [Fact]
    public void OnlyANewBuildWipesTheCachesAndProgressStays()
    {
        using var game = new FrameworkGame().Boot();
        Assert.True(PluginsManager.IsBuildVersionChanged);
        string[] names = ["CDN_Files/a", "CDN_Files/sub/b", "News_Feeds_Images/c", "LogFiles/d"];
        // The files are written after the first boot, because that one already counts as a new
        // build.
        var cached = Array.ConvertAll(names, name => game.Write("pivolgames/" + name, "x"));
        PluginsCloudPref.SetStringInCloud("seen", "yes");
        ZQPlayerPref.SetInt("kept", 1);
        Prefs.SetInt("coins", 9);

        game.Restart().Boot();
        Assert.All(cached, path => Assert.True(File.Exists(path)));
        Assert.Equal("yes", PluginsCloudPref.GetStringFromCloud("seen"));

        game.Restart();
        // The version has to change between Restart and Boot, as the boot compares it with the
        // stored one.
        Host.Get<NativeClasses>().Define(AndroidNativeManager.CLASS_DEVICE_UTILITIES).Answers("getBuildVersion", "9.9");
        game.Boot();
        Assert.All(cached, path => Assert.False(File.Exists(path)));
        Assert.Empty(Directory.GetFileSystemEntries(game.PathOf("pivolgames/CDN_Files")));
        Assert.False(File.Exists(game.PathOf("pivolgames/ZQCloudPref.bin")));
        // The 0 is a stored value that the wipe has reset; a missing key would give -1. Both kinds
        // of preferences survive.
        Assert.Equal((0f, 1, 9),
            (ZQPlayerPref.GetFloat("local_game_variable_version", -1), ZQPlayerPref.GetInt("kept"), Prefs.GetInt("coins", 0)));
    }

    [Fact]
    public void BootingAgainCreatesNothingTwiceAndClosingCountsAsAPause()
    {
        using var game = new FrameworkGame().Boot();
        var objects = SceneObject.Roots.Count();
        var pauses = new List<bool>();
        // An entry is true only if the manager is still alive when the pause is raised, so closing
        // has to announce it before destroying objects.
        PluginsManager.OnApplicationPaused += paused => pauses.Add(paused && ZQPluginsManager.Instance.IsAlive());

        ZQPluginsManager.InitializeUtilClasses();
        game.Boot();
        Assert.Equal(objects, SceneObject.Roots.Count());

        game.Game.Dispose();
        // The pause may be raised more than once, but no entry may be false.
        Assert.Equal([true], pauses.Distinct());
    }

    [Theory]
    [InlineData(true, "http://staging.invalid/", 2)]
    [InlineData(false, "http://settings.invalid/", 0)]
    public void OnlyADebugBuildHeedsTheTestersFileAndWritesALogForEachStart(bool debugBuild, string address, int logFiles)
    {
        using var game = new FrameworkGame(
            new { inboxSystemUrl = "http://settings.invalid/", tickerSystemUrl = "http://ticker.invalid/" }, debugBuild);
        // The ticker entry is empty and must not replace the address from the settings, even in a
        // debug build.
        game.Write("ZQPluginsConfig.txt",
            """{"debugFlags":["ZQPluginsLogs"],"stagingInboxSystemUrl":"http://staging.invalid/","stagingTickerSystemUrl":""}""");

        game.Boot().Step(90);
        game.Restart().Boot().Step(90);

        Assert.Equal(
            (address, "http://ticker.invalid/"), (ProjectManager.Instance!.inboxSystemUrl, ProjectManager.Instance.tickerSystemUrl));
        // Two starts must give two files, although both fall within the same minute and share the
        // start of their name.
        Assert.Equal(logFiles, Directory.GetFiles(game.Folder, "Log_Monday_9_0_*.txt", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void ABadSettingIsNamedAndLeavesItsDefault()
    {
        using var game = new FrameworkGame(new { offline = "yes", ofline = true, countryUrl = "http://mine.invalid/" });
        game.Step();

        // A value of the wrong type gives the default, and a misspelt name is reported without
        // harming the valid setting beside it.
        Assert.Equal((false, "http://mine.invalid/"), (GameSettings.Flag("offline"), GameSettings.Text("countryUrl")));
        Assert.Collection(
            game.Views.Toasts,
            toast => Assert.Contains("settings.json: \"offline\"", toast.Text),
            toast => Assert.Contains("settings.json: \"ofline\"", toast.Text));

        game.Write("settings.json", "{ broken");
        game.Restart();
        Assert.Contains("settings.json", Assert.Single(GameSettings.Problems));
    }
}
