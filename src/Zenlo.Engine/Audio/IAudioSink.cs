namespace Zenlo.Engine;

/// <summary>Receives mixed output as it is made (interleaved stereo floats at the mixer's rate), e.g. to record it.</summary>
public interface IAudioSink
{
    void Write(ReadOnlySpan<float> interleaved);
}
