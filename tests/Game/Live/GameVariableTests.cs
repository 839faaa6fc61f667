/*
 * Drives the game variables through a fetch, a restart and the reading of the files that come with
 * them. Most cases call `Refresh`, which serves an enciphered reply and waits for the variables'
 * callback; the files arrive later, so cases that read them also wait for `IsAllFilesDownloaded`.
 * A `Legal_Age` of 18 means that the server's reply was taken, and 13 that the built-in value is
 * in use. The loopback server finds a reply by the last segment of the path.
 */
using System.Text;
using static Torvik.Tests.LiveGame;

namespace Torvik.Tests;

/// <summary>Fetching, keeping and reading the game variables.</summary>
public sealed class GameVariableTests : IDisposable
{
    const string Service = "gameVariableApiUrl";
    const string Revives = "ReviveConfigData.txt";

    readonly LiveGame game = new(Service);

    static string? LegalAge => GameBalancingPlugin.GetVariableValue("Legal_Age");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChangedVariableAndFileOutliveTheServer()
    {
        Refresh(version: 1.5, File(Revives, "remote"));
        game.Until(GameBalancingPlugin.IsAllFilesDownloaded);
        Assert.Equal(("18", "remote"), (LegalAge, PluginsManager.GetFileData(Revives)));

        // From here every request gets a 404, so what is read after the restart can come only from
        // what was stored.
        game.StopServing();
        game.Restart().RefreshVariables();

        Assert.Equal(("18", "remote"), (LegalAge, PluginsManager.GetFileData(Revives)));
        Assert.Single(game.Asked(Revives));
        // The last request is the one made after the restart. That it carries version 1.5 and
        // cohort 7 shows that both were read back from storage.
        Assert.Matches(
            @"\?gameId=\w{40}&uniqueId=.+&gameVariableVersion=1\.5&cohortId=7&buildVersion=.+&isNewsFeedRequired=false&language=English$",
            game.Asked(Service)[^1].Target);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("silent")]
    [InlineData("not enciphered")]
    [InlineData("not an object")]
    [InlineData("an error")]
    [InlineData("mistyped")]
    public void ABadReplyLeavesTheBuiltInValuesWithinTheTimeOut(string kind)
    {
        // Replies that carry variables carry this 99, so reading 13 afterwards proves that nothing
        // was picked out of a bad reply. In the mistyped case the variables themselves are well
        // formed, and the unreadable version beside them is enough to drop them.
        var gameVariables = new { Legal_Age = 99 };
        game.Serve(Service, kind switch
        {
            "refused" => new ServedReply(Status: 500),
            "silent" => ServedReply.Silence,
            "not enciphered" => new(Json(new { gameVariables })),
            "not an object" => new(Enciphered(new[] { 1 })),
            "an error" => new(Enciphered(new { status = "token expired", gameVariables })),
            _ => new(Enciphered(new { gameVariableVersion = "soon", gameVariables })),
        });

        var waited = System.Diagnostics.Stopwatch.StartNew();
        game.RefreshVariables();

        Assert.Equal("13", LegalAge);
        // The silent server never answers, so that case ends only through the game's own time-out;
        // the bound is in real seconds.
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 15);
        Assert.Equal(GameBalancingPlugin.GetDefaultFileData(Revives), PluginsManager.GetFileData(Revives));
    }

    [Fact]
    public void OfflineTheCallbackComesInsideTheCall()
    {
        Host.IsReachable = false;
        var calls = 0;
        // No step is taken between this call and the assertion, so a callback put off to a later
        // frame would leave the count at 0.
        GameBalancingPlugin.Initialize("English", false, () => calls++, false);

        Assert.Equal((1, "13"), (calls, LegalAge));
    }

    [Fact]
    public void TheSettingOverlaysTheBuiltInVariables()
    {
        // The setting names only `Free2XCount`. `Legal_Age` must still read 13, which shows that
        // the two sets are merged and not swapped.
        using var local = new FrameworkGame(new { gameVariables = new { Free2XCount = 4 } }).Boot();
        GameBalancingPlugin.Initialize("English", false, null, false);
        local.Step(20);

        Assert.Equal((4, "13"), (GameBalancingPlugin.GetVariableValue("Free2XCount", 0), LegalAge));
    }

    [Fact]
    public void TheVersionIsStoredOnlyWithItsCacheFile()
    {
        // With the cache file blocked, the fetched values still serve this run, but the version
        // stays at 0. A stored version without its variables would tell the server that the game
        // has a copy which is not on disk.
        FrameworkGame.BlockSaving(DataFolder + "/GameVariable_JSON.bin");

        Refresh(version: 2);

        Assert.Equal(("18", 0f), (LegalAge, GameVariableAPI.GetLocalGameVariablesVersion()));
    }

    [Fact]
    public void AFileNameCannotLeaveTheContentFolder()
    {
        var victim = DataFolder + "/victim.txt";
        System.IO.File.WriteAllText(victim, "mine");

        // `File` serves a text under the last segment of its name, so the three bad names all have
        // a working download address. Their refusal therefore rests on the name and not on a 404,
        // while `Sub/b.txt` shows that a subfolder is allowed.
        Refresh(1, File("../victim.txt", "theirs"), File(victim, "theirs"), File(@"..\victim.txt", "theirs"), File("Sub/b.txt", "b"));
        game.Until(GameBalancingPlugin.IsAllFilesDownloaded);

        Assert.Equal("mine", System.IO.File.ReadAllText(victim));
        Assert.Equal("Sub/b.txt", Assert.Single(GameVariableAPI.GetAllFilesInfo()!).name);
        Assert.Equal("b", PluginsManager.GetFileData("Sub/b.txt"));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(true, true, false)]
    public void AFileIsStoredPlainHoweverItTravels(bool enciphered, bool compressed, bool isContentInBytes)
    {
        // The order matters: the text is compressed first, then enciphered, and last put into
        // Base64 if it travels as text. The game has to undo these steps in reverse. The text is
        // not ASCII, so a wrong decoding would show.
        var body = compressed ? Util.CompressToBytes("नमस्ते")! : Encoding.UTF8.GetBytes("नमस्ते");
        if (enciphered) body = CryptoUtil.EncryptBytes(body)!;
        var cdnUrl = game.Serve("a", isContentInBytes ? new ServedReply { Body = body } : new(Convert.ToBase64String(body)));

        // The flags come as words, and " YES " checks that neither capitals nor surrounding blanks
        // change their meaning.
        Refresh(1, new
        {
            name = "a.txt",
            md5 = "1",
            cdnUrl,
            isContentInBytes,
            isEncrypted = enciphered ? " YES " : "no",
            isCompressed = compressed ? "yes" : "no",
        });
        game.Until(GameBalancingPlugin.IsAllFilesDownloaded);

        Assert.Equal("नमस्ते", PluginsManager.GetFileData("a.txt"));
    }

    [Fact]
    public void AFailedRequiredFileHoldsBackTheOthersUntilTheNextStart()
    {
        // Nothing is served at "late" yet, so the required file fails with a 404 while `b.txt`
        // could be had at once.
        object[] files = [new { name = Revives, md5 = "1", cdnUrl = game.Url("late"), isRequiredOnLaunch = 1 }, File("b.txt", "b")];
        Refresh(1, files);
        // Once the required file's local MD5 reads "0", the other file must still not have been
        // asked for, and the built-in text answers for the missing one.
        game.Until(() => GameVariableAPI.GetFileInfo(Revives)!.GetLocalMD5() == "0");
        Assert.Empty(game.Asked("b.txt"));
        Assert.Equal(GameBalancingPlugin.GetDefaultFileData(Revives), PluginsManager.GetFileData(Revives));

        game.Serve("late", "at last");
        game.Restart().RefreshVariables();
        game.Until(GameBalancingPlugin.IsAllFilesDownloaded);

        Assert.Equal(("at last", "b"), (PluginsManager.GetFileData(Revives), PluginsManager.GetFileData("b.txt")));
    }

    [Fact]
    public void AFeedsLanguageCannotNameAnotherFolderAndADamagedListIsReplaced()
    {
        // Plants a list that breaks off in the middle, so that the refresh has to get past it
        // before it can store the new feed.
        System.IO.File.WriteAllText(DataFolder + "/updated_news_feed_data.txt", "[{");
        game.Serve(Service, Enciphered(new { newsFeeds = new[] { new { feedId = 4, position = 1, language = "../../../out" } } }));

        game.RefreshVariables();

        Assert.Equal("en", Path.GetFileName(Assert.Single(Directory.GetDirectories(DataFolder + "/News_Feeds_Images/4"))));
        // Counted from the feed's folder `News_Feeds_Images/4`, three steps up lead to the parent
        // of the data folder. The search therefore covers the whole game folder, not just the data
        // folder.
        Assert.Empty(Directory.GetDirectories(game.Framework.Folder, "out", SearchOption.AllDirectories));
        Assert.Equal(4, Assert.Single(new JsonSchema().GetLocalUpdatedNewsFeedList()!).Id);
    }

    /// <summary>
    /// The text doubles as its MD5, so files with different texts also differ in MD5 for the game.
    /// Only the last segment of the name goes into the address, since that is what the server looks
    /// up.
    /// </summary>
    object File(string name, string text) => new { name, md5 = text, cdnUrl = game.Serve(name.Split('/', '\\')[^1], text) };

    /// <summary>
    /// Replaces the service's reply before asking for it, and returns at the callback without
    /// waiting for the files.
    /// </summary>
    void Refresh(double version, params object[] files)
    {
        game.Serve(Service, Enciphered(
            new { status = "OK", gameVariableVersion = version, cohortId = 7, gameVariables = new { Legal_Age = 18 }, files }));
        game.RefreshVariables();
    }
}
