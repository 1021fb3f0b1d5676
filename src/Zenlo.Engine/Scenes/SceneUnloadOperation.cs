namespace Zenlo.Engine;

/// <summary>An asynchronous scene unload, finished on the next frame's poll.</summary>
public sealed class SceneUnloadOperation : AsyncOperation
{
    private readonly Scene m_Scene;

    internal SceneUnloadOperation(Scene scene) => m_Scene = scene;

    protected internal override void Poll()
    {
        SceneManager.Unload(m_Scene);
        MarkDone();
    }
}
