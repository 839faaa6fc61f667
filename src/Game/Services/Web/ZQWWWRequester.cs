namespace ZQPlugins;

/// <summary>Waits for a request for a limited time and hands over its text, or null.</summary>
public sealed class ZQWWWRequester
{
    const float PollSeconds = 0.5f;

    public string? response;
    public bool isWWWRequestCompleted;

    WebRequest? latest;

    public delegate void OnWWWRequestComplete(string? response);

    public IEnumerator<Wait> wwwRequestWithTimeout(WebRequest www, float timeout, OnWWWRequestComplete? callback)
    {
        ZQStagioManager.stagioManager.StartRoutine(WWWRequest(www));
        for (var elapsed = 0f; elapsed <= timeout && !isWWWRequestCompleted; elapsed += PollSeconds)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        callback?.Invoke(response);
    }

    public IEnumerator<Wait> WWWRequest(WebRequest www)
    {
        latest = www;
        response = null;
        isWWWRequestCompleted = false;
        yield return Wait.For(www);

        // A request that timed out may still finish, and must not answer for its successor.
        if (latest != www) yield break;

        if (www.Succeeded()) response = www.Text;
        else Log.Warning("ZQPlugins: " + www.Error);
        isWWWRequestCompleted = true;
    }
}
