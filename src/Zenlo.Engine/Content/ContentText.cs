using System.Text;
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>The indented UTF-8 writer every content format writes with.</summary>
internal static class ContentText
{
    public static string Write(Action<Utf8JsonWriter> body)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            body(w);
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    public static void WriteHeader(Utf8JsonWriter w, string format)
    {
        w.WriteString("format", format);
        w.WriteNumber("version", ContentJson.Version);
    }

    public static byte[] ReadAll(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        if (stream is MemoryStream ms && ms.TryGetBuffer(out ArraySegment<byte> seg) && ms.Position == 0) return seg.ToArray();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
