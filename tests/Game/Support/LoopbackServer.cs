using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;
using IPAddress = System.Net.IPAddress;
using IPEndPoint = System.Net.IPEndPoint;

namespace Torvik.Tests;

/// <summary>A real HTTP server on a free loopback port that can also misbehave: stay silent, or cut its body off.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public LoopbackServer(Func<ServedRequest, ServedReply> answer)
    {
        Answer = answer;
        listener.Start();
        Root = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        Task.Run(Accept);
    }

    /// <summary>The address without a trailing slash.</summary>
    public string Root { get; }

    /// <summary>Runs on a worker thread; a test may swap it at any time.</summary>
    public Func<ServedRequest, ServedReply> Answer { get; set; }

    public ConcurrentQueue<ServedRequest> Requests { get; } = new();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    static async Task<ServedRequest> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so a body of any kind comes through the text reader whole.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        return new ServedRequest(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }

    async Task Accept()
    {
        while (!closing.IsCancellationRequested) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        await using var stream = client.GetStream();
        var request = await Read(stream);
        Requests.Enqueue(request);
        var reply = Answer(request);
        if (reply.IsSilent) await Task.Delay(Timeout.Infinite, closing.Token);

        var headers = string.Concat(reply.Headers.Select(header => $"{header.Key}: {header.Value}\r\n"));
        var length = reply.Body.Length + (reply.IsCutOff ? 1 : 0);
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} -\r\n{headers}Content-Length: {length}\r\nConnection: close\r\n\r\n"));
        if (request.Method != "HEAD") await stream.WriteAsync(reply.Body);
    }
}

/// <summary>What the server was asked; the target is the path with its query.</summary>
public sealed record ServedRequest(string Method, string Target, Dictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>What the server answers. It sends no header that is not listed here, not even a date.</summary>
public sealed record ServedReply(string? Text = "", int Status = 200)
{
    public static ServedReply Silence => new() { IsSilent = true };

    public byte[] Body { get; init; } = Encoding.UTF8.GetBytes(Text ?? "");

    public Dictionary<string, string> Headers { get; } = [];

    public bool IsSilent { get; init; }

    /// <summary>Promises more bytes than it sends.</summary>
    public bool IsCutOff { get; init; }
}
