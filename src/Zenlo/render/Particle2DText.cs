using System.Globalization;
using System.Xml;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>What the two emitter description readers share: safe XML loading, number reading and the capacity bound.</summary>
internal static class Particle2DText
{
    public const float Deg2Rad = MathF.PI / 180f;

    /// <summary>Parses untrusted XML: document types skipped, no external entities, a bounded size.</summary>
    public static XmlDocument Load(string text, string what)
    {
        ArgumentNullException.ThrowIfNull(text, what);
        var settings = new XmlReaderSettings
        {
            // Property lists name their document type; it is skipped, never fetched.
            DtdProcessing = DtdProcessing.Ignore,
            XmlResolver = null,
            MaxCharactersInDocument = 16 * 1024 * 1024,
            IgnoreWhitespace = true,
        };
        var doc = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            doc.Load(reader);
        }
        catch (XmlException e)
        {
            throw new FormatException($"The {what} is not well-formed XML: {e.Message}", e);
        }
        return doc;
    }

    /// <summary>The first "dict" element under the document element "plist"; none when there is none.</summary>
    public static XmlElement? PlistDict(XmlDocument doc)
    {
        if (doc.DocumentElement is not { Name: "plist" } plist) return null;
        foreach (XmlNode n in plist.ChildNodes)
            if (n is XmlElement { Name: "dict" } dict) return dict;
        return null;
    }

    public static float Number(string? text, string key)
    {
        if (text is null) throw new FormatException($"'{key}' has no number.");
        if (!float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float v))
            throw new FormatException($"'{key}' holds '{Short(text)}', which is not a number.");
        return v;
    }

    /// <summary>The capacity a description asks for, within what an emitter can hold (a warning when it asks for more).</summary>
    public static int Capacity(float value, string what)
    {
        double floor = Math.Floor((double)value);
        if (double.IsNaN(floor) || floor < 0) return 0;
        if (floor > Particle2D.MAX_NUM_PARTICLES)
        {
            Log.Warning($"The {what} asks for {floor} particles; an emitter holds at most {Particle2D.MAX_NUM_PARTICLES}.");
            return Particle2D.MAX_NUM_PARTICLES;
        }
        return (int)floor;
    }

    public static void AfterEntry(Particle2DConfig config)
    {
        if (float.IsNaN(config.minRadiusVariance)) config.minRadiusVariance = 0f;
    }

    private static string Short(string s) => s.Length <= 40 ? s : s[..40] + "…";
}
