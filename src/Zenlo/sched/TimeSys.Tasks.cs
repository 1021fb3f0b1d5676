namespace Zenlo;

public sealed partial class TimeSys
{
    /// <summary>A timer on the real-time clock, in milliseconds.</summary>
    public sealed class TimerTask
    {
        /// <summary>Called with the time factor: milliseconds since the mark ÷ delay (at least 1).</summary>
        public Action<float>? callback;
        /// <summary>The mark, in real-time milliseconds, from which the next firing is measured.</summary>
        public float bsetTime;
        /// <summary>Firings left; -1 for no end.</summary>
        public int currNum;
        /// <summary>The delay in milliseconds.</summary>
        public float delayTime;
        public int tID;
    }

    /// <summary>A timer counted in frames.</summary>
    public sealed class FrameTask
    {
        public Action? callback;
        /// <summary>The frame after which the task fires next.</summary>
        public int bsetTime;
        /// <summary>Firings left; -1 for no end.</summary>
        public int currNum;
        /// <summary>The delay in frames.</summary>
        public int delayTime;
        public int tID;
    }
}
