namespace ZQPlugins;

/// <summary>What a request brought back besides its body.</summary>
public sealed class ResponseHeader(IReadOnlyDictionary<string, string>? headers = null, long statusCode = 0)
{
    static readonly string[] DateHeaders = ["DATE", "date", "Date"];

    public ResponseHeader(WebRequest request) : this(request.Headers, request.Status) =>
        ConnectionResult = request.Succeeded() ? "Success" : request.Status == 0 ? "ConnectionError" : "ProtocolError";

    /// <summary>Only 200 counts; 204 does not.</summary>
    public bool IsSuccess => statusCode == 200;

    public string Date => DateHeaders.Select(name => headers?.GetValueOrDefault(name)).FirstOrDefault(date => date is not null) ?? "";

    /// <summary>0 when no response came.</summary>
    public long StatusCode => statusCode;

    public bool IsError => !string.IsNullOrEmpty(Error);

    public string? Error { get; set; }

    public string? ConnectionResult { get; set; }

    public double ElaspedTimeInSec { get; set; }

    public override string ToString() => ZQJsonHelper.Serialize(this) ?? "";
}
