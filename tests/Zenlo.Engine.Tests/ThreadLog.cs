using Zenlo.Engine;

namespace Zenlo.Engine.Tests;

/// <summary>The log is shared by the whole process and test classes run in parallel: a test listens to its own thread only.</summary>
public static class ThreadLog
{
    public static LogMessageHandler Only(LogMessageHandler handler)
    {
        int thread = Environment.CurrentManagedThreadId;
        return (message, stackTrace, type) =>
        {
            if (Environment.CurrentManagedThreadId == thread) handler(message, stackTrace, type);
        };
    }
}
