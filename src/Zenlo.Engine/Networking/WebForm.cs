using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Zenlo.Engine;

/// <summary>
/// Form fields for a POST. Text-only forms encode as "application/x-www-form-urlencoded"; forms with binary data
/// (or with <see cref="multipart"/> set) as "multipart/form-data".
/// </summary>
public sealed class WebForm
{
    private readonly List<Part> m_Parts = new();
    private readonly string m_Boundary = MakeBoundary();
    private bool m_ForceMultipart;

    private sealed record Part(string name, byte[] contents, string? fileName, string? mimeType, bool isBinary);

    /// <summary>Adds a text field, sent as UTF-8.</summary>
    public void AddField(string fieldName, string value)
    {
        ArgumentNullException.ThrowIfNull(fieldName);
        m_Parts.Add(new Part(fieldName, Encoding.UTF8.GetBytes(value ?? ""), null, null, false));
    }

    public void AddField(string fieldName, int value) => AddField(fieldName, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Adds a file part; the form becomes multipart.</summary>
    public void AddBinaryData(string fieldName, byte[] contents, string? fileName = null, string? mimeType = null)
    {
        ArgumentNullException.ThrowIfNull(fieldName);
        ArgumentNullException.ThrowIfNull(contents);
        m_Parts.Add(new Part(fieldName, contents, fileName ?? fieldName + ".dat", mimeType, true));
    }

    /// <summary>True when the form is sent as multipart: it holds binary data or was asked to.</summary>
    public bool multipart
    {
        get => m_ForceMultipart || m_Parts.Exists(static p => p.isBinary);
        set => m_ForceMultipart = value;
    }

    /// <summary>The body's content type, with the boundary for multipart forms.</summary>
    public string contentType => multipart ? "multipart/form-data; boundary=" + m_Boundary : "application/x-www-form-urlencoded";

    /// <summary>The headers a request must send with <see cref="data"/> (the content type).</summary>
    public Dictionary<string, string> headers => new() { ["Content-Type"] = contentType };

    /// <summary>The encoded body.</summary>
    public byte[] data => multipart ? EncodeMultipart() : EncodeUrl();

    private byte[] EncodeUrl()
    {
        var sb = new StringBuilder();
        foreach (Part p in m_Parts)
        {
            if (sb.Length > 0) sb.Append('&');
            sb.Append(WebUtility.UrlEncode(p.name)).Append('=').Append(WebUtility.UrlEncode(Encoding.UTF8.GetString(p.contents)));
        }
        return Encoding.ASCII.GetBytes(sb.ToString());
    }

    private byte[] EncodeMultipart()
    {
        using var body = new MemoryStream();
        foreach (Part p in m_Parts)
        {
            var head = new StringBuilder();
            head.Append("--").Append(m_Boundary).Append("\r\n");
            head.Append("Content-Disposition: form-data; name=\"").Append(QuoteSafe(p.name)).Append('"');
            if (p.isBinary) head.Append("; filename=\"").Append(QuoteSafe(p.fileName!)).Append('"');
            head.Append("\r\nContent-Type: ");
            head.Append(p.isBinary ? LineSafe(p.mimeType ?? "application/octet-stream") : "text/plain; charset=utf-8");
            head.Append("\r\n\r\n");
            body.Write(Encoding.UTF8.GetBytes(head.ToString()));
            body.Write(p.contents);
            body.Write("\r\n"u8);
        }
        body.Write(Encoding.ASCII.GetBytes("--" + m_Boundary + "--\r\n"));
        return body.ToArray();
    }

    // A name must not end the quoted string or the header line it sits in.
    private static string QuoteSafe(string value) => LineSafe(value).Replace("\"", "%22", StringComparison.Ordinal);

    private static string LineSafe(string value) => value.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);

    private static string MakeBoundary()
    {
        const string alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
        Span<char> chars = stackalloc char[40];
        for (int i = 0; i < chars.Length; i++) chars[i] = alphabet[RandomNumberGenerator.GetInt32(alphabet.Length)];
        return new string(chars);
    }
}
