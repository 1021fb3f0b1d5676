namespace Zenlo.Engine;

/// <summary>What a curve or clip does before its first and after its last key.</summary>
public enum WrapMode
{
    /// <summary>The clip's or curve's own setting (clamp for curves).</summary>
    Default = 0,
    /// <summary>Plays once; a clip stops, a curve holds its end value.</summary>
    Once = 1,
    Clamp = 1,
    Loop = 2,
    PingPong = 4,
    /// <summary>Holds the end value for ever (a clip keeps playing its last frame).</summary>
    ClampForever = 8,
}
