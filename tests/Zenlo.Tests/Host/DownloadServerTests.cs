/*
 * Runs the test server over a small content tree in a temporary directory and reads it back over
 * HTTP. The constructor writes one part's files next to others that must stay hidden. A test calls
 * Serve, with or without a fault, and only then uses Get or Fetch, since both need the running
 * server's address. Get is for replies that arrive whole, while Fetch turns a reply, even one cut
 * short, into a line of text to compare.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Zenlo.Testing;
using Zenlo.TestServer;

namespace Zenlo.Tests.Host;

/// <summary>The test server as a download server: a part's version file and files, and the faults it can be told to make.</summary>
public sealed class DownloadServerTests : IDisposable
{
    private readonly string m_Tree = Path.Combine(Path.GetTempPath(), "zenlo-serve-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The length of 10,000 shows up in the fault tests: 5000 bytes when truncated, 10000 announced
    /// when dropped.
    /// </summary>
    private readonly byte[] m_Bundle = Enumerable.Range(0, 10_000).Select(i => (byte)(i % 253)).ToArray();
    private readonly HttpClient m_Http = new();
    private TestGameServer? m_Server;

    public DownloadServerTests()
    {
        // Listed expects this version number, 4, in the version file the server makes.
        Write("Game_Mainfest", "{ \"gameVersion\": 4 }");
        Write("Game/Game/game.awb", m_Bundle);
        Write("Lua/Game/Game/main.lua", "print('v4')");
        // Not the part's: a hidden build stamp, another game, a name that merely starts like the part.
        Write("Game/Game/.zenlo-content.stamp", "x");
        Write("Other_Mainfest", "{ \"gameVersion\": 1 }");
        Write("Game/Other/other.awb", "o");
        Write("Game/GameTwo/two.awb", "t");
    }

    public void Dispose()
    {
        // The server stops before the directory it serves from is deleted. It is null if a test
        // ended before calling Serve.
        m_Server?.Dispose();
        m_Http.Dispose();
        Directory.Delete(m_Tree, true);
    }

    /// <summary>
    /// GetBytes adds no byte order mark, so main.lua is exactly the 11 bytes that the bundle fault
    /// test expects.
    /// </summary>
    private void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    private void Write(string path, byte[] bytes)
    {
        string file = Path.Combine(m_Tree, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>
    /// Call this once per test: the server is kept in m_Server, and Dispose stops only the one held
    /// there.
    /// </summary>
    private TestGameServer Serve(DownloadFault fault = DownloadFault.None)
    {
        m_Server = new TestGameServer(LoopbackServer.FreePort(), log: static _ => { }) { Content = new DownloadContent(m_Tree), Fault = fault };
        m_Server.Start();
        return m_Server;
    }

    /// <summary>
    /// Send reads the whole body before it returns, so a reply cut in the middle would throw here;
    /// use Fetch for those.
    /// </summary>
    private (int status, byte[] body) Get(string path)
    {
        using HttpResponseMessage response = m_Http.Send(new HttpRequestMessage(HttpMethod.Get, m_Server!.Url + path));
        return ((int)response.StatusCode, response.Content.ReadAsByteArrayAsync().Result);
    }

    private List<(string path, int size, string md5)> Listed(byte[] versionFile)
    {
        using JsonDocument doc = JsonDocument.Parse(versionFile);
        Assert.Equal("Game", doc.RootElement.GetProperty("game").GetString());
        Assert.Equal(4, doc.RootElement.GetProperty("gameVersion").GetInt32());
        // ToList reads every entry now, because the elements can't be read once the document is
        // disposed at the end of the method.
        return doc.RootElement.GetProperty("files").EnumerateArray()
            .Select(f => (f.GetProperty("path").GetString()!, f.GetProperty("size").GetInt32(), f.GetProperty("md5").GetString()!)).ToList();
    }

    [Fact]
    public void A_part_lists_its_own_files_by_size_and_MD5_and_serves_exactly_those()
    {
        Serve();
        (int status, byte[] version) = Get("/download/Game/version.json");
        Assert.Equal(200, status);
        var listed = Listed(version);
        // Sorting both ways round makes the server's own order irrelevant. Ordinal order puts
        // "Game/Game/game.awb" before "Game_Mainfest", as '/' (0x2F) sorts below '_' (0x5F).
        Assert.Equal(new[] { "Game/Game/game.awb", "Game_Mainfest", "Lua/Game/Game/main.lua" }, listed.Select(f => f.path).Order(StringComparer.Ordinal));
        foreach ((string path, int size, string md5) in listed)
        {
            (int fileStatus, byte[] body) = Get("/download/Game/files/" + path);
            Assert.Equal(200, fileStatus);
            Assert.Equal(File.ReadAllBytes(Path.Combine(m_Tree, path)), body);
            Assert.Equal(size, body.Length);
            Assert.Equal(Convert.ToHexStringLower(MD5.HashData(body)), md5);
        }
        // Only listed files are served: nothing of another part, nothing hidden, nothing by climbing.
        Assert.Equal(404, Get("/download/Game/files/Game/Other/other.awb").status);
        Assert.Equal(404, Get("/download/Game/files/Game/Game/.zenlo-content.stamp").status);
        Assert.Equal(404, Get("/download/Game/files/Lua/Game/Game/%2E%2E/%2E%2E/%2E%2E/%2E%2E/Other_Mainfest").status);
        Assert.Equal(404, Get("/download/Nope/version.json").status);
    }

    /// <summary>
    /// A null md5 means the hash is not checked. In the EscapeParent path three of the four climbs
    /// undo Lua/Game/Game and the fourth leaves the content directory. The last assertion shows
    /// that the bundle itself is still served unchanged.
    /// </summary>
    [Theory]
    [InlineData(DownloadFault.BadMd5, "Game/Game/game.awb", "00000000000000000000000000000000")]
    [InlineData(DownloadFault.EscapeParent, "Lua/Game/Game/../../../../escaped.lua", null)]
    [InlineData(DownloadFault.EscapeAbsolute, "/tmp/zenlo-escaped.lua", null)]
    public void List_faults_change_only_the_list(DownloadFault fault, string path, string? md5)
    {
        Serve(fault);
        var listed = Listed(Get("/download/Game/version.json").body);
        var entry = Assert.Single(listed, f => f.path == path);
        if (md5 is not null) Assert.Equal(md5, entry.md5);
        Assert.Equal(m_Bundle, Get("/download/Game/files/Game/Game/game.awb").body);
    }

    [Fact]
    public void The_version_file_fault_serves_text_that_is_not_JSON()
    {
        Serve(DownloadFault.NotJson);
        // ThrowsAny is needed because the parser throws a subclass of JsonException, which
        // Assert.Throws would not accept.
        Assert.ThrowsAny<JsonException>(() => JsonDocument.Parse(Get("/download/Game/version.json").body).Dispose());
    }

    /// <summary>
    /// A truncated bundle reads without an error, so only its size or hash gives it away. The last
    /// length is 2 to the power 40, more than a byte array can hold, so reading that body fails as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(DownloadFault.Missing, "404 no such file")]
    [InlineData(DownloadFault.Truncate, "200, 5000 bytes")]
    [InlineData(DownloadFault.Drop, "cut after the headers, 10000 announced")]
    [InlineData(DownloadFault.HugeLength, "cut after the headers, 1099511627776 announced")]
    public void Bundle_faults_hit_the_bundle_and_leave_the_scripts_alone(DownloadFault fault, string seen)
    {
        Serve(fault);
        Assert.Equal("200, 11 bytes", Fetch("Lua/Game/Game/main.lua"));
        Assert.Equal(seen, Fetch("Game/Game/game.awb"));
    }

    /// <summary>
    /// ResponseHeadersRead makes Send return before the body is read. If the body then fails, the
    /// response is still at hand and its announced length can be reported.
    /// </summary>
    private string Fetch(string path)
    {
        using HttpResponseMessage response = m_Http.Send(new HttpRequestMessage(HttpMethod.Get, m_Server!.Url + "/download/Game/files/" + path), HttpCompletionOption.ResponseHeadersRead);
        try
        {
            // Result wraps a failed read in an AggregateException, which is why the filter below
            // looks at the inner exception.
            byte[] body = response.Content.ReadAsByteArrayAsync().Result;
            return response.IsSuccessStatusCode ? $"{(int)response.StatusCode}, {body.Length} bytes" : $"{(int)response.StatusCode} {Encoding.UTF8.GetString(body)}";
        }
        catch (AggregateException e) when (e.InnerException is HttpRequestException or IOException)
        {
            return $"cut after the headers, {response.Content.Headers.ContentLength} announced";
        }
    }
}
