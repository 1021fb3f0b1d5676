namespace Zenlo.Engine;

/// <summary>An asynchronous scene load: progress reaches 0.9, and the scene is built on the first frame activation is allowed.</summary>
public sealed class SceneLoadOperation : AsyncOperation
{
    private readonly SceneDescriptor m_Descriptor;
    private readonly LoadSceneMode m_Mode;
    private readonly int m_StartFrame = Time.frameCount;

    internal SceneLoadOperation(SceneDescriptor descriptor, LoadSceneMode mode)
    {
        m_Descriptor = descriptor;
        m_Mode = mode;
    }

    /// <summary>The loaded scene, once done.</summary>
    public Scene? scene { get; private set; }

    protected internal override void Poll()
    {
        // Loading always takes at least one frame, like reading from storage would.
        if (Time.frameCount <= m_StartFrame) return;
        progress = 0.9f;
        if (!allowSceneActivation) return;
        // A failed build ends the operation (scene stays null) instead of being retried every frame.
        try { scene = SceneManager.Load(m_Descriptor, m_Mode); }
        catch (ContentFormatException e) { Log.Error($"Scene '{m_Descriptor.Name}' couldn't be loaded: {e.Message}"); }
        catch (Exception e) { Log.Exception(e); }
        MarkDone();
    }
}
