namespace Zenlo.Player.Tools;

/// <summary>What the profiler measured of one frame; times in milliseconds.</summary>
public struct FrameSample
{
    /// <summary>Milliseconds per frame stage (<see cref="Zenlo.Engine.FrameStage"/> Input to EndOfFrame).</summary>
    public StageTimes stages;
    /// <summary>Time between the end of the previous frame and the start of this one (present, pacing, window input).</summary>
    public float betweenMs;
    public float frameMs;
    /// <summary>Time inside scripts, part of the stages above.</summary>
    public float luaMs;
    public int drawCalls, batches, triangles, textureSwitches;
    public long allocatedBytes;
    public int gen0, gen1, gen2;
    public long luaBytes;

    [System.Runtime.CompilerServices.InlineArray(FrameProfiler.StageCount)]
    public struct StageTimes
    {
        private float m_First;
    }
}
