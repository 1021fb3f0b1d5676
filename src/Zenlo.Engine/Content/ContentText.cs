using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zenlo.Engine;

/// <summary>The indented UTF-8 writer every content format writes with.</summary>
internal static class ContentText
{
    public static string Write(Action<Utf8JsonWriter> body)
    {
        using var stream = new MemoryStream();
        // Files are read by people and diffed, not embedded in web pages: keep quotes and non-Latin text as they are.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            body(w);
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    public static void WriteHeader(Utf8JsonWriter w, string format)
    {
        w.WriteString("format", format);
        w.WriteNumber("version", ContentJson.Version);
    }

    /// <summary>A JSON string literal, for values written on one line (escaped as the writer escapes, without the reflective serializer).</summary>
    public static string Quote(string s) => "\"" + JsonEncodedText.Encode(s, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).Value + "\"";

    public static byte[] ReadAll(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        if (stream is MemoryStream ms && ms.TryGetBuffer(out ArraySegment<byte> seg) && ms.Position == 0) return seg.ToArray();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
