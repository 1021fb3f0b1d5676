namespace Zenlo.Engine;

/// <summary>Sound data that cannot be decoded: says what is wrong with it.</summary>
public sealed class AudioFormatException : Exception
{
    public AudioFormatException(string message, Exception? inner = null) : base(message, inner) { }
}
