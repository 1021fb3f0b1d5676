using System.Collections.Generic;
using System.Xml;
using Microsoft.CodeAnalysis;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Reading;

/// <summary>
/// Summaries from the XML documentation files of referenced assemblies (passed as additional files), by member
/// id, for the API reference: the compilation itself carries no documentation of metadata symbols.
/// </summary>
internal sealed record XmlDocs(EquatableArray<DocEntry> Entries)
{
    public static XmlDocs Read(EquatableArray<DocFile> files)
    {
        var entries = new List<DocEntry>();
        foreach (var file in files)
        {
            try
            {
                using var reader = XmlReader.Create(new System.IO.StringReader(file.Text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
                while (reader.ReadToFollowing("member"))
                {
                    string? id = reader.GetAttribute("name");
                    string inner = reader.ReadInnerXml();
                    if (id != null && DocText.FromXml(inner) is { } summary)
                        entries.Add(new DocEntry(id, summary));
                }
            }
            catch (XmlException)
            {
                // Not a documentation file: it only means fewer summaries.
            }
        }
        return new XmlDocs(entries.ToEquatableArray());
    }

    public Dictionary<string, string> ToMap()
    {
        var map = new Dictionary<string, string>();
        foreach (var e in Entries)
            map[e.Id] = e.Summary;
        return map;
    }
}

internal sealed record DocEntry(string Id, string Summary);

internal sealed record DocFile(string Path, string Text);
