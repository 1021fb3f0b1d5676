namespace Zenlo.TestServer;

/// <summary>
/// How the download server misbehaves, so update checks can be tested against bad input. Faults that hit a
/// file hit the part's first bundle (".awb"), the largest one, fetched after the version file.
/// </summary>
public enum DownloadFault
{
    /// <summary>Everything served as it is.</summary>
    None,
    /// <summary>The bundle answers 404.</summary>
    Missing,
    /// <summary>The bundle is served cut in half (with a matching Content-Length), the list keeps its full size.</summary>
    Truncate,
    /// <summary>The list gives the bundle a wrong MD5.</summary>
    BadMd5,
    /// <summary>The version file is not JSON.</summary>
    NotJson,
    /// <summary>The bundle's connection is dropped halfway through its body.</summary>
    Drop,
    /// <summary>The bundle announces a Content-Length of 1 TiB.</summary>
    HugeLength,
    /// <summary>The list holds a path that climbs out of the tree ("../").</summary>
    EscapeParent,
    /// <summary>The list holds an absolute path.</summary>
    EscapeAbsolute,
}
