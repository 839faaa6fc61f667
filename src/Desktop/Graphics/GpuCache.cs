namespace Torvik.Desktop;

/// <summary>Uploads a thing when it is first drawn, and frees it once it has long gone unused.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload, int framesKept)
    where TKey : notnull
    where TValue : class, IDisposable
{
    Dictionary<TKey, TValue> recent = [];
    Dictionary<TKey, TValue> older = [];
    int frames;

    public TValue this[TKey key] => Find(key) ?? (recent[key] = upload(key));

    /// <summary>What was uploaded for the key and is still kept, now kept as recently used; none if there is nothing.</summary>
    public TValue? Find(TKey key) =>
        recent.TryGetValue(key, out var value) ? value : older.Remove(key, out value) ? recent[key] = value : default;

    public void EndFrame()
    {
        if (++frames % framesKept != 0) return;

        foreach (var value in older.Values) value.Dispose();
        older.Clear();
        (recent, older) = (older, recent);
    }
}
