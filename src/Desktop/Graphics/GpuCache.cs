namespace Torvik.Desktop;

/// <summary>Uploads a thing when it is first drawn, and frees it once it has long gone unused.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload, int framesKept)
    where TKey : notnull
    where TValue : IDisposable
{
    Dictionary<TKey, TValue> recent = [];
    Dictionary<TKey, TValue> older = [];
    int frames;

    public TValue this[TKey key] =>
        recent.TryGetValue(key, out var value) ? value : recent[key] = older.Remove(key, out value) ? value : upload(key);

    public void EndFrame()
    {
        if (++frames % framesKept != 0) return;

        foreach (var value in older.Values) value.Dispose();
        older.Clear();
        (recent, older) = (older, recent);
    }
}
