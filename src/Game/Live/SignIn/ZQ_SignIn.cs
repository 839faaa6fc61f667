/*
 * Finds the provider for a key and passes the call and its callback on to it. When the lookup
 * gives null, the methods answer the caller themselves, with an error result or with false.
 */
namespace ZQPlugins.SignIn;

/// <summary>Forwards signing in and out to an identity provider. This game has none, so each answers "not supported".</summary>
public static class ZQ_SignIn
{
    static readonly Dictionary<Provider, SignInProvider> providersDict = [];

    public static void Login(Provider providerName, Action<LogInResult>? callback)
    {
        ZQPluginsLogs.Log("ZQ_SignIn->>Login->>Called");
        if (GetProvider(providerName) is { } provider)
        {
            ZQPluginsLogs.Log("ZQ_SignIn->>Login->> Provide found");
            provider.Login(callback);
        }
        else if (callback is not null)
        {
            ZQPluginsLogs.Log("ZQ_SignIn->>Login->>Provider Not Found");
            // This answer arrives before Login returns, so the caller must be ready for it when
            // calling. Without a callback nothing is reported.
            callback(new LogInResult(NotSupported(providerName)));
        }
    }

    public static void Logout(Provider providerName, Action<LogOutResult>? callback)
    {
        if (GetProvider(providerName) is { } provider) provider.Logout(callback);
        else callback?.Invoke(new LogOutResult(NotSupported(providerName)));
    }

    /// <summary>
    /// A missing provider makes the left side null, which the comparison turns into false.
    /// </summary>
    public static bool IsProviderAvailable(Provider providerName) => GetProvider(providerName)?.IsProviderAvailable() == true;

    /// <summary>
    /// Yields null for an absent key instead of throwing.
    /// </summary>
    static SignInProvider? GetProvider(Provider providerName) => providersDict.GetValueOrDefault(providerName);

    static string NotSupported(Provider providerName) => $"SignIn Provide {providerName} not supported";
}
