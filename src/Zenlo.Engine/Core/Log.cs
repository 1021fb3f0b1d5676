using System.Diagnostics;

namespace Zenlo.Engine;

/// <summary>Receives every log message with its stack trace (empty when traces are off for that kind).</summary>
public delegate void LogMessageHandler(string message, string stackTrace, LogType type);

/// <summary>The engine log. Messages go to <see cref="messageReceived"/>; the player prints them.</summary>
public static class Log
{
    /// <summary>The most characters of one message, and of one stack trace, that receivers get; the rest is cut with a note.</summary>
    public const int MaxMessageLength = 8 * 1024;

    private static readonly bool[] s_StackTraces = { true, true, false, false, true };
    [ThreadStatic] private static bool s_InHandler;

    /// <summary>Raised for every message, on the thread that logged it.</summary>
    public static event LogMessageHandler? messageReceived;

    /// <summary>Whether messages of a kind carry a stack trace (errors, asserts and exceptions do by default).</summary>
    public static void SetStackTraceEnabled(LogType type, bool enabled) => s_StackTraces[(int)type] = enabled;
    public static bool GetStackTraceEnabled(LogType type) => s_StackTraces[(int)type];

    /// <summary>False stops all output (messages are dropped).</summary>
    public static bool enabled { get; set; } = true;

    public static void Info(object? message) => Write(LogType.Log, message);
    public static void Warning(object? message) => Write(LogType.Warning, message);
    public static void Error(object? message) => Write(LogType.Error, message);

    public static void Assert(bool condition, object? message = null)
    {
        if (!condition) Write(LogType.Assert, message ?? "Assertion failed");
    }

    /// <summary>
    /// Words the message for a logged exception; unset, or returning null, gives "Type: message". The player sets it
    /// so that a script error shows its script traceback in the one line the log gives it.
    /// </summary>
    public static Func<Exception, string?>? exceptionFormatter { get; set; }

    public static void Exception(Exception e)
    {
        if (!enabled) return;
        string trace = s_StackTraces[(int)LogType.Exception] ? e.StackTrace ?? "" : "";
        Dispatch(Describe(e), trace, LogType.Exception);
    }

    private static string Describe(Exception e)
    {
        try
        {
            if (exceptionFormatter?.Invoke(e) is { } worded) return worded;
        }
        catch
        {
            // A failing formatter must not lose the message.
        }
        return $"{e.GetType().Name}: {e.Message}";
    }

    public static void Write(LogType type, object? message)
    {
        if (!enabled) return;
        string trace = s_StackTraces[(int)type] ? new StackTrace(2, false).ToString() : "";
        Dispatch(message?.ToString() ?? "Null", trace, type);
    }

    private static void Dispatch(string message, string trace, LogType type)
    {
        // A handler that logs must not recurse forever.
        if (s_InHandler) return;
        s_InHandler = true;
        try { messageReceived?.Invoke(Cap(message), Cap(trace), type); }
        catch { /* a failing log handler must not take the caller down */ }
        finally { s_InHandler = false; }
    }

    /// <summary>The text cut to <see cref="MaxMessageLength"/> characters (never inside a surrogate pair), with how much was left out.</summary>
    public static string Cap(string text)
    {
        if (text.Length <= MaxMessageLength) return text;
        int keep = MaxMessageLength;
        if (char.IsHighSurrogate(text[keep - 1])) keep--;
        return string.Concat(text.AsSpan(0, keep), $" … ({text.Length - keep} more characters)");
    }
}
