namespace Zenlo.Engine;

/// <summary>Where in the frame a registered phase runs.</summary>
public enum FramePhaseOrder
{
    /// <summary>First: devices are read into the input state.</summary>
    Input = 0,
    /// <summary>Inside each fixed step, after FixedUpdate (physics contacts).</summary>
    FixedStep = 1,
    /// <summary>After Update and the coroutines (asynchronous operations finish here).</summary>
    AfterUpdate = 2,
    /// <summary>After LateUpdate: layout and graphic rebuild of canvases.</summary>
    AfterLateUpdate = 3,
    /// <summary>Drawing: cameras in depth order, then canvases, then post-effects.</summary>
    Render = 4,
    /// <summary>After end-of-frame coroutines, before deferred destroys.</summary>
    EndOfFrame = 5,
}

/// <summary>Engine work that runs once per frame at a fixed point (rendering, UI rebuild, audio mixing).</summary>
public interface IFramePhase
{
    FramePhaseOrder Order { get; }
    void Run(World world);
}
