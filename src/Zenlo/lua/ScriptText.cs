namespace Zenlo;

/// <summary>Script bytes as Lua should see them.</summary>
internal static class ScriptText
{
    /// <summary>The bytes without a leading UTF-8 byte-order mark, which Lua's loader would read as code; the same array when there is none.</summary>
    public static byte[]? WithoutByteOrderMark(byte[]? bytes)
        => bytes is { Length: >= 3 } && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? bytes[3..] : bytes;
}
