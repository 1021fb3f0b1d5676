/*
 * Turns a decoded value into one line of text so that tests can compare type, content and
 * structure with a single string. Of creates the builder and Append fills it, calling itself for
 * the contents of objects and arrays. Its recursion takes a stack frame per level, so it suits
 * small values and not extremely deep ones.
 */
using System.Globalization;
using System.Text;

namespace Zenlo.Tests.Data;

/// <summary>Describes a decoded value with its exact runtime types, keys sorted: "{a:i32 1,b:[f32 1.5]}".</summary>
internal static class JsonShape
{
    public static string Of(object? value)
    {
        var builder = new StringBuilder();
        Append(builder, value);
        return builder.ToString();
    }

    private static void Append(StringBuilder builder, object? value)
    {
        switch (value)
        {
            case null: builder.Append("null"); break;
            case bool flag: builder.Append(flag ? "true" : "false"); break;
            // The prefixes keep int, long and ulong apart, which would otherwise print the same
            // digits.
            case int number: builder.Append("i32 ").Append(number.ToString(CultureInfo.InvariantCulture)); break;
            case long number: builder.Append("i64 ").Append(number.ToString(CultureInfo.InvariantCulture)); break;
            case ulong number: builder.Append("u64 ").Append(number.ToString(CultureInfo.InvariantCulture)); break;
            // The "R" format writes enough digits to read back the same number, so two different
            // floats do not share a text.
            case float number: builder.Append("f32 ").Append(number.ToString("R", CultureInfo.InvariantCulture)); break;
            case double number: builder.Append("f64 ").Append(number.ToString("R", CultureInfo.InvariantCulture)); break;
            // The text goes in raw, without escaping, so the shape is meant for comparison and
            // cannot be parsed back.
            case string text: builder.Append('\'').Append(text).Append('\''); break;
            case JsonObject obj:
                builder.Append('{');
                bool first = true;
                // Ordinal sorting makes the result independent of insertion order and of the
                // culture. Arrays below keep their order, since it is part of their value.
                foreach (var pair in obj.OrderBy(p => p.Key, StringComparer.Ordinal))
                {
                    if (!first)
                        builder.Append(',');
                    first = false;
                    builder.Append(pair.Key).Append(':');
                    Append(builder, pair.Value);
                }
                builder.Append('}');
                break;
            case JsonArray array:
                builder.Append('[');
                for (int i = 0; i < array.Count; i++)
                {
                    if (i > 0)
                        builder.Append(',');
                    Append(builder, array[i]);
                }
                builder.Append(']');
                break;
            // A decoder that produced another type, such as decimal, fails here instead of being
            // shown under a misleading prefix.
            default: throw new InvalidOperationException($"Unexpected decoded type {value.GetType()}");
        }
    }
}
