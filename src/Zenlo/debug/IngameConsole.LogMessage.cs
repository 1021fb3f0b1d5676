using Zenlo.Engine;

namespace Zenlo;

public sealed partial class IngameConsole
{
    /// <summary>One recorded entry; equal when message, trace and kind are.</summary>
    public readonly record struct LogMessage(string Message, string StackTrace, LogType Type);
}
