using Zenlo.Engine;

namespace Zenlo.Player.Host;

/// <summary>
/// Plays a host script: each frame, the actions whose time has come go to their named objects' methods (the
/// host's way in), and into the session log. Lines addressed to the host's receiver are the module's side of a
/// recorded session and are not played.
/// </summary>
public sealed class HostSimulator : Behaviour
{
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
            m_SessionLog?.Write(action with { time = now });
            played++;
            try { GameObject.SendMessageTo(action.target, action.method, action.arg); }
            catch (Exception e) { Log.Error($"host script: {action} failed: {e.Message}"); }
        }
    }
}
