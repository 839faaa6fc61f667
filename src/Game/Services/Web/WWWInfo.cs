namespace ZQPlugins;

/// <summary>Holds a request so that it can be given up while it is still pending.</summary>
public sealed class WWWInfo(WebRequest www) : IDisposable
{
    public readonly WebRequest www = www;

    public bool isDisposed { get; private set; }

    public void Dispose()
    {
        if (!www.IsDone) www.Abort();
        isDisposed = true;
    }
}
