/*
 * Finds the current time, in milliseconds since 1970, by asking the configured sources one after
 * another. GetCurrentMillis walks its own view of the list and picks the HTTP or the NTP reader by
 * the entry's prefix; the first takes the Date header of the reply, the second the transmit time
 * in the packet. Both readers turn exceptions into 0, so the walk simply moves on. The status code
 * goes back by reference, and the monitor's Poll derives the connectivity flag from it.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using Dns = System.Net.Dns;

namespace ZQPlugins;

// The walk over the time sources. All of it blocks, so it belongs on a worker; a source that fails gives 0 and status 404.
public sealed partial class ZQInternetThread
{
    const int Ok = 200;
    const int NotFound = 404;
    const int NtpPacketBytes = 48;
    const int NtpTimeoutMs = 5000;
    const int NtpTransmitTimeOffset = 40;
    /// <summary>
    /// Binary 00 011 011: no leap warning, version 3, mode 3 for a client.
    /// </summary>
    const byte NtpVersion3Client = 0x1B;
    /// <summary>
    /// The 70 years hold 25,567 days, and 25,567 * 86,400 s is 2,208,988,800 s.
    /// </summary>
    const long MillisFrom1900To1970 = 2_208_988_800_000;

    public int NtpPort { get; init; } = 123;

    public int PauseAfterFailureMs { get; init; } = 1000;

    /// <summary>
    /// The cast keeps only the low 32 bits before the bytes are reversed: 0x11223344 becomes
    /// 0x44332211.
    /// </summary>
    public static uint SwapEndianness(ulong x) => BinaryPrimitives.ReverseEndianness((uint)x);

    public static long GetTimeFromNTPServerResponse(ReadOnlySpan<byte> ntpData)
    {
        // NTP sends the high byte first, so a little-endian read followed by a swap gives the
        // right number on any machine. The ulong leaves room for the multiplication by 1000.
        ulong seconds = SwapEndianness(BinaryPrimitives.ReadUInt32LittleEndian(ntpData[NtpTransmitTimeOffset..]));
        ulong fraction = SwapEndianness(BinaryPrimitives.ReadUInt32LittleEndian(ntpData[(NtpTransmitTimeOffset + sizeof(uint))..]));
        // The fraction counts 1/2^32 of a second, so 0x80000000 gives 500 ms. With 2,208,988,801
        // seconds the result is 1500. A transmit time of zero comes out negative, which callers
        // treat as no time.
        return (long)(seconds * 1000 + ((fraction * 1000) >> 32)) - MillisFrom1900To1970;
    }

    public static long GetDateFromHTTPresponseHeader(IReadOnlyDictionary<string, string>? headers)
    {
        const string prefix = Prefix + "GetDateFromHTTPresponseHeader->>";
        if (headers is null)
        {
            ZQPluginsLogs.Log(prefix + "Headers are null");
            return 0;
        }

        if (new ResponseHeader(headers).Date is { Length: > 0 } date) return Util.GetMillisFromServerTime(date);

        ZQPluginsLogs.Log(prefix + "No date found in header");
        ZQPluginsLogs.Log(
            prefix + "Headers: " + string.Concat(headers.Select(header => $"Key: {header.Key}, Value: {header.Value}, ")));
        return 0;
    }

    /// <summary>Asks the sources in turn until one knows the time. A stopped walk ends early and does not call back.</summary>
    public long GetCurrentMillis(Action<long>? callback, ref int statusCode, CancellationToken stop = default)
    {
        // 404 is among the default invalidHttpCodes, so under the defaults a walk that no source
        // answers reads as disconnected.
        statusCode = NotFound;
        var walk = configData.ForOneWalk();
        var first = walk.GetFirstServer();
        long millis = 0;
        for (var server = first; server is not null;)
        {
            millis = Math.Max(0, server.StartsWith("http", StringComparison.Ordinal)
                ? GetMillisFromHTTPServer(server, ref statusCode, stop)
                : GetMillisFromNTPServer(server, ref statusCode));
            // GetNextServer wraps to the start, so coming back to the first source means that the
            // list is used up. With A, B and C failing, the walk ends when A comes up again; a
            // single source is asked once.
            server = walk.GetNextServer();
            if (millis > 0 || Worker.Sleep(PauseAfterFailureMs, stop) || server == first) break;
        }

        if (!stop.IsCancellationRequested) callback?.Invoke(millis);
        return millis;
    }

    public long GetMillisFromHTTPServer(string server, ref int statusCode, CancellationToken stop = default)
    {
        statusCode = NotFound;
        var started = Clock.MonotonicMs;
        try
        {
            stop.ThrowIfCancellationRequested();
            // The handler is shared with other requests, so disposing this client must leave it
            // open.
            using var client = new HttpClient(Http.Handler, disposeHandler: false);
            // HttpClient rejects a time-out of 0, and the catch below then makes this source count
            // as failed.
            client.Timeout = TimeSpan.FromMilliseconds(configData.timeoutInMillis);
            using var request = new HttpRequestMessage(HttpMethod.Head, server);
            // A cached reply would carry the Date of an earlier moment.
            request.Headers.CacheControl = new() { NoCache = true, NoStore = true };
            using var response = Worker.Await(client.SendAsync(request, stop));
            // Written only after the success check, so an error reply leaves the 404 from above in
            // place.
            statusCode = (int)response.EnsureSuccessStatusCode().StatusCode;
            ZQPluginsLogs.Log(
                Prefix + "GetMillisFromHTTPServer->>Server: {0}, StatusCode: {1}, TimeTaken(Millis):{2}",
                server, statusCode, Clock.MonotonicMs - started);
            // A reply without a Date gives 0 but keeps its success status, so the walk goes on
            // although the server was reached.
            return GetDateFromHTTPresponseHeader(ZQWebClient.HeadersOf(response));
        }
        catch (Exception e)
        {
            ZQPluginsLogs.Log($"{Prefix}RefreshTimeFromHTTPServer->>Exception: {e.Message}, server: {server}");
            return 0;
        }
    }

    // A time source may be an NTP server, which answers over UDP and not HTTP: this is the one way out besides
    // Http.Handler, and it reaches only the time sources that the settings name.
#pragma warning disable RS0030
    public long GetMillisFromNTPServer(string server, ref int statusCode)
    {
        statusCode = NotFound;
        var started = Clock.MonotonicMs;
        try
        {
            var packet = new byte[NtpPacketBytes];
            packet[0] = NtpVersion3Client;
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.SendTimeout = socket.ReceiveTimeout = NtpTimeoutMs;
            // Connecting a UDP socket sends nothing; it fixes the peer, so that Receive takes
            // packets from that address only. A name without an IPv4 address makes First throw.
            socket.Connect(Dns.GetHostAddresses(server, AddressFamily.InterNetwork).First(), NtpPort);
            socket.Send(packet);
            // The reply overwrites the request in the same buffer, so a short one would leave the
            // transmit time partly unfilled.
            if (socket.Receive(packet) < NtpPacketBytes) throw new InvalidDataException("The NTP reply is cut off");

            ZQPluginsLogs.Log(
                Prefix + "GetMillisFromNTPServer->>Server: {0}, TimeTaken(Millis):{1}", server, Clock.MonotonicMs - started);
            var millis = GetTimeFromNTPServerResponse(packet);
            if (millis > 0) statusCode = Ok;
            return millis;
        }
        catch (Exception e)
        {
            ZQPluginsLogs.Log(Prefix + "Exception: " + e.Message);
            return 0;
        }
    }
#pragma warning restore RS0030
}
