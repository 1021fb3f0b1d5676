namespace Zenlo.Engine;

/// <summary>The stages of a frame in the order the world runs them, for profilers.</summary>
public enum FrameStage
{
    /// <summary>Input phases (devices read into the input state).</summary>
    Input = 0,
    /// <summary>As many fixed steps as the elapsed time needs.</summary>
    FixedSteps = 1,
    /// <summary>Pending Starts and Update.</summary>
    Update = 2,
    /// <summary>Asynchronous operations, coroutines and the phases after Update.</summary>
    Coroutines = 3,
    LateUpdate = 4,
    /// <summary>Layout and graphic rebuild of canvases.</summary>
    Layout = 5,
    /// <summary>Cameras, canvases, overlays and post-effects.</summary>
    Render = 6,
    /// <summary>End-of-frame coroutines and phases, deferred destroys.</summary>
    EndOfFrame = 7,
    /// <summary>The frame is over.</summary>
    Done = 8,
}

/// <summary>Told when each stage of a frame begins; set on <see cref="World.stageObserver"/> (none costs nothing).</summary>
public interface IFrameStageObserver
{
    void StageBegan(FrameStage stage);
}
