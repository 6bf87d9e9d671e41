using System.Globalization;

namespace Vantrel.Core;

/// <summary>The trace of a play-through. It is switched off: what is written to it goes nowhere.</summary>
public static class LogFile
{
    private static StreamWriter? writer;

    static LogFile() => ProcessState.OnReset(() =>
    {
        writer?.Dispose();
        (writer, WriteInConsole, EnableLogs) = (null, false, false);
    });

    public static bool WriteInConsole { get; set; }
    public static bool EnableLogs { get; set; }

    /// <summary>Worth asking before a costly message is put together.</summary>
    public static bool IsEnabled => EnableLogs;

    /// <summary>The log's file, which is made at first use.</summary>
    public static StreamWriter Writer => writer ??= Open();

    public static void Write(string message) { }

    public static void Write(IEnumerable<string> messages) { }

    public static void Break() { }

    public static void Close()
    {
        if (!EnableLogs) return;
        Writer.Dispose();
        writer = null;
    }

    private static StreamWriter Open()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Application.DataFolder, "Logs"));
        string now = DateTime.Now.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture);
        return File.AppendText(Path.Combine(folder.FullName, $"session_log_{now}.txt"));
    }
}
