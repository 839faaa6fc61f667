namespace Torvik.Game.Services;

/// <summary>
/// The functions of the native library "zqplugins": the in-house analytics client and a clock. Each returns promptly.
/// </summary>
public interface IPluginsLibrary
{
    void _OnPause();

    void _OnResume();

    void _OnApplicationQuit();

    void _SetDebugFlag(bool value);

    /// <summary>Both arguments are whole files: the project configuration and the list of blocked devices.</summary>
    void _InitializePluginsManagerWithBlockedDevices(string? gameId, string? blockedDevices);

    void _InitializePluginsManager(string? gameId);

    void _InitializeZQA(string? gameId, string? zqaCheckUrl, string? defaultUrlToSendZQA, string configDataForInit);

    void _SetCustomHeadersForZQA(string? jsonArrayOfHeaders);

    void _SendEvent(string? eventName, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance);

    void _SetPBUserId(string pbUserId);

    void _PrintNativeLog(string msg);

    long _GetMillisecondsSinceBoot();
}
