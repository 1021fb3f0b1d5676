using System.Runtime.InteropServices;

namespace Zenlo.Backends.Raylib;

/// <summary>rlgl entry points whose Raylib-cs binding does not match the native library it ships.</summary>
internal static partial class RlglNative
{
    public const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40;
    public const int ColorBufferBit = 0x4000;

    /// <summary>glBlitFramebuffer with nearest sampling between the bound read and draw framebuffers (corners, not sizes).</summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}
