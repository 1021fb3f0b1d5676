/*
 * Answers GETs under the download prefix from the content held in memory: the path is split into a
 * part name and a rest, which selects either a generated version file or one entry's bytes. Some
 * faults change the version file (NotJson, BadMd5, the two escapes), others the sending of a
 * single file per part, so the remaining files still arrive intact. Refusals are thrown as
 * BadRequest and become answers in Serve, which also closes the response.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Zenlo.TestServer;

public sealed partial class TestGameServer
{
    /// <summary>Prefix of the download paths: "/download/&lt;part&gt;/version.json" and "/download/&lt;part&gt;/files/&lt;path&gt;".</summary>
    public const string DownloadPrefix = "/download/";

    /// <summary>The version file's name under a part's path.</summary>
    public const string VersionFileName = "version.json";

    private const string Binary = "application/octet-stream";

    /// <summary>The update content served on GET, or null (then every download path answers 404).</summary>
    public DownloadContent? Content { get; set; }

    /// <summary>How the download paths misbehave.</summary>
    public DownloadFault Fault { get; set; }

    /// <summary>Bytes per second a file is sent at (not the version file), so a download can be watched; 0: at once.</summary>
    public int ThrottleBytesPerSecond { get; set; }

    /// <summary>The version file's URL for a part.</summary>
    public string VersionUrl(string part) => Url + DownloadPrefix + part + "/" + VersionFileName;

    private async Task ServeDownload(HttpListenerContext context)
    {
        // For "/download/abc/files/x/y.awb" the path is "abc/files/x/y.awb", the slash is at 3 and
        // the rest is "files/x/y.awb". Serve has already checked the prefix, so the slice cannot
        // run past the start.
        string path = context.Request.Url!.AbsolutePath[DownloadPrefix.Length..];
        int slash = path.IndexOf('/');
        // Covers both no slash (-1) and an empty part name (0).
        if (slash <= 0 || Content is null || !Content.Parts.TryGetValue(path[..slash], out DownloadContent.Part? part))
            throw new BadRequest(404, "no such content");
        string rest = path[(slash + 1)..];
        if (rest == VersionFileName)
        {
            byte[] body = Fault == DownloadFault.NotJson ? Encoding.UTF8.GetBytes("<html>an error page, not a version file</html>") : VersionFile(part);
            await Send(context, body, "application/json");
            return;
        }
        const string files = "files/";
        // The name is matched against the listed entries and is not turned into a disk path.
        // AbsolutePath keeps percent escapes, so "a%20b.awb" must be unescaped to find "a b.awb".
        DownloadContent.Entry? entry = rest.StartsWith(files, StringComparison.Ordinal)
            ? part.files.FirstOrDefault(e => e.path == Uri.UnescapeDataString(rest[files.Length..]))
            : null;
        if (entry is null) throw new BadRequest(404, "no such file");
        Log($"download {part.name}: {entry.path}");
        // A part without a bundle has no faulted file, so each of its files is sent normally.
        if (entry != Faulted(part)) { await SendFile(context, entry.bytes); return; }
        switch (Fault)
        {
            case DownloadFault.Missing: throw new BadRequest(404, "no such file");
            // The halved length is also the announced one, so the transfer looks complete and only
            // the size or md5 reveals the loss: 1001 bytes become 500.
            case DownloadFault.Truncate: await SendFile(context, entry.bytes[..(entry.bytes.Length / 2)]); break;
            case DownloadFault.Drop: await SendAndDrop(context, entry.bytes.Length, entry.bytes.AsMemory(0, entry.bytes.Length / 2)); break;
            // Announces 2^40 bytes, sends the real file and breaks off.
            case DownloadFault.HugeLength: await SendAndDrop(context, 1L << 40, entry.bytes); break;
            default: await SendFile(context, entry.bytes); break;
        }
    }

    private async Task SendFile(HttpListenerContext context, byte[] body)
    {
        int rate = ThrottleBytesPerSecond;
        if (rate <= 0)
        {
            await Send(context, body, Binary);
            return;
        }
        Head(context, 200, Binary, body.Length);
        // A tenth of a second's worth at a time.
        int chunk = Math.Max(1, rate / 10);
        // With a rate of 10000 the chunk is 1000, so 2500 bytes go out as 1000, 1000 and 500, each
        // followed by a 100 ms pause. Rates below 10 still send one byte per step, which keeps the
        // loop advancing.
        for (int at = 0; at < body.Length; at += chunk)
        {
            await context.Response.OutputStream.WriteAsync(body.AsMemory(at, Math.Min(chunk, body.Length - at)), Stopping);
            await context.Response.OutputStream.FlushAsync(Stopping);
            await Task.Delay(100, Stopping);
        }
    }

    /// <summary>The file the current fault hits: the part's first bundle.</summary>
    private static DownloadContent.Entry? Faulted(DownloadContent.Part part)
        => part.files.FirstOrDefault(e => e.path.EndsWith(".awb", StringComparison.Ordinal));

    private byte[] VersionFile(DownloadContent.Part part)
    {
        // BadMd5 changes only the digest listed for this entry; its bytes are served unaltered.
        DownloadContent.Entry? faulted = Faulted(part);
        var files = part.files.Select(e => new Dictionary<string, object>
        {
            ["path"] = e.path,
            ["size"] = e.bytes.Length,
            ["md5"] = Fault == DownloadFault.BadMd5 && e == faulted ? new string('0', 32) : e.md5,
        }).ToList();
        // The parent path goes down three directories and up four, ending one level above the
        // download root.
        string? escape = Fault switch
        {
            DownloadFault.EscapeParent => "Lua/Game/" + part.name + "/../../../../escaped.lua",
            DownloadFault.EscapeAbsolute => "/tmp/zenlo-escaped.lua",
            _ => null,
        };
        // Listed first, and only in the version file: part.files has no such entry.
        if (escape is not null) files.Insert(0, new Dictionary<string, object> { ["path"] = escape, ["size"] = 1, ["md5"] = "0cc175b9c0f1b6a831c399e269772661" });
        return JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, object> { ["game"] = part.name, ["gameVersion"] = part.gameVersion, ["files"] = files });
    }

    private static async Task Send(HttpListenerContext context, byte[] body, string type)
    {
        Head(context, 200, type, body.Length);
        await context.Response.OutputStream.WriteAsync(body);
    }

    /// <summary>Announces <paramref name="announced"/> bytes, sends <paramref name="sent"/>, and breaks the connection.</summary>
    private static async Task SendAndDrop(HttpListenerContext context, long announced, ReadOnlyMemory<byte> sent)
    {
        Head(context, 200, Binary, announced);
        await context.Response.OutputStream.WriteAsync(sent);
        // Flushed before the abort, which ends the connection without completing the announced
        // length.
        await context.Response.OutputStream.FlushAsync();
        context.Response.Abort();
    }
}
