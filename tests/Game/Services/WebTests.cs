/*
 * Checks web requests of each kind, as coroutines and as blocking calls, along with the country
 * lookup and the QR code exchange built on them. The loopback server picks its reply by path, with
 * failing, silent, cut-off and redirecting ones among them, and records what it received. Tests
 * drive a coroutine with game.Run, or step the game until a callback has come, and then compare
 * the answer with the recorded requests. A test that needs other replies replaces server.Answer.
 */
namespace Torvik.Tests;

/// <summary>Web requests and the ways in which they fail.</summary>
public sealed class WebTests : IDisposable
{
    readonly FrameworkGame game = new FrameworkGame().Boot();
    readonly LoopbackServer server = new(request => request.Target switch
    {
        "/missing" => new ServedReply("no", 404) { Headers = { ["Date"] = "today" } },
        "/silent" => ServedReply.Silence,
        "/cut" => new ServedReply("half") { IsCutOff = true },
        "/empty" => new ServedReply(),
        "/loop" or "/moved" => new ServedReply(Status: 302) { Headers = { ["Location"] = request.Target == "/loop" ? "/loop" : "/path" } },
        _ => new ServedReply("hello") { Headers = { ["ETag"] = "W/\"ab-12\"" } },
    });

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(HTTPMethod.GET, "/path?a=1", "")]
    [InlineData(HTTPMethod.POST, "/path", "?a=1")]
    public void DataGoesInTheAddressOrTheBody(HTTPMethod method, string target, string body)
    {
        (byte[]? Body, ResponseHeader? Header) result = default;

        game.Run(NetworkUtil.WebRequest(
            server.Root + "/path", "?a=1", 0, (bytes, header) => result = (bytes, header), method, "", "text/plain"));

        var seen = Assert.Single(server.Requests);
        Assert.Equal((method.ToString(), target, body), (seen.Method, seen.Target, seen.Text));
        // A content type is sent only with a body, so a GET drops the one it was given.
        Assert.Equal(method == HTTPMethod.POST ? "text/plain" : null, seen.Headers.GetValueOrDefault("Content-Type"));
        Assert.Equal("hello"u8.ToArray(), result.Body);
        Assert.True(result.Header?.IsSuccess);
    }

    [Theory]
    [InlineData("/missing", 404, "today")]
    [InlineData("/silent", 0, "")]
    [InlineData("/cut", 0, "")]
    public void AFailureGivesNoBytesAndOnlyTheSilentFormNamesIt(string path, long status, string date)
    {
        var results = new List<(byte[]?, long, string, bool)>();
        void Note(byte[]? bytes, ResponseHeader header) => results.Add((bytes, header.StatusCode, header.Date, header.IsError));
        // Only the silent path needs to run out of time; the others get ample time, so that a slow
        // machine does not turn them into timeouts.
        var timeout = path == "/silent" ? 1 : 20;

        game.Run(NetworkUtil.WebRequest(server.Root + path, "", timeout, Note, HTTPMethod.GET, ""));
        game.Run(NetworkUtil.WebRequest(server.Root + path, "", timeout, Note));

        // Both forms give null bytes and the same status and date, but only the one called without
        // a method sets IsError. A timeout or a cut-off body counts as status 0, even though a
        // reply had begun.
        Assert.Equal([(null, status, date, false), (null, status, date, true)], results);
    }

    [Fact]
    public void AMovedAddressIsFollowedAndALoopOfRedirectsGivesUpAfterAFew()
    {
        var moved = WebRequest.Get(server.Root + "/moved");
        var loop = WebRequest.Get(server.Root + "/loop");
        game.StepUntil(() => moved.IsDone && loop.IsDone);

        Assert.Equal(("hello", 302), (moved.Text, loop.Status));
        // The upper bound is the first request plus the redirects allowed. The loop then ends with
        // its last answer, a 302.
        Assert.InRange(server.Requests.Count(request => request.Target == "/loop"), 2, Http.MostRedirects + 1);
    }

    [Theory]
    [InlineData(false, "http://a.invalid/", "Network is Not Available")]
    [InlineData(true, "", "Url is null or empty")]
    public void ARequestThatCannotGoOutAnswersInItsFirstStep(bool reachable, string url, string error)
    {
        Host.IsReachable = reachable;
        string? reported = null;

        // A false MoveNext means the coroutine ended in its first step, so the callback must
        // already have run by then.
        Assert.False(NetworkUtil.WebRequest(url, "", 5, (_, header) => reported = header.Error).MoveNext());
        Assert.Equal(error, reported);
    }

    [Fact]
    public void AFileAddressFromOutsideIsNeverRead()
    {
        // Starts as true, so the test passes only if the callback really runs and reports failure.
        var arrived = true;

        game.Run(NetworkUtil.DownloadFile("file://" + game.Write("secret", "x"), (_, _, success) => arrived = success, ""));

        Assert.False(arrived);
    }

    [Theory]
    [InlineData("/file", "Wab12", false)]
    [InlineData("/file", "other", true)]
    [InlineData("/empty", "", true)]
    [InlineData("/missing", "Wab12", true)]
    public void OnlyAMatchingETagMeansUnchanged(string path, string local, bool expected)
    {
        bool? changed = null;

        game.Run(NetworkUtil.IsFileChangeOnServer(server.Root + path, local, answer => changed = answer));

        Assert.Equal(expected, changed);
    }

    [Fact]
    public void ARequesterNeverRepeatsAnEarlierAnswer()
    {
        var requester = new ZQWWWRequester();
        var answers = new List<string?>();

        // Successes and failures alternate on one requester, so a null after "hello" shows that
        // the earlier text was cleared. The large timeouts are never reached.
        foreach (var (path, timeout) in ((string, float)[])[("/file", 1e6f), ("/silent", 1), ("/file", 1e6f), ("/missing", 1e6f)])
        {
            game.Run(requester.wwwRequestWithTimeout(WebRequest.Get(server.Root + path), timeout, answers.Add));
        }

        Assert.Equal(["hello", null, "hello", null], answers);
    }

    [Fact]
    public void BlockingCallsLeaveAFileOnlyWhenItArrivedWhole()
    {
        Assert.Equal("hello", NetworkUtil.WebClientMethod(server.Root, "{}", HTTPMethod.POST, out var headers));
        Assert.Contains("ETag", headers!.Keys);
        Assert.Null(NetworkUtil.WebClientMethod(server.Root + "/silent", "", HTTPMethod.GET, timeoutInSec: 1));
        foreach (var name in (string[])["file", "empty", "cut", "missing"])
        {
            var saved = NetworkUtil.DownloadFileByWebClient($"{server.Root}/{name}", game.PathOf(name), 20);
            // A body that is empty, cut off or refused must give false and leave no file behind,
            // not even a partial one.
            Assert.Equal((name == "file", name == "file"), (saved, File.Exists(game.PathOf(name))));
        }
    }

    [Fact]
    public void TheCountryIsAskedOnceAndRememberedInUpperCase()
    {
        server.Answer = _ => new ServedReply { Headers = { ["country_code"] = "in", ["country_name"] = "India" } };
        game.Write("settings.json", $$"""{"countryUrl":"{{server.Root}}"}""");
        // The restart makes the game read the settings just written.
        game.Restart().Boot();
        string? name = null;

        // The code is empty until the reply has arrived; asking for it does not wait.
        Assert.Equal("", ZQCountryUtil.GetCountryCode());
        ZQCountryUtil.GetCountryName_Callback(answer => name = answer);
        game.StepUntil(() => name is not null);
        server.Answer = _ => new ServedReply(Status: 500);
        game.Restart().Boot();
        // Serves as a marker: had the second boot asked for the country again, that request would
        // be in the list before /last.
        game.Run(NetworkUtil.HeadRequest(server.Root + "/last", null));

        Assert.Equal(("INDIA", "IN"), (name, ZQCountryUtil.GetCountryCode()));
        Assert.Equal(["/", "/last"], server.Requests.Select(request => request.Target));
    }

    [Fact]
    public void QrBodiesUseTheirOwnKeyAndOnlyTheConfirmationCarriesTheAddress()
    {
        var (key, iv) = (GameSettings.Text("qrCipherKey"), GameSettings.Text("qrCipherIv"));
        server.Answer = _ => new ServedReply(CryptoUtil.EncryptData("""{"status":"ok"}""", key, iv));
        ProjectManager.Instance!.qrCodeUrlDomain = server.Root + "/";
        var confirmed = false;

        // The status in the first reply is passed on as the code's id, which is why the
        // confirmation is expected to hold "ok" as qrCodeId.
        ZQQRCodeManager.CheckCodeWithServer("C1", "me@home", reply =>
            ZQQRCodeManager.SendAckToServer(reply!.status, "me@home", success => confirmed = success));
        game.StepUntil(() => confirmed);

        var data = server.Requests.Select(request => ZQJsonHelper.Deserialize<Dictionary<string, string>>(request.Text)!["data"]).ToArray();
        Assert.Equal(["/qr", "/qrConfirmation"], server.Requests.Select(request => request.Target));
        // The pattern is anchored at both ends, so the first body holds these four fields and
        // nothing more, although the call was given the address.
        Assert.Matches("""^{"code":"C1","uniqueId":"\w+","buildVersion":"[\d.]+","gameId":"\w+"}$""",
            CryptoUtil.DecryptData(data[0], key, iv));
        // The confirmation's data is wrapped once more as a JSON string and has to be unwrapped
        // before it can be decrypted.
        Assert.Matches("""qrCodeId":"ok".*"email":"me@home""", CryptoUtil.DecryptData(ZQJsonHelper.Deserialize<string>(data[1]), key, iv));
        Assert.NotEqual(CryptoUtil.DefaultKey, key);
    }
}
