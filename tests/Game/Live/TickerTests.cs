/*
 * Checks how ticker messages are fetched, stored and read back, and how the player's own posts are
 * sent. The game field serves replies by request name and records what was asked. Next reads one
 * message; Post sends one and returns the texts in the latest sendMsg body. Restarts between steps
 * show what survives on disk.
 */
using static Torvik.Tests.LiveGame;

namespace Torvik.Tests;

/// <summary>The news ticker and its messages.</summary>
public sealed class TickerTests : IDisposable
{
    readonly LiveGame game = new("tickerSystemUrl");

    public void Dispose() => game.Dispose();

    [Fact]
    public void MessagesComeOldestFirstAndNeverTwice()
    {
        // Only the messages aged 1 and 23 hours come out. The one aged 25 hours, the one with a
        // null md5 and the one whose data is not JSON are dropped.
        game.Serve("getMsg", Util.CompressToString(Json(new[]
        {
            Message("new", 1), Message("old", 23), Message("stale", 25), Message(null, 2), Message("garbled", 3, "not JSON"),
        })));
        Assert.Equal("", Next());
        game.Until(() => ZQTickerSystem.ReadAllTickerMessage().Count > 0);
        game.Restart();

        Assert.Equal(["old", "", "new", ""], [Next(), Next(), Next(), Next()]);
        game.Until(() => game.Asked("getMsg").Length == 5);
        Assert.Equal("", Next());
    }

    [Fact]
    public void AFailedPostIsSentAgainUntilItIsAccepted()
    {
        var unsent = DataFolder + "/TickerSystem/ticker_messages_not_sent.txt";
        Assert.Equal(["one"], Post("one", then: () => File.Exists(unsent)));

        game.Restart().Serve("sendMsg", Util.CompressToString("""{"status":"OK"}"""));
        // The post kept from before the restart goes first, in one body with the new one; an
        // emptied store shows that both were accepted.
        Assert.Equal(["one", "two"],
            Post("two", then: () => Util.ReadObjectFromStorage(unsent) is System.Collections.ICollection { Count: 0 }));
        Assert.Equal(["three"], Post("three", then: () => game.Asked("sendMsg").Length == 3));
    }

    [Fact]
    public void AStoreOfAnotherShapeReadsAsEmpty()
    {
        Assert.True(Util.WriteObjectToStorage(new Dictionary<string, string> { ["a"] = "b" },
            DataFolder + "/TickerSystem/ticker_messages.txt"));

        Assert.Empty(ZQTickerSystem.ReadAllTickerMessage());
    }

    static object Message(string? md5, int hoursOld, string? data = null) => new
    {
        md5,
        data = data ?? Json(new { data = md5 }),
        timestamp = $"{Util.GetMilliSeconds(Clock.UtcNow.AddHours(-hoursOld)) / 1000}",
    };

    string Next() => game.Await<string>(ZQTickerSystem.GetTickerMessage);

    IEnumerable<string> Post(string text, Func<bool> then)
    {
        ZQTickerSystem.PostUserDataToServer(text);
        game.Until(then);
        var body = RemoteJson.ParseObject(Util.DecompressToString(game.Asked("sendMsg")[^1].Text))!;
        // Posts are JSON strings inside the JSON body, hence the second parse.
        return body["data"]!.Select(post => RemoteJson.ParseObject((string?)post)!.TextOf("data", ""));
    }
}
