namespace Underneath.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One console line, which may hold colour tags. <paramref name="Exception"/> is set when a callback threw.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, Exception? Exception = null)
{
    internal static LogLine Of(Exception exception) => new(LogLevel.Error, exception.ToString(), exception);
}

/// <summary>The console of the current run.</summary>
public static class Log
{
    public static void Info(string text) => Run.Current.Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Run.Current.Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Run.Current.Write(new(LogLevel.Error, text));

    /// <summary>For what should never have been thrown: it is logged with its stack.</summary>
    public static void Exception(Exception exception) => Run.Current.Write(LogLine.Of(exception));
}
