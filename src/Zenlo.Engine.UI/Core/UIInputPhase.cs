namespace Zenlo.Engine.UI;

/// <summary>Event processing at the start of the frame: the current event system reads the pointers and keys.</summary>
internal sealed class UIInputPhase : IFramePhase
{
    private readonly UISystem m_System;

    public UIInputPhase(UISystem system) => m_System = system;

    public FramePhaseOrder Order => FramePhaseOrder.Input;

    public void Run(World world)
    {
        EventSystem? es = EventSystem.current ?? CreateWhenNeeded();
        if (es is null) return;
        m_System.UpdateCanvasPlacement();
        es.Process();
    }

    /// <summary>
    /// A canvas that can be clicked (it has an enabled raycaster) but no event system would ignore every press in
    /// silence: make one, and say so once in the log.
    /// </summary>
    private EventSystem? CreateWhenNeeded()
    {
        BaseRaycaster? raycaster = null;
        foreach (BaseRaycaster r in m_System.Raycasters)
        {
            if (EngineObject.IsAlive(r) && r.isActiveAndEnabled)
            {
                raycaster = r;
                break;
            }
        }
        if (raycaster is null) return null;
        var go = new GameObject("EventSystem");
        var created = go.AddComponent<EventSystem>();
        go.AddComponent<PointerInputModule>();
        Log.Info($"UI: created an EventSystem, since '{raycaster.gameObject.name}' takes clicks and the scene had none.");
        return created;
    }
}
