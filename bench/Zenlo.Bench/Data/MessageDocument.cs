/*
 * Appends whole rooms of eight seats each until the text reaches the target size, then closes the
 * JSON. Text is built by hand, so commas, escapes and number formats are this code's own
 * responsibility.
 */
using System.Globalization;
using System.Text;

namespace Zenlo.Bench.Data;

/// <summary>A deterministic message-like JSON text of about 200 KB: rooms, seat records, Unicode names, numbers.</summary>
public static class MessageDocument
{
    private static readonly string[] s_Names = ["Alice", "小明", "Ольга", "José", "さくら", "민준", "Zoë 🎤", "Ahmed"];

    public static string Create(int targetBytes = 200 * 1024)
    {
        // The fixed seed makes the text repeatable. Adding, removing or reordering a random call
        // changes all values drawn after it.
        var random = new Random(42);
        var text = new StringBuilder(targetBytes + 4096);
        text.Append("{\"messageName\":\"roomSnapshot\",\"data\":{\"version\":6,\"rooms\":[");
        int room = 0;
        // The size is checked only between rooms, so the result exceeds the target by up to one
        // room plus the closing brackets. A target of 0 gives an empty rooms array.
        while (Encoding.UTF8.GetByteCount(text.ToString()) < targetBytes)
        {
            if (room > 0)
                text.Append(',');
            // Names go in without escaping, so entries in s_Names must not contain quotes or
            // backslashes.
            text.Append("{\"roomId\":").Append(100000 + room)
                .Append(",\"title\":\"").Append(s_Names[room % s_Names.Length]).Append("的房间 #").Append(room)
                .Append("\",\"hot\":").Append(random.NextDouble() < 0.5 ? "true" : "false")
                .Append(",\"score\":").Append((random.NextDouble() * 1000).ToString("F3", CultureInfo.InvariantCulture))
                .Append(",\"owner\":{\"uid\":").Append(random.NextInt64(1_000_000_000L, 9_000_000_000L))
                .Append(",\"nick\":\"").Append(s_Names[random.Next(s_Names.Length)]).Append("\",\"level\":").Append(random.Next(1, 99))
                .Append("},\"seats\":[");
            for (int seat = 0; seat < 8; seat++)
            {
                if (seat > 0)
                    text.Append(',');
                // The nick ends in the seat number between escaped quotes, so parsers have escapes
                // to decode. The invariant culture keeps the decimal separator a point, as JSON
                // requires.
                text.Append("{\"index\":").Append(seat)
                    .Append(",\"uid\":").Append(random.Next(1, int.MaxValue))
                    .Append(",\"nick\":\"").Append(s_Names[random.Next(s_Names.Length)]).Append(" \\\"").Append(seat).Append("\\\"\"")
                    .Append(",\"muted\":").Append(random.Next(2) == 0 ? "false" : "true")
                    .Append(",\"volume\":").Append(random.NextDouble().ToString("R", CultureInfo.InvariantCulture))
                    .Append(",\"gifts\":[").Append(random.Next(100)).Append(',').Append(random.Next(1000)).Append(',').Append(random.Next(10000)).Append(']')
                    .Append(",\"avatar\":null}");
            }
            text.Append("]}");
            room++;
        }
        text.Append("]}}");
        return text.ToString();
    }
}
