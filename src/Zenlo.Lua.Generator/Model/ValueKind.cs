namespace Zenlo.Lua.Generator;

/// <summary>How a C# type crosses the bridge.</summary>
internal enum ValueKind
{
    Unsupported,
    Boolean,
    SByte,
    Byte,
    Int16,
    UInt16,
    Int32,
    UInt32,
    Int64,
    UInt64,
    Char,
    Single,
    Double,
    Decimal,
    String,
    Bytes,
    Enum,
    Delegate,
    Table,
    Function,
    Object,
    Struct,
    Nullable,
    /// <summary>A one-dimensional array (not of bytes); scripts may pass a Lua sequence.</summary>
    Array,
    /// <summary>List&lt;T&gt; or an interface it implements; scripts may pass a Lua sequence.</summary>
    List,
    /// <summary>Dictionary&lt;K, V&gt; or an interface it implements; scripts may pass a Lua table.</summary>
    Map,
    /// <summary>System.Collections.IEnumerator (a frame-stepped task); scripts may pass a Lua function run as a coroutine.</summary>
    Enumerator,
    Class,
}
