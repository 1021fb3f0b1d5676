using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Emitting;

/// <summary>The C# expressions that read, push and type-check one value on the Lua stack.</summary>
internal static class ValueCodec
{
    public const string S = "global::Zenlo.Lua.LuaStack";

    public static string Read(TypeRef type, string idx)
    {
        string n = type.Name;
        return type.Kind switch
        {
            ValueKind.Boolean => $"{S}.ToBoolean(L, {idx})",
            ValueKind.SByte => $"{S}.ToSByte(L, {idx})",
            ValueKind.Byte => $"{S}.ToByte(L, {idx})",
            ValueKind.Int16 => $"{S}.ToInt16(L, {idx})",
            ValueKind.UInt16 => $"{S}.ToUInt16(L, {idx})",
            ValueKind.Int32 => $"{S}.ToInt32(L, {idx})",
            ValueKind.UInt32 => $"{S}.ToUInt32(L, {idx})",
            ValueKind.Int64 => $"{S}.ToInt64(L, {idx})",
            ValueKind.UInt64 => $"{S}.ToUInt64(L, {idx})",
            ValueKind.Char => $"{S}.ToChar(L, {idx})",
            ValueKind.Single => $"{S}.ToSingle(L, {idx})",
            ValueKind.Double => $"{S}.ToDouble(L, {idx})",
            ValueKind.Decimal => $"{S}.ToDecimal(L, {idx})",
            ValueKind.String => $"{S}.ToStringOrNull(L, {idx})",
            ValueKind.Bytes => $"{S}.ToByteArray(L, {idx})",
            ValueKind.Enum => $"{S}.ToEnum<{n}>(L, {idx})",
            ValueKind.Delegate => $"{S}.ToDelegate<{n}>(L, {idx})",
            ValueKind.Table => $"{S}.ToTable(L, {idx})",
            ValueKind.Function => $"{S}.ToFunction(L, {idx})",
            ValueKind.Object => $"{S}.ToAny(L, {idx})",
            ValueKind.Struct => $"{S}.ToStruct<{n}>(L, {idx})",
            ValueKind.Enumerator => $"{S}.ToEnumerator(L, {idx})",
            ValueKind.Array => $"{S}.ToArray<{type.Element.Name}>(L, {idx})",
            ValueKind.List => $"{S}.ToList<{n}, {type.Element.Name}>(L, {idx})",
            ValueKind.Map => $"{S}.ToMap<{n}, {type.Arguments[0].Name}, {type.Arguments[1].Name}>(L, {idx})",
            ValueKind.Class => $"{S}.ToObject<{n}>(L, {idx})",
            _ => $"{S}.To<{n}>(L, {idx})",
        };
    }

    public static string Push(TypeRef type, string value) => type.Kind switch
    {
        ValueKind.Boolean => $"{S}.PushBoolean(L, {value})",
        ValueKind.SByte or ValueKind.Byte or ValueKind.Int16 or ValueKind.UInt16 or ValueKind.Int32 or ValueKind.UInt32 or ValueKind.Int64 or ValueKind.Char
            => $"{S}.PushInteger(L, {value})",
        ValueKind.UInt64 => $"{S}.PushUInt64(L, {value})",
        ValueKind.Single or ValueKind.Double => $"{S}.PushNumber(L, {value})",
        ValueKind.Decimal => $"{S}.PushNumber(L, (double){value})",
        ValueKind.String => $"{S}.PushString(L, {value})",
        ValueKind.Enum => $"{S}.PushEnum<{type.Name}>(L, {value})",
        ValueKind.Struct => $"{S}.PushStruct<{type.Name}>(L, {value})",
        _ => $"{S}.PushAny(L, {value})",
    };

    /// <summary>A type test for overload selection; strict tests prefer exact Lua types (integer for integral parameters).</summary>
    public static string Check(TypeRef type, string idx, bool strict)
    {
        string t = $"{S}.TypeOf(L, {idx})";
        string n = type.Name;
        switch (type.Kind)
        {
            case ValueKind.Boolean:
                return strict ? $"{t} == {S}.TypeBoolean" : "true";
            case ValueKind.SByte:
            case ValueKind.Byte:
            case ValueKind.Int16:
            case ValueKind.UInt16:
            case ValueKind.Int32:
            case ValueKind.UInt32:
            case ValueKind.Int64:
            case ValueKind.Char:
            case ValueKind.Enum:
                return strict ? $"{S}.IsInteger(L, {idx})" : $"{t} == {S}.TypeNumber";
            case ValueKind.UInt64:
                return strict ? $"{S}.IsUInt64(L, {idx})" : $"({t} == {S}.TypeNumber || {S}.IsUInt64(L, {idx}))";
            case ValueKind.Single:
            case ValueKind.Double:
            case ValueKind.Decimal:
                return $"{t} == {S}.TypeNumber";
            case ValueKind.String:
                return strict ? $"({t} == {S}.TypeString || {t} == {S}.TypeNil)" : $"({t} == {S}.TypeString || {t} <= {S}.TypeNil || {t} == {S}.TypeNumber)";
            case ValueKind.Bytes:
                return $"({t} == {S}.TypeString || {t} <= {S}.TypeNil)";
            case ValueKind.Delegate:
                return $"({t} == {S}.TypeFunction || {S}.IsNilOrObject<{n}>(L, {idx}))";
            case ValueKind.Table:
                return $"({t} == {S}.TypeTable || {t} <= {S}.TypeNil)";
            case ValueKind.Function:
                return $"({t} == {S}.TypeFunction || {t} <= {S}.TypeNil)";
            case ValueKind.Struct:
                return $"{S}.IsStruct<{n}>(L, {idx})";
            case ValueKind.Class:
                return $"{S}.IsNilOrObject<{n}>(L, {idx})";
            case ValueKind.Array:
            case ValueKind.List:
                // A table matches when its first item would match one element (an empty table matches any list).
                string item = Check(type.Element, "-1", strict);
                return item == "true"
                    ? $"({t} == {S}.TypeTable || {S}.IsNilOrObject<{n}>(L, {idx}))"
                    : $"({t} == {S}.TypeTable ? (!{S}.PushFirstItem(L, {idx}) || {S}.PopAfter(L, {item})) : {S}.IsNilOrObject<{n}>(L, {idx}))";
            case ValueKind.Enumerator:
                return $"({t} == {S}.TypeFunction || {S}.IsNilOrObject<{n}>(L, {idx}))";
            case ValueKind.Map:
                return $"({t} == {S}.TypeTable || {S}.IsNilOrObject<{n}>(L, {idx}))";
            default:
                return strict ? "false" : "true";
        }
    }
}
