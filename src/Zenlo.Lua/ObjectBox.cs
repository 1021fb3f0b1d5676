using System.Runtime.InteropServices;

namespace Zenlo.Lua;

/// <summary>The payload of every userdata that stands for a C# object.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ObjectBox
{
    public const int MagicValue = 0x5A4C4F42;

    public int magic;
    public int reserved;
    /// <summary>A normal <see cref="GCHandle"/> keeping the object alive while Lua holds it.</summary>
    public nint handle;
    /// <summary>Key in the environment's weak userdata cache; 0 for value types, which have no identity.</summary>
    public long key;
}
