using Zenlo.Engine;

namespace Zenlo.Player;

/// <summary>
/// Ctrl-C. The first press asks the game to quit at the end of the frame; a script stuck in a loop keeps the frame
/// from ending until its time budget runs out, so a second press ends the process at once, after flushing the log.
/// Both end with the conventional exit code of an interrupt.
/// </summary>
public sealed class InterruptHandler : IDisposable
{
    /// <summary>128 + SIGINT.</summary>
    public const int ExitCode = 130;

    private readonly World m_World;
    private readonly Action m_Flush;
    private readonly TextWriter m_Error;
    private int m_Presses;

    /// <param name="flush">Writes out what the log holds; called from the signal's thread before the process ends.</param>
    public InterruptHandler(World world, TextWriter error, Action flush)
    {
        m_World = world;
        m_Error = error;
        m_Flush = flush;
        System.Console.CancelKeyPress += OnCancel;
    }

    private void OnCancel(object? sender, ConsoleCancelEventArgs e)
    {
        e.Cancel = true;
        if (Interlocked.Increment(ref m_Presses) == 1)
        {
            m_Error.WriteLine("zenlo: interrupted; quitting at the end of this frame (press Ctrl-C again to stop at once)");
            m_World.Quit(ExitCode);
            return;
        }
        try { m_Flush(); }
        catch { /* the process ends either way */ }
        m_Error.WriteLine("zenlo: interrupted again; stopping now");
        m_Error.Flush();
        Environment.Exit(ExitCode);
    }

    public void Dispose() => System.Console.CancelKeyPress -= OnCancel;
}
