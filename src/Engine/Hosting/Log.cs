namespace Torvik.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel { Info, Warning, Error, Failure }

/// <summary>The engine's console. Any thread may write to it.</summary>
public static class Log
{
    public static void Info(string text) => GameHost.Current?.Write(LogLevel.Info, text);

    public static void Warning(string text) => GameHost.Current?.Write(LogLevel.Warning, text);

    /// <summary>Something outside went wrong and the game copes with it.</summary>
    public static void Error(string text) => GameHost.Current?.Write(LogLevel.Error, text);

    /// <summary>An exception that nobody expected: play goes on, but tests and the workshop fail.</summary>
    public static void Exception(Exception exception) => Fault(exception.ToString());

    /// <summary>A mistake of ours, such as an unknown sprite: logged once, and tests and the workshop fail.</summary>
    public static void Fault(string text) => GameHost.Current?.RecordFailure(text);
}
