/*
 * Converts between Lua values and JSON text as a module that scripts load. Open builds the module
 * table. Encode walks a Lua value recursively through Write and WriteTable into a UTF-8 writer,
 * and Decode moves one forward-only reader through ReadValue, which builds the Lua value on the
 * stack. The two directions share marker metatables, which tell an array from an object where the
 * keys alone cannot. Failures take two routes: a JsonException becomes nil and a message, and
 * other exceptions become a Lua error through LuaStack.Fail.
 */
using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Zenlo.Lua.Native;

namespace Zenlo.Lua.Modules;

/// <summary>
/// "rapidjson": <c>encode(value[, {pretty = bool, sort_keys = bool, empty_table_as_array = bool}])</c>,
/// <c>decode(text)</c> (nil and a message for invalid text), <c>null</c>, and the markers <c>object(t)</c> and
/// <c>array(t)</c>. Decoded objects and arrays carry the markers, so an empty one encodes back as it came.
/// An unmarked table is an array when its keys are exactly 1..n, otherwise an object; an unmarked empty table
/// is an object unless empty_table_as_array is set. Text without a UTF-8 form (a lone surrogate, broken bytes)
/// gives nil and a message both ways; values JSON cannot hold (functions, cycles, NaN) raise an error.
/// </summary>
internal static unsafe class JsonModule
{
    /// <summary>
    /// Bounds both directions: 128 nested tables encode and the 129th raises an error, while the
    /// reader reports deeper text as invalid input.
    /// </summary>
    private const int MaxDepth = 128;
    private const string MarkerField = "__jsontype";

