/*
 * Converts between Lua values and MessagePack bytes for scripts, working directly on the Lua
 * stack. Open builds the module table whose two functions are Pack and Unpack. Pack runs Write
 * over each argument into one shared buffer, and Write recurses through WriteTable for nested
 * tables. Unpack walks a managed copy of the input with a single position that Take advances, and
 * Read recurses through ReadArray and ReadMap. Two stack rules hold the recursion together: Write
 * leaves the stack as it found it, and a successful Read pushes exactly one value.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Zenlo.Lua.Native;

namespace Zenlo.Lua.Modules;

/// <summary>
/// "cmsgpack": <c>pack(...)</c> → one string with each value encoded in turn; <c>unpack(s)</c> → the values.
/// Integers use the smallest integer format, floats float 32 when exact else float 64, strings str formats,
/// tables with keys exactly 1..n arrays (an empty table too) and other tables maps.
/// Values that MessagePack cannot hold (functions, userdata) and tables nested deeper than 16 become nil.
/// </summary>
internal static unsafe class MessagePackModule
{
    /// <summary>
    /// Limits packing only; Read has its own limit. It also ends the recursion for a table that
    /// contains itself: 16 levels are written and the next one becomes nil.
    /// </summary>
    private const int MaxNesting = 16;

    [UnmanagedCallersOnly]
    public static int Open(nint L)
    {
        // An exception must not escape an UnmanagedCallersOnly method into native code, so each
        // entry point catches everything and returns what LuaStack.Fail gives.
        try
        {
            var env = LuaEnvironment.FromState(L);
            // Sized for the four fields set below. Each value is pushed on top of the table, which
            // is why the table is addressed as -2 every time.
            LuaNative.lua_createtable(L, 0, 4);
            env.PushFunction(L, &Pack);
            ObjectTranslator.SetField(L, -2, "pack");
            env.PushFunction(L, &Unpack);
            ObjectTranslator.SetField(L, -2, "unpack");
            LuaStack.PushString(L, "cmsgpack");
            ObjectTranslator.SetField(L, -2, "_NAME");
            LuaStack.PushString(L, "zenlo 1.0");
            ObjectTranslator.SetField(L, -2, "_VERSION");
            return 1;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [UnmanagedCallersOnly]
    public static int Pack(nint L)
    {
        try
        {
            int top = LuaNative.lua_gettop(L);
            // Only a call without arguments is refused; an explicit nil counts in top, so
            // pack(nil) gives the single byte 0xc0.
            if (top == 0)
                throw new LuaBindingException("MessagePack pack needs at least one argument.");
            var buffer = new ArrayBufferWriter<byte>(256);
            // Values follow each other with no overall count, so pack(1, true) gives 01 c3 and
            // Unpack finds the number of values by reading to the end.
            for (int i = 1; i <= top; i++)
                Write(L, i, buffer, 0);
            LuaStack.PushBytes(L, buffer.WrittenSpan);
            return 1;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    [UnmanagedCallersOnly]
    public static int Unpack(nint L)
    {
        try
        {
            var data = LuaStack.ReadBytes(L, 1);
            if (LuaNative.lua_type(L, 1) != LuaNative.LUA_TSTRING)
                throw LuaStack.ArgError(L, 1, "string");
            // A managed copy lets the reader work on spans without pinning Lua memory.
            var bytes = data.ToArray();
            int pos = 0;
            int count = 0;
            // An empty string skips the loop and returns no values. Otherwise the decoded values
            // pile up on the stack in input order and count tells Lua how many are results.
            while (pos < bytes.Length)
            {
                // Results are never popped here, so room has to be requested again for every
                // value.
                if (LuaNative.lua_checkstack(L, 4) == 0)
                    throw new LuaBindingException("too many values to unpack");
                Read(L, bytes, ref pos, 0);
                count++;
            }
            return count;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    /// <summary>
    /// Dispatches on the actual Lua type, so the string "12" stays a string and the float 1.0 stays
    /// a float. No value is converted in place, which matters when idx is a key that lua_next still
    /// needs.
    /// </summary>
    private static void Write(nint L, int idx, ArrayBufferWriter<byte> w, int depth)
    {
        switch (LuaNative.lua_type(L, idx))
        {
            case LuaNative.LUA_TBOOLEAN:
                WriteByte(w, LuaNative.lua_toboolean(L, idx) != 0 ? (byte)0xc3 : (byte)0xc2);
                return;
            case LuaNative.LUA_TNUMBER:
                if (LuaNative.lua_isinteger(L, idx) != 0)
                    WriteInteger(w, LuaStack.ToInt64(L, idx));
                else
                    WriteFloat(w, LuaStack.ToDouble(L, idx));
                return;
            case LuaNative.LUA_TSTRING:
                WriteString(w, LuaStack.ReadBytes(L, idx));
                return;
            // At the depth limit the guard fails and the table falls to the default case, which
            // writes nil. One value is still written, so the count in the enclosing header remains
            // right.
            case LuaNative.LUA_TTABLE when depth < MaxNesting:
                WriteTable(L, idx, w, depth + 1);
                return;
            default:
                WriteByte(w, 0xc0);
                return;
        }
    }

    /// <summary>
    /// Encodes a table through raw access, so metamethods are not consulted. The depth passed in
    /// already includes this table.
    /// </summary>
    private static void WriteTable(nint L, int idx, ArrayBufferWriter<byte> w, int depth)
    {
        // The pushes below would shift a relative index such as -1, so it is made absolute first.
        idx = LuaNative.lua_absindex(L, idx);
        if (LuaNative.lua_checkstack(L, 4) == 0)
            throw new LuaBindingException("tables nested too deeply");
        // The header precedes the entries, so the table is scanned once for its shape and size
        // before anything is written. Keys 1 and 3 give a largest key of 3 but a count of 2, hence
        // -1 and a map.
        long n = TableShape.ArrayLength(L, idx, out long count);
        if (n >= 0)
        {
            WriteHeader(w, n, 0x90, 0xdc, 0xdd);
            for (long i = 1; i <= n; i++)
            {
                LuaNative.lua_rawgeti(L, idx, i);
                Write(L, -1, w, depth);
                LuaNative.lua_pop(L, 1);
            }
            return;
        }
        WriteHeader(w, count, 0x80, 0xde, 0xdf);
        LuaNative.lua_pushnil(L);
        while (LuaNative.lua_next(L, idx) != 0)
        {
            Write(L, -2, w, depth);
            Write(L, -1, w, depth);
            // Pops the value only; the key stays on top because lua_next uses it to find the
            // following entry.
            LuaNative.lua_pop(L, 1);
        }
    }

    /// <summary>
    /// Writes the shortest length prefix, big-endian. With fix 0x90, 3 elements give 93, while 300
    /// elements give dc 01 2c.
    /// </summary>
    private static void WriteHeader(ArrayBufferWriter<byte> w, long n, byte fix, byte tag16, byte tag32)
    {
        if (n < 16)
        {
            WriteByte(w, (byte)(fix | n));
        }
        else if (n <= ushort.MaxValue)
        {
            var s = w.GetSpan(3);
            s[0] = tag16;
            BinaryPrimitives.WriteUInt16BigEndian(s[1..], (ushort)n);
            w.Advance(3);
        }
        else
        {
            var s = w.GetSpan(5);
            s[0] = tag32;
            // The checked cast throws for a count above 32 bits instead of writing a truncated
            // length.
            BinaryPrimitives.WriteUInt32BigEndian(s[1..], checked((uint)n));
            w.Advance(5);
        }
    }

    private static void WriteByte(ArrayBufferWriter<byte> w, byte b)
    {
        w.GetSpan(1)[0] = b;
        w.Advance(1);
    }

    private static void WriteInteger(ArrayBufferWriter<byte> w, long v)
    {
        // Reserves the longest form, a tag and 8 bytes; only the n bytes really used are committed
        // by Advance. Examples: 200 becomes cc c8, -1 becomes ff and -33 becomes d0 df.
        var s = w.GetSpan(9);
        int n;
        if (v >= 0)
        {
            if (v < 128) { s[0] = (byte)v; n = 1; }
            else if (v <= byte.MaxValue) { s[0] = 0xcc; s[1] = (byte)v; n = 2; }
            else if (v <= ushort.MaxValue) { s[0] = 0xcd; BinaryPrimitives.WriteUInt16BigEndian(s[1..], (ushort)v); n = 3; }
            else if (v <= uint.MaxValue) { s[0] = 0xce; BinaryPrimitives.WriteUInt32BigEndian(s[1..], (uint)v); n = 5; }
            else { s[0] = 0xcf; BinaryPrimitives.WriteUInt64BigEndian(s[1..], (ulong)v); n = 9; }
        }
        else
        {
            if (v >= -32) { s[0] = (byte)(sbyte)v; n = 1; }
            else if (v >= sbyte.MinValue) { s[0] = 0xd0; s[1] = (byte)(sbyte)v; n = 2; }
            else if (v >= short.MinValue) { s[0] = 0xd1; BinaryPrimitives.WriteInt16BigEndian(s[1..], (short)v); n = 3; }
            else if (v >= int.MinValue) { s[0] = 0xd2; BinaryPrimitives.WriteInt32BigEndian(s[1..], (int)v); n = 5; }
            else { s[0] = 0xd3; BinaryPrimitives.WriteInt64BigEndian(s[1..], v); n = 9; }
        }
        w.Advance(n);
    }

    private static void WriteFloat(ArrayBufferWriter<byte> w, double v)
    {
        var s = w.GetSpan(9);
        float f = (float)v;
        // Float 32 is chosen only if the round trip is exact: 0.5 takes 5 bytes, 0.1 takes 9. NaN
        // never equals itself, so it needs its own test to get the short form.
        if (f == v || double.IsNaN(v))
        {
            s[0] = 0xca;
            BinaryPrimitives.WriteSingleBigEndian(s[1..], f);
            w.Advance(5);
        }
        else
        {
            s[0] = 0xcb;
            BinaryPrimitives.WriteDoubleBigEndian(s[1..], v);
            w.Advance(9);
        }
    }

    private static void WriteString(ArrayBufferWriter<byte> w, ReadOnlySpan<byte> bytes)
    {
        int n = bytes.Length;
        if (n < 32)
        {
            WriteByte(w, (byte)(0xa0 | n));
        }
        else if (n <= byte.MaxValue)
        {
            var s = w.GetSpan(2);
            s[0] = 0xd9;
            s[1] = (byte)n;
            w.Advance(2);
        }
        else
        {
            // Lengths here are at least 256, so the fix branch of WriteHeader is not reached and
            // the 0 passed for it has no effect.
            WriteHeader(w, n, 0, 0xda, 0xdb);
        }
        w.Write(bytes);
    }

    /// <summary>
    /// Returns the next n bytes as a view over data and moves pos past them. The length is a long
    /// so that a 32-bit unsigned length cannot turn negative before it is compared with what is
    /// left; after that check the int casts cannot lose bits.
    /// </summary>
    private static ReadOnlySpan<byte> Take(byte[] data, ref int pos, long n)
    {
        if (n < 0 || n > data.Length - pos)
            throw new LuaBindingException("Missing bytes in input.");
        var span = new ReadOnlySpan<byte>(data, pos, (int)n);
        pos += (int)n;
        return span;
    }

    private static void Read(nint L, byte[] data, ref int pos, int depth)
    {
        // Bounds the managed recursion, since a few bytes of nested array headers would otherwise
        // drive it as deep as the input is long.
        if (depth > 200)
            throw new LuaBindingException("MessagePack data nested too deeply");
        byte b = Take(data, ref pos, 1)[0];
        // These formats hold their value or length in the first byte: 05 is 5, ff is -1, a3 starts
        // a 3-byte string and 92 a 2-element array. The five tests do not overlap and leave 0xc0
        // to 0xdf for the switch.
        if (b <= 0x7f) { LuaNative.lua_pushinteger(L, b); return; }
        if (b >= 0xe0) { LuaNative.lua_pushinteger(L, (sbyte)b); return; }
        if ((b & 0xe0) == 0xa0) { LuaStack.PushBytes(L, Take(data, ref pos, b & 0x1f)); return; }
        if ((b & 0xf0) == 0x90) { ReadArray(L, data, ref pos, b & 0x0f, depth); return; }
        if ((b & 0xf0) == 0x80) { ReadMap(L, data, ref pos, b & 0x0f, depth); return; }
        switch (b)
        {
            case 0xc0: LuaNative.lua_pushnil(L); return;
            case 0xc2: LuaNative.lua_pushboolean(L, 0); return;
            case 0xc3: LuaNative.lua_pushboolean(L, 1); return;
            case 0xcc: LuaNative.lua_pushinteger(L, Take(data, ref pos, 1)[0]); return;
            case 0xcd: LuaNative.lua_pushinteger(L, BinaryPrimitives.ReadUInt16BigEndian(Take(data, ref pos, 2))); return;
            case 0xce: LuaNative.lua_pushinteger(L, BinaryPrimitives.ReadUInt32BigEndian(Take(data, ref pos, 4))); return;
            // Lua integers are signed 64-bit, so values above long.MaxValue wrap to negative:
            // eight ff bytes give -1.
            case 0xcf: LuaNative.lua_pushinteger(L, unchecked((long)BinaryPrimitives.ReadUInt64BigEndian(Take(data, ref pos, 8)))); return;
            case 0xd0: LuaNative.lua_pushinteger(L, (sbyte)Take(data, ref pos, 1)[0]); return;
            case 0xd1: LuaNative.lua_pushinteger(L, BinaryPrimitives.ReadInt16BigEndian(Take(data, ref pos, 2))); return;
            case 0xd2: LuaNative.lua_pushinteger(L, BinaryPrimitives.ReadInt32BigEndian(Take(data, ref pos, 4))); return;
            case 0xd3: LuaNative.lua_pushinteger(L, BinaryPrimitives.ReadInt64BigEndian(Take(data, ref pos, 8))); return;
            case 0xca: LuaNative.lua_pushnumber(L, BinaryPrimitives.ReadSingleBigEndian(Take(data, ref pos, 4))); return;
            case 0xcb: LuaNative.lua_pushnumber(L, BinaryPrimitives.ReadDoubleBigEndian(Take(data, ref pos, 8))); return;
            // The inner Take reads the length and advances pos before the outer one takes the
            // content. Binary formats (0xc4 to 0xc6) share the string cases because Lua strings
            // hold arbitrary bytes.
            case 0xd9 or 0xc4: LuaStack.PushBytes(L, Take(data, ref pos, Take(data, ref pos, 1)[0])); return;
            case 0xda or 0xc5: LuaStack.PushBytes(L, Take(data, ref pos, BinaryPrimitives.ReadUInt16BigEndian(Take(data, ref pos, 2)))); return;
            case 0xdb or 0xc6: LuaStack.PushBytes(L, Take(data, ref pos, BinaryPrimitives.ReadUInt32BigEndian(Take(data, ref pos, 4)))); return;
            case 0xdc: ReadArray(L, data, ref pos, BinaryPrimitives.ReadUInt16BigEndian(Take(data, ref pos, 2)), depth); return;
            case 0xdd: ReadArray(L, data, ref pos, BinaryPrimitives.ReadUInt32BigEndian(Take(data, ref pos, 4)), depth); return;
            case 0xde: ReadMap(L, data, ref pos, BinaryPrimitives.ReadUInt16BigEndian(Take(data, ref pos, 2)), depth); return;
            case 0xdf: ReadMap(L, data, ref pos, BinaryPrimitives.ReadUInt32BigEndian(Take(data, ref pos, 4)), depth); return;
            default: throw new LuaBindingException($"Unsupported MessagePack type 0x{b:x2}.");
        }
    }

    private static void ReadArray(nint L, byte[] data, ref int pos, long n, int depth)
    {
        // Every element takes at least one byte: a length beyond the input is malformed, not a huge allocation.
        if (n > data.Length - pos)
            throw new LuaBindingException("Missing bytes in input.");
        if (LuaNative.lua_checkstack(L, 4) == 0)
            throw new LuaBindingException("MessagePack data nested too deeply");
        LuaNative.lua_createtable(L, (int)n, 0);
        for (long i = 1; i <= n; i++)
        {
            // The element lands on top of the table and lua_rawseti pops it. A nil element leaves
            // a hole, so [1, nil, 3] would be packed again as a map.
            Read(L, data, ref pos, depth + 1);
            LuaNative.lua_rawseti(L, -2, i);
        }
    }

    private static void ReadMap(nint L, byte[] data, ref int pos, long n, int depth)
    {
        // A pair needs at least two bytes, one each for key and value, which also keeps n within
        // int for the table size below.
        if (n > (data.Length - pos) / 2)
            throw new LuaBindingException("Missing bytes in input.");
        if (LuaNative.lua_checkstack(L, 4) == 0)
            throw new LuaBindingException("MessagePack data nested too deeply");
        LuaNative.lua_createtable(L, 0, (int)n);
        for (long i = 0; i < n; i++)
        {
            // Key first, then value, leaving the table at -3. Both are read before the key is
            // judged, so pos moves past a dropped pair too. For a repeated key the later pair
            // wins.
            Read(L, data, ref pos, depth + 1);
            Read(L, data, ref pos, depth + 1);
            int keyType = LuaNative.lua_type(L, -2);
            // lua_rawset raises a Lua error for such keys, which would unwind through managed
            // frames, so they have to be caught beforehand.
            bool badKey = keyType == LuaNative.LUA_TNIL ||
                (keyType == LuaNative.LUA_TNUMBER && LuaNative.lua_isinteger(L, -2) == 0 && double.IsNaN(LuaStack.ToDouble(L, -2)));
            if (badKey)
                LuaNative.lua_pop(L, 2); // Lua tables cannot hold nil or NaN keys.
            else
                LuaNative.lua_rawset(L, -3);
        }
    }
}
