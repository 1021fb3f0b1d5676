namespace Zenlo.Engine.UI;

/// <summary>Event processing at the start of the frame: the current event system reads the pointers and keys.</summary>
internal sealed class UIInputPhase : IFramePhase
{
    private readonly UISystem m_System;

    public UIInputPhase(UISystem system) => m_System = system;

    public FramePhaseOrder Order => FramePhaseOrder.Input;

    public void Run(World world)
    {
        EventSystem? es = EventSystem.current;
        if (es is null) return;
        m_System.UpdateCanvasPlacement();
        es.Process();
    }
}