    /// <summary>
    /// SkipValidation turns off the writer's structure checks, so Write and WriteTable must pair
    /// each start with its end themselves. The relaxed encoder leaves characters such as '&lt;' and
    /// 'é' unescaped.
    /// </summary>
    private static readonly JsonWriterOptions s_Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, SkipValidation = true };
    private static readonly JsonWriterOptions s_Pretty = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, SkipValidation = true, Indented = true };

    [UnmanagedCallersOnly]
    public static int Open(nint L)
    {
        // An exception must not leave a method that native code calls, so the whole body sits
        // inside the try.
        try
        {
            var env = LuaEnvironment.FromState(L);
            LuaNative.lua_createtable(L, 0, 8);
            env.PushFunction(L, &Encode);
            ObjectTranslator.SetField(L, -2, "encode");
            env.PushFunction(L, &Decode);
            ObjectTranslator.SetField(L, -2, "decode");
            env.PushFunction(L, &MakeObject);
            ObjectTranslator.SetField(L, -2, "object");
            env.PushFunction(L, &MakeArray);
            ObjectTranslator.SetField(L, -2, "array");
            // A light userdata holding a null pointer is the value ReadValue pushes for JSON null
            // and Write recognises. Unlike nil it can be stored in a table without removing the
            // key.
            LuaNative.lua_pushlightuserdata(L, null);
            ObjectTranslator.SetField(L, -2, "null");
            LuaStack.PushString(L, "rapidjson");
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

    /// <summary>The shared marker metatable { __jsontype = kind } of this environment.</summary>
    private static void PushMarker(nint L, string kind)
    {
        var env = LuaEnvironment.FromState(L);
        // The callback leaves the new metatable on the stack it is given. The table holds nothing
        // but the marker field, so a marked table is indexed as it would be without it.
        int r = env.GetModuleRef(L, "rapidjson." + kind, L2 =>
        {
            LuaNative.lua_createtable(L2, 0, 1);
            LuaStack.PushString(L2, kind);
            ObjectTranslator.SetField(L2, -2, MarkerField);
        });
        LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, r);
    }

    [UnmanagedCallersOnly]
    public static int MakeObject(nint L) => Mark(L, "object");

    [UnmanagedCallersOnly]
    public static int MakeArray(nint L) => Mark(L, "array");

    /// <summary>
    /// Marks the caller's own table and returns it, not a copy; a metatable the table already had
    /// is replaced.
    /// </summary>
    private static int Mark(nint L, string kind)
    {
        try
        {
            int t = LuaNative.lua_type(L, 1);
            // An absent argument has type -1 and nil has type 0, so object() and object(nil) both
            // start a new empty table. Clearing the stack first puts that table at index 1, where
            // the code below expects it.
            if (t <= LuaNative.LUA_TNIL)
            {
                LuaNative.lua_settop(L, 0);
                LuaNative.lua_createtable(L, 0, 0);
            }
            else if (t != LuaNative.LUA_TTABLE)
            {
                throw LuaStack.ArgError(L, 1, "table");
            }
            // Drops extra arguments, so that the table is on top again when it is returned.
            LuaNative.lua_settop(L, 1);
            PushMarker(L, kind);
            LuaNative.lua_setmetatable(L, 1);
            return 1;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    private readonly record struct EncodeOptions(bool Pretty, bool SortKeys, bool EmptyAsArray);

    [UnmanagedCallersOnly]
    public static int Encode(nint L)
    {
        try
        {
            var options = new EncodeOptions(false, false, false);
            // Anything but a table as second argument leaves the options all false.
            if (LuaNative.lua_type(L, 2) == LuaNative.LUA_TTABLE)
                options = new EncodeOptions(Flag(L, "pretty"), Flag(L, "sort_keys"), Flag(L, "empty_table_as_array"));
            var buffer = new ArrayBufferWriter<byte>(256);
            try
            {
                // The writer is disposed when the inner try ends, which flushes its last bytes
                // into the buffer. Reading WrittenSpan before that would lose the end of the text.
                using var writer = new Utf8JsonWriter(buffer, options.Pretty ? s_Pretty : s_Compact);
                Write(L, 1, writer, options, 0);
            }
            catch (JsonException e)
            {
                // Text that has no JSON form is a data problem, answered like invalid input to decode.
                LuaNative.lua_settop(L, 0);
                // The output written so far stays behind in the buffer, so the script gets the
                // whole text or none of it.
                LuaNative.lua_pushnil(L);
                LuaStack.PushString(L, e.Message);
                return 2;
            }
            LuaStack.PushBytes(L, buffer.WrittenSpan);
            return 1;
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    /// <summary>
    /// Reads an option from the table at index 2 by Lua's truth rule: only nil and false are off,
    /// so 0 and "" switch it on.
    /// </summary>
    private static bool Flag(nint L, string name)
    {
        LuaStack.PushString(L, name);
        LuaNative.lua_rawget(L, 2);
        bool value = LuaNative.lua_toboolean(L, -1) != 0;
        LuaNative.lua_pop(L, 1);
        return value;
    }

    /// <summary>
    /// Writes the value at idx and leaves the stack as it found it; the loops in WriteTable depend
    /// on that. depth counts the tables around this value, 0 at the top.
    /// </summary>
    private static void Write(nint L, int idx, Utf8JsonWriter w, EncodeOptions options, int depth)
    {
        switch (LuaNative.lua_type(L, idx))
        {
            case LuaNative.LUA_TNIL:
                w.WriteNullValue();
                return;
            // Other light userdata fall through to the default case and raise an error.
            case LuaNative.LUA_TLIGHTUSERDATA when LuaNative.lua_touserdata(L, idx) == null:
                w.WriteNullValue();
                return;
            case LuaNative.LUA_TBOOLEAN:
                w.WriteBooleanValue(LuaNative.lua_toboolean(L, idx) != 0);
                return;
            case LuaNative.LUA_TNUMBER:
                if (LuaNative.lua_isinteger(L, idx) != 0)
                {
                    w.WriteNumberValue(LuaStack.ToInt64(L, idx));
                }
                else
                {
                    double d = LuaStack.ToDouble(L, idx);
                    if (!double.IsFinite(d))
                        throw new LuaBindingException("NaN and infinity cannot be encoded as JSON");
                    // The shortest round-trip form of 1.0 is "1", which would decode as an
                    // integer. Adding ".0" keeps it a float, while a text such as "1E+20" already
                    // has an exponent and stays as it is.
                    string text = d.ToString("R", CultureInfo.InvariantCulture);
                    if (text.IndexOfAny(['.', 'E', 'e']) < 0)
                        text += ".0";
                    w.WriteRawValue(text, skipInputValidation: true);
                }
                return;
            case LuaNative.LUA_TSTRING:
                w.WriteStringValue(ValidUtf8(LuaStack.ReadBytes(L, idx)));
                return;
            case LuaNative.LUA_TTABLE:
                // A table that contains itself has no end, so this limit is also what stops a
                // cycle.
                if (depth >= MaxDepth)
                    throw new LuaBindingException("tables nested too deeply (or a table contains itself)");
                // idx may be -1, which would point at another value once WriteTable pushes
                // something, so it is made absolute first.
                WriteTable(L, LuaNative.lua_absindex(L, idx), w, options, depth + 1);
                return;
            default:
                throw new LuaBindingException("cannot encode a " + LuaStack.TypeName(L, idx) + " as JSON");
        }
    }

    /// <summary>
    /// Lua strings may hold any bytes. The JsonException thrown here makes Encode answer nil and a
    /// message instead of raising an error.
    /// </summary>
    private static ReadOnlySpan<byte> ValidUtf8(ReadOnlySpan<byte> bytes)
    {
        if (!Utf8.IsValid(bytes))
            throw new JsonException("string is not valid UTF-8 (a broken byte sequence or a lone surrogate such as \\u{D800})");
        return bytes;
    }

    /// <summary>
    /// Reads the marker raw, so no metamethod runs. Null means no metatable or no string in the
    /// field; a string other than "array" or "object" makes WriteTable judge the table by its keys.
    /// </summary>
    private static string? Marker(nint L, int idx)
    {
        if (LuaNative.lua_getmetatable(L, idx) == 0)
            return null;
        LuaStack.PushString(L, MarkerField);
        LuaNative.lua_rawget(L, -2);
        string? kind = LuaNative.lua_type(L, -1) == LuaNative.LUA_TSTRING ? LuaStack.ReadString(L, -1) : null;
        LuaNative.lua_pop(L, 2);
        return kind;
    }

    private static void WriteTable(nint L, int idx, Utf8JsonWriter w, EncodeOptions options, int depth)
    {
        if (LuaNative.lua_checkstack(L, 6) == 0)
            throw new LuaBindingException("tables nested too deeply");
        // From here n carries the decision: 0 or more means an array of that many elements, -1
        // means an object.
        string? marker = Marker(L, idx);
        long n;
        if (marker == "array")
        {
            // The marker wins over the keys: {10, 20, x = 5} marked as an array is written as
            // [10,20], and a nil hole within the length becomes null.
            n = (long)LuaNative.lua_rawlen(L, idx);
        }
        else if (marker == "object")
        {
            n = -1;
        }
        else
        {
            n = TableShape.ArrayLength(L, idx, out long count);
            if (count == 0 && !options.EmptyAsArray)
                n = -1;
        }
        if (n >= 0)
        {
            w.WriteStartArray();
            for (long i = 1; i <= n; i++)
            {
                LuaNative.lua_rawgeti(L, idx, i);
                Write(L, -1, w, options, depth);
                LuaNative.lua_pop(L, 1);
            }
            w.WriteEndArray();
            return;
        }
        w.WriteStartObject();
        if (options.SortKeys)
        {
            // Sorting needs every key before the first write, so the values wait in the registry
            // meanwhile.
            var keys = new List<(byte[] Name, int Ref)>();
            try
            {
                LuaNative.lua_pushnil(L);
                while (LuaNative.lua_next(L, idx) != 0)
                {
                    var name = KeyName(L, -2);
                    // luaL_ref pops the value and leaves the key on top, which is what lua_next
                    // needs for its next step.
                    keys.Add((name, LuaNative.luaL_ref(L, LuaNative.LUA_REGISTRYINDEX)));
                }
                // Names compare byte by byte, so "10" comes before "9" and "B" before "a".
                keys.Sort((a, b) => a.Name.AsSpan().SequenceCompareTo(b.Name));
                foreach (var (name, r) in keys)
                {
                    w.WritePropertyName(ValidUtf8(name));
                    LuaNative.lua_rawgeti(L, LuaNative.LUA_REGISTRYINDEX, r);
                    Write(L, -1, w, options, depth);
                    LuaNative.lua_pop(L, 1);
                }
            }
            finally
            {
                // Runs when a nested value throws as well; a reference left in the registry would
                // keep its value alive.
                foreach (var (_, r) in keys)
                    LuaNative.luaL_unref(L, LuaNative.LUA_REGISTRYINDEX, r);
            }
        }
        else
        {
            LuaNative.lua_pushnil(L);
            while (LuaNative.lua_next(L, idx) != 0)
            {
                w.WritePropertyName(ValidUtf8(KeyName(L, -2)));
                Write(L, -1, w, options, depth);
                // Pops only the value; the key stays for lua_next. Without sort_keys the members
                // come in Lua's traversal order, which is not fixed.
                LuaNative.lua_pop(L, 1);
            }
        }
        w.WriteEndObject();
    }

    /// <summary>An object key as UTF-8; numbers are written as text without converting the key in place (that would break lua_next).</summary>
    private static byte[] KeyName(nint L, int idx) => LuaNative.lua_type(L, idx) switch
    {
        LuaNative.LUA_TSTRING => LuaStack.ReadBytes(L, idx).ToArray(),
        LuaNative.LUA_TNUMBER when LuaNative.lua_isinteger(L, idx) != 0 =>
            Encoding.UTF8.GetBytes(LuaStack.ToInt64(L, idx).ToString(CultureInfo.InvariantCulture)),
        LuaNative.LUA_TNUMBER => Encoding.UTF8.GetBytes(LuaStack.ToDouble(L, idx).ToString("R", CultureInfo.InvariantCulture)),
        _ => throw new LuaBindingException("JSON object keys must be strings or numbers, got " + LuaStack.TypeName(L, idx)),
    };

    [UnmanagedCallersOnly]
    public static int Decode(nint L)
    {
        try
        {
            // The check is strict: a number is refused, not converted to text.
            if (LuaNative.lua_type(L, 1) != LuaNative.LUA_TSTRING)
                throw LuaStack.ArgError(L, 1, "string");
            var bytes = LuaStack.ReadBytes(L, 1).ToArray();
            LuaNative.lua_settop(L, 1);
            try
            {
                var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = MaxDepth });
                if (!reader.Read())
                    throw new JsonException("empty input");
                ReadValue(L, ref reader);
                // ReadValue stops on the last token of the first value, so one more Read is needed
                // to notice what follows, as in "1 2". Trailing white space is accepted.
                if (reader.Read())
                    throw new JsonException("text after the JSON value");
                return 1;
            }
            catch (JsonException e)
            {
                // Drops half-built tables and keys that the recursion left on the stack.
                LuaNative.lua_settop(L, 1);
                LuaNative.lua_pushnil(L);
                LuaStack.PushString(L, e.Message);
                return 2;
            }
        }
        catch (Exception e)
        {
            return LuaStack.Fail(L, e);
        }
    }

    /// <summary>
    /// Expects the reader on the first token of a value, leaves it on the last one, and pushes
    /// exactly one Lua value. The reader is a struct, so it goes by reference; a copy would lose
    /// the progress of nested calls.
    /// </summary>
    private static void ReadValue(nint L, ref Utf8JsonReader r)
    {
        switch (r.TokenType)
        {
            case JsonTokenType.Null:
                // Not nil, so [1,null,3] keeps three elements and an object keeps the key.
                LuaNative.lua_pushlightuserdata(L, null);
                return;
            case JsonTokenType.True:
                LuaNative.lua_pushboolean(L, 1);
                return;
            case JsonTokenType.False:
                LuaNative.lua_pushboolean(L, 0);
                return;
            case JsonTokenType.Number:
                // "5" becomes an integer; "5.0", "1e3" and 9223372036854775808, one past the
                // 64-bit range, become floats.
                if (r.TryGetInt64(out long l))
                    LuaNative.lua_pushinteger(L, l);
                else
                    LuaNative.lua_pushnumber(L, r.GetDouble());
                return;
            case JsonTokenType.String:
                PushJsonString(L, ref r);
                return;
            case JsonTokenType.StartArray:
                if (LuaNative.lua_checkstack(L, 4) == 0)
                    throw new JsonException("nested too deeply");
                LuaNative.lua_createtable(L, 0, 0);
                PushMarker(L, "array");
                LuaNative.lua_setmetatable(L, -2);
                long i = 0;
                // A nested call consumes its own end token, so an EndArray seen here closes this
                // array.
                while (r.Read() && r.TokenType != JsonTokenType.EndArray)
                {
                    ReadValue(L, ref r);
                    // Pops the value and stores it from index 1 upwards.
                    LuaNative.lua_rawseti(L, -2, ++i);
                }
                return;
            case JsonTokenType.StartObject:
                if (LuaNative.lua_checkstack(L, 4) == 0)
                    throw new JsonException("nested too deeply");
                LuaNative.lua_createtable(L, 0, 0);
                PushMarker(L, "object");
                LuaNative.lua_setmetatable(L, -2);
                while (r.Read() && r.TokenType != JsonTokenType.EndObject)
                {
                    // The reader is on a property name here; Read then moves it to the value. The
                    // key waits on the stack below the value until both are stored.
                    PushJsonString(L, ref r);
                    r.Read();
                    ReadValue(L, ref r);
                    // A repeated name overwrites the earlier one: {"a":1,"a":2} gives a = 2.
                    LuaNative.lua_rawset(L, -3);
                }
                return;
            default:
                throw new JsonException("unexpected " + r.TokenType);
        }
    }

    private static void PushJsonString(nint L, ref Utf8JsonReader r)
    {
        // Without escapes the raw bytes are already the string, so they go to Lua without a detour
        // through UTF-16, once checked as UTF-8.
        if (!r.ValueIsEscaped && !r.HasValueSequence)
        {
            if (!Utf8.IsValid(r.ValueSpan))
                throw new JsonException($"string at byte {r.TokenStartIndex} is not valid UTF-8");
            LuaStack.PushBytes(L, r.ValueSpan);
            return;
        }
        string? text;
        try
        {
            text = r.GetString();
        }
        catch (InvalidOperationException)
        {
            // Rethrown as JsonException so that Decode answers nil and a message; the original
            // type would reach the outer catch and raise a Lua error.
            throw new JsonException($"string at byte {r.TokenStartIndex} holds a lone surrogate (\\uD800 to \\uDFFF without its pair), which has no UTF-8 form");
        }
        LuaStack.PushString(L, text);
    }
}
