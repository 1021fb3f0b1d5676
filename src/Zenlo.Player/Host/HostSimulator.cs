using Zenlo.Engine;

namespace Zenlo.Player.Host;

/// <summary>
/// Plays a host script: each frame, the actions whose time has come go to their named objects' methods (the
/// host's way in), or to the test-server harness's sinks for lines of <see cref="HarnessTarget"/>, and into the
/// session log. Lines addressed to the host's receiver are the module's side of a recorded session and are not played.
/// </summary>
public sealed class HostSimulator : Behaviour
{
    /// <summary>The target of the test-server harness's deliveries in a session log; played back through <see cref="FakeSocket.Replay"/>.</summary>
    public const string HarnessTarget = "FakeSocket";

    // Times are written with four decimals and the clock is a float: an action is due within this much.
    private const double DueTolerance = 0.0005;

    private IReadOnlyList<HostAction> m_Actions = [];
    private int m_Next;
    private HostSessionLog? m_SessionLog;

    /// <summary>Actions played so far.</summary>
    public int played { get; private set; }

    public void Play(IReadOnlyList<HostAction> actions, HostSessionLog? sessionLog)
    {
        m_Actions = actions;
        m_Next = 0;
        m_SessionLog = sessionLog;
    }

    protected override void Update()
    {
        double now = Time.unscaledTime;
        while (m_Next < m_Actions.Count && m_Actions[m_Next].time <= now + DueTolerance)
        {
            HostAction action = m_Actions[m_Next++];
            if (action.target == AndroidPlatform.ReceiverClassName) continue;
            // At its own time, so a replayed session records the lines it was played from.
            m_SessionLog?.Write(action);
            played++;
            try
            {
                if (action.target == HarnessTarget) FakeSocket.Get().Replay(action.method, action.arg);
                else GameObject.SendMessageTo(action.target, action.method, action.arg);
            }
            catch (Exception e) { Log.Error($"host script: {action} failed: {e.Message}"); }
        }
    }
}
