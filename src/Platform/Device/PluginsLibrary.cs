/*
 * Implements the plugin interface in managed code. Events, log lines and the boot time are passed
 * on to the program's own log and clock, and the remaining calls are accepted and do nothing.
 */
namespace Torvik.Platform;

/// <summary>The managed "zqplugins": events go to the local analytics log, and there is no client to configure.</summary>
sealed class PluginsLibrary : IPluginsLibrary
{
    /// <summary>
    /// The anonymous object's property names label the values in the log entry, so renaming a
    /// parameter changes the logged data.
    /// </summary>
    public void _SendEvent(string? eventName, string? subEvent, string? currencyName, string? currencyValue, string? accountBalance) =>
        AnalyticsLog.Append(eventName, new { subEvent, currencyName, currencyValue, accountBalance });

    public void _PrintNativeLog(string msg) => Log.Info(msg);

    /// <summary>
    /// Reads the same clock as the default Machine.Uptime, not the uptime that a real Linux machine
    /// reports.
    /// </summary>
    public long _GetMillisecondsSinceBoot() => Clock.MonotonicMs;

    public void _OnPause() { }

    public void _OnResume() { }

    public void _OnApplicationQuit() { }

    public void _SetDebugFlag(bool value) { }

    public void _InitializePluginsManagerWithBlockedDevices(string? gameId, string? blockedDevices) { }

    public void _InitializePluginsManager(string? gameId) { }

    public void _InitializeZQA(string? gameId, string? zqaCheckUrl, string? defaultUrlToSendZQA, string configDataForInit) { }

    public void _SetCustomHeadersForZQA(string? jsonArrayOfHeaders) { }

    public void _SetPBUserId(string pbUserId) { }
}
