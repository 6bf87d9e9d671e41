namespace Vantrel.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"{Level}: {Message}";
}

/// <summary>Where faults of code and data are reported. The host decides what becomes of them.</summary>
public static class Log
{
    internal static Action<LogEntry> Sink { get; set; } = entry => Console.Error.WriteLine(entry);

    public static void Info(string message) => Sink(new(LogLevel.Info, message));

    public static void Warning(string message) => Sink(new(LogLevel.Warning, message));

    public static void Error(string message) => Sink(new(LogLevel.Error, message));
}
