namespace Zenlo.Engine.UI;

/// <summary>
/// The immediate-mode GUI of a world: after the UI canvases have drawn, every registered <see cref="IGUIClient"/>
/// runs its OnGUI, whose controls read this frame's input and add quads; then the quads draw in one batch per
/// frame (root controls, then windows front-most last, then the tooltip). Clipping is done on the quads, so no
/// scissor state splits the batch. An OnGUI that throws is logged (once while it keeps failing the same way)
/// and the frame goes on.
/// </summary>
public sealed partial class GUISystem : IOverlayRenderer, IWorldService<GUISystem>
{
    /// <summary>Overlay order: after the canvases (order 0).</summary>
    public const int DrawOrder = 1000;

    [ThreadStatic] private static GUISystem? s_Active;

    private readonly List<IGUIClient> m_Clients = new();
    private readonly Dictionary<IGUIClient, string> m_LastErrors = new(ReferenceEqualityComparer.Instance);
    private IGUIClient[]? m_ClientSnapshot;
    private bool m_OverlayAdded;

    private GUISystem(World world)
    {
        World = world;
        material = new Material(Shader.Find(Shader.UIDefault)!) { name = "Immediate GUI" };
    }

    static GUISystem IWorldService<GUISystem>.Create(World world)
    {
        var system = new GUISystem(world);
        system.AddOverlayTo(world.GetPhase<RenderPipeline>());
        return system;
    }

    public World World { get; }
    public int OverlayOrder => DrawOrder;

    /// <summary>The material every GUI batch draws with (recorded draws can be told apart by it).</summary>
    public Material material { get; }

    /// <summary>The system of the running world, made on first use.</summary>
    public static GUISystem Current => World.Current.Service<GUISystem>();

    /// <summary>The system whose OnGUI pass runs on this thread now; none outside of OnGUI.</summary>
    internal static GUISystem? ActiveOrNull => s_Active;

    internal static GUISystem Active => s_Active
        ?? throw new InvalidOperationException("GUI controls can only be drawn inside OnGUI; call them from an IGUIClient registered with GUISystem.Register.");

    /// <summary>Draw calls of the last frame.</summary>
    public int lastDrawCallCount { get; private set; }
    /// <summary>Quads drawn in the last frame.</summary>
    public int lastQuadCount { get; private set; }

    /// <summary>Adds the GUI to a world's pipeline; installing twice returns the first.</summary>
    public static GUISystem Install(World world, RenderPipeline? pipeline)
    {
        ArgumentNullException.ThrowIfNull(world);
        GUISystem system = world.Service<GUISystem>();
        system.AddOverlayTo(pipeline);
        return system;
    }

    private void AddOverlayTo(RenderPipeline? pipeline)
    {
        if (pipeline is null || m_OverlayAdded) return;
        pipeline.AddOverlay(this);
        m_OverlayAdded = true;
    }

    /// <summary>Adds a client whose OnGUI runs every frame from the next one; adding it again does nothing.</summary>
    public void Register(IGUIClient client)
    {
        ArgumentNullException.ThrowIfNull(client);
        if (m_Clients.Contains(client)) return;
        m_Clients.Add(client);
        m_ClientSnapshot = null;
    }

    public void Unregister(IGUIClient client)
    {
        if (!m_Clients.Remove(client)) return;
        m_LastErrors.Remove(client);
        m_ClientSnapshot = null;
    }

    /// <summary>Clients registered now.</summary>
    public int clientCount => m_Clients.Count;

    /// <summary>Whether the pointer was over a GUI window last frame (the UI below may want to ignore it).</summary>
    public bool IsPointerOverWindow => m_HotWindow != 0;

    public void DrawOverlay(IRenderDevice device)
    {
        if (m_Clients.Count == 0)
        {
            lastDrawCallCount = lastQuadCount = 0;
            return;
        }
        IGUIClient[] clients = m_ClientSnapshot ??= m_Clients.ToArray();
        GUISystem? previous = s_Active;
        s_Active = this;
        try
        {
            BeginPass();
            for (int i = 0; i < clients.Length; i++)
            {
                m_ClientOrdinal = i;
                RunClient(clients[i]);
            }
            EndPass(device);
        }
        finally { s_Active = previous; }
    }

    private void RunClient(IGUIClient client)
    {
        if (client is EngineObject o && !EngineObject.IsAlive(o)) { Unregister(client); return; }
        int depth = SaveClientState();
        SetCurrentClient(client);
        try
        {
            client.OnGUI();
            m_LastErrors.Remove(client);
        }
        catch (Exception e)
        {
            // A drawing fault would repeat every frame; its log line comes once until it changes.
            string text = e.GetType().Name + e.Message;
            if (!m_LastErrors.TryGetValue(client, out string? last) || last != text)
            {
                m_LastErrors[client] = text;
                Log.Exception(e);
            }
        }
        finally
        {
            RestoreClientState(depth);
            SetCurrentClient(null);
        }
    }
}
