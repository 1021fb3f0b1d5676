using System.IO.Compression;
using System.Xml;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The particle image an emitter description names or carries: the "texture" element of the XML form (attributes
/// "name" and "data") or the "textureFileName" and "textureImageData" keys of a property list. Embedded data is
/// Base64 of a gzip-compressed (or plain) PNG; damaged data is a clear error, and inflating stops at a bound.
/// </summary>
[Zenlo.Lua.LuaExport]
public static class Particle2DTexture
{
    /// <summary>The most bytes embedded image data may inflate to.</summary>
    public const int MaxImageBytes = 16 * 1024 * 1024;

    /// <summary>The image file name and the embedded data of a description (either may be missing).</summary>
    public static (string? fileName, string? data) Find(string text)
    {
        XmlDocument doc = Particle2DText.Load(text, "emitter description");
        XmlElement? root = doc.DocumentElement;
        if (root is null) return (null, null);
        if (root.Name.Equals("particleEmitterConfig", StringComparison.OrdinalIgnoreCase))
        {
            foreach (XmlNode n in root.ChildNodes)
                if (n is XmlElement e && e.Name.Equals("texture", StringComparison.OrdinalIgnoreCase))
                    return (Attribute(e, "name"), Attribute(e, "data"));
            return (null, null);
        }
        if (Particle2DText.PlistDict(doc) is not { } dict) return (null, null);
        string? file = null, data = null;
        foreach (XmlNode n in dict.ChildNodes)
        {
            if (n is not XmlElement { Name: "key" } key || key.NextSibling is not { } value) continue;
            string k = key.InnerText.Trim();
            if (k.Equals("textureFileName", StringComparison.OrdinalIgnoreCase)) file = value.InnerText.Trim();
            else if (k.Equals("textureImageData", StringComparison.OrdinalIgnoreCase)) data = value.InnerText.Trim();
        }
        return (string.IsNullOrEmpty(file) ? null : file, string.IsNullOrEmpty(data) ? null : data);
    }

    private static string? Attribute(XmlElement e, string name)
    {
        foreach (XmlAttribute a in e.Attributes)
            if (a.Name.Equals(name, StringComparison.OrdinalIgnoreCase) && a.Value.Length > 0) return a.Value;
        return null;
    }

    /// <summary>Decodes embedded image data (Base64 of gzip or of a plain image) into a texture.</summary>
    public static Texture2D FromEmbedded(string data, string name = "particle")
    {
        byte[] raw;
        try { raw = Convert.FromBase64String(data.Trim()); }
        catch (FormatException e) { throw new FormatException("The embedded particle image is not valid Base64.", e); }
        byte[] image = raw.Length >= 2 && raw[0] == 0x1f && raw[1] == 0x8b ? Inflate(raw) : raw;
        return Texture2D.FromImage(image, name) ?? throw new FormatException("The embedded particle image is not a PNG or JPEG image (or is too large).");
    }

    private static byte[] Inflate(byte[] gz)
    {
        try
        {
            using var input = new GZipStream(new MemoryStream(gz, false), CompressionMode.Decompress);
            using var output = new MemoryStream();
            byte[] buffer = new byte[81920];
            int read;
            while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
            {
                if (output.Length + read > MaxImageBytes)
                    throw new FormatException($"The embedded particle image inflates to more than {MaxImageBytes} bytes.");
                output.Write(buffer, 0, read);
            }
            return output.ToArray();
        }
        catch (InvalidDataException e) { throw new FormatException("The embedded particle image is a damaged gzip stream.", e); }
    }

    /// <summary>
    /// The texture of a description for scripts: its embedded data, else the image it names loaded from the built-in
    /// resources under <paramref name="folder"/> (by the file's name without extension); none when it has neither.
    /// </summary>
    public static Texture2D? LoadFromResources(string text, string folder)
    {
        (string? file, string? data) = Find(text);
        if (data is not null) return FromEmbedded(data, file ?? "particle");
        if (file is null) return null;
        string stem = Path.GetFileNameWithoutExtension(file.Replace('\\', '/').Split('/')[^1]);
        return Resources.Load<Texture2D>(string.IsNullOrEmpty(folder) ? stem : folder.TrimEnd('/') + "/" + stem);
    }

    /// <summary>
    /// The texture of a description: its embedded data, else the file it names read through <paramref name="readFile"/>
    /// (which may answer none); none when it has neither.
    /// </summary>
    public static Texture2D? Load(string text, Func<string, byte[]?>? readFile)
    {
        (string? file, string? data) = Find(text);
        if (data is not null) return FromEmbedded(data, file ?? "particle");
        if (file is null || readFile is null) return null;
        byte[]? bytes = readFile(file);
        return bytes is null ? null : Texture2D.FromImage(bytes, file) ?? throw new FormatException($"The particle image '{file}' is not a PNG or JPEG image.");
    }
}
