namespace Zenlo.Engine;

/// <summary>What the main thread asks of the mixer; applied at the start of the next mixed block.</summary>
internal enum MixerCommandKind : byte
{
    Play, Stop, Pause, Resume, Volume, Pitch, Mute, Loop, Seek, OneShot, Release, StopData, MasterVolume, MasterPause,
}

/// <summary>One command in the hand-over ring: a plain value, so posting one allocates nothing.</summary>
internal struct MixerCommand
{
    public MixerCommandKind kind;
    public int channel;
    public int serial;
    public PcmBuffer? data;
    public float value;
    public bool flag;
    /// <summary>A start or seek position in sample frames.</summary>
    public int frame;
}
