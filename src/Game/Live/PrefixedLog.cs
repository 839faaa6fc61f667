using System.Globalization;

namespace Torvik.Game.Live;

/// <summary>Writes a service's lines to the framework's debug log behind the service's prefix.</summary>
static class PrefixedLog
{
    public static void Write(string prefix, string format, ReadOnlySpan<object?> values)
    {
        if (!ZQPluginsLogs.isZQPluginsDebugOn) return;
        try
        {
            ZQPluginsLogs.Log(prefix + (values.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, values)));
        }
        catch (FormatException e)
        {
            ZQPluginsLogs.Log(prefix + "Exception: " + e.Message);
        }
    }
}
