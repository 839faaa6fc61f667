using System.Collections.Concurrent;
using Torvik.Platform;

namespace Torvik.Tests;

/// <summary>The booted framework, with every live service on one loopback server that answers what the test has put there.</summary>
sealed class LiveGame : IDisposable
{
    readonly ConcurrentDictionary<string, ServedReply> replies = new();
    readonly LoopbackServer server;

    /// <param name="services">The address settings that point to the server, each to "/" + its own name + "/".</param>
    public LiveGame(params string[] services)
    {
        server = new LoopbackServer(request => replies.GetValueOrDefault(PathOf(request)) ?? new ServedReply(Status: 404));
        var machine = new Machine { Region = "IN", OpenInBrowser = address => Opened.Add(address.AbsoluteUri) };
        Framework = new FrameworkGame(services.ToDictionary(name => name, name => Url(name + "/")), machine: machine).Boot();
    }

    public FrameworkGame Framework { get; }
    public List<string> Opened { get; } = [];

    public static string DataFolder => PluginsManager.GetZQPluginsDataFolderPath();

    public static string Json(object value) => ZQJsonHelper.Serialize(value)!;

    public static string Enciphered(object value) => CryptoUtil.EncryptData(Json(value))!;

    public static byte[] Packed(object value) => CryptoUtil.EncryptBytes(Util.CompressToBytes(Json(value)))!;

    public string Url(string path) => $"{server.Root}/{path}";

    /// <summary>Answers the paths that end so, and returns the address of the plain path.</summary>
    public string Serve(string path, ServedReply reply)
    {
        replies[path] = reply;
        return Url(path);
    }

    public string Serve(string path, string? text) => Serve(path, new ServedReply(text));

    public void StopServing() => replies.Clear();

    public ServedRequest[] Asked(string path) => [.. server.Requests.Where(request => PathOf(request) == path)];

    /// <summary>Steps slowly enough that no time-out of the game's runs out while the server's thread is at work.</summary>
    public void Until(Func<bool> condition) => Framework.StepUntil(() =>
    {
        Thread.Sleep(4);
        return condition();
    });

    /// <summary>Makes a call and gives what its callback got, which must come exactly once.</summary>
    public T Await<T>(Action<Action<T>> call)
    {
        List<T> results = [];
        call(results.Add);
        Until(() => results.Count > 0);
        Framework.Step(30);
        return Assert.Single(results);
    }

    public void RefreshVariables() => Await<bool>(done => GameBalancingPlugin.Initialize("English", false, () => done(true), false));

    /// <summary>Has the game variables' service hand out a new copy of a file, and waits until it is stored.</summary>
    public void Download(string fileName, string text)
    {
        object[] files = [new { name = fileName, md5 = "new", cdnUrl = Serve(fileName, text) }];
        var reply = new { status = "OK", gameVariableVersion = 99, gameVariables = new { Legal_Age = 18 }, files };
        Serve("gameVariableApiUrl", Enciphered(reply));
        RefreshVariables();
        Until(GameBalancingPlugin.IsAllFilesDownloaded);
    }

    public LiveGame Restart()
    {
        Framework.Restart().Boot();
        return this;
    }

    public void Dispose()
    {
        server.Dispose();
        Framework.Dispose();
    }

    static string PathOf(ServedRequest request) => request.Target.Split('?')[0].TrimEnd('/').Split('/')[^1];
}
