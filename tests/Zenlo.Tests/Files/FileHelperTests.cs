/*
 * Exercises FileHelper on the real file system and, for its blocking HTTP call, against a
 * LoopbackServer. xUnit builds a new instance for each test, so the constructor makes a private
 * directory under the temp path, tests name paths inside it through At, and Dispose removes the
 * tree afterwards. Expected states are mostly set up or checked with System.IO directly, so a
 * mistake shared by FileHelper's writing and reading would still show. The two HTTP tests also
 * keep a HeadlessHost alive for the length of the call.
 */
using Zenlo.Testing;
using System.Net;
using System.Text;
using Zenlo.Engine;

namespace Zenlo.Tests.Files;

public class FileHelperTests : IDisposable
{
    /// <summary>
    /// The GUID keeps instances apart when test classes run in parallel or an aborted run has left
    /// its directory behind.
    /// </summary>
    private readonly string m_Root = Path.Combine(Path.GetTempPath(), "zenlo-files-" + Guid.NewGuid().ToString("N"));

    public FileHelperTests() => Directory.CreateDirectory(m_Root);

    public void Dispose()
    {
        if (Directory.Exists(m_Root)) Directory.Delete(m_Root, true);
    }

    /// <summary>
    /// Path.Combine drops m_Root when the second part is rooted, so relative must not start with a
    /// separator or the path would land outside the test directory.
    /// </summary>
    private string At(string relative) => Path.Combine(m_Root, relative);

    /// <summary>
    /// With pathIsFile the last segment is dropped, so "x/y/file.txt" yields x/y; without it the
    /// whole path is the directory. Nothing exists beforehand, so createNew must make no difference
    /// here.
    /// </summary>
    [Theory]
    [InlineData("x/y/file.txt", true, false, "x/y")]
    [InlineData("x/y", false, false, "x/y")]
    [InlineData("x/y", false, true, "x/y")]
    [InlineData("x/y/file.txt", true, true, "x/y")]
    public void MakeDirs_creates_the_directory_with_its_parents(string path, bool pathIsFile, bool createNew, string expected)
    {
        FileHelper.MakeDirs(At(path), pathIsFile, createNew);
        Assert.True(Directory.Exists(At(expected)));
        // An empty directory shows that file.txt was created neither as a file nor as a folder.
        Assert.Empty(Directory.EnumerateFileSystemEntries(At(expected)));
    }

    /// <summary>
    /// Here createNew decides the outcome: contentsKept is its opposite in each row, whichever way
    /// the path is given.
    /// </summary>
    [Theory]
    [InlineData("keep/file.txt", true, false, true)]
    [InlineData("keep", false, false, true)]
    [InlineData("keep", false, true, false)]
    [InlineData("keep/file.txt", true, true, false)]
    public void MakeDirs_on_an_existing_directory_keeps_it_or_empties_it(string path, bool pathIsFile, bool createNew, bool contentsKept)
    {
        // A file and a subdirectory are both planted, so emptying must handle both kinds of entry.
        Directory.CreateDirectory(At("keep/nested"));
        File.WriteAllText(At("keep/old.txt"), "old");

        FileHelper.MakeDirs(At(path), pathIsFile, createNew);

        Assert.True(Directory.Exists(At("keep")));
        Assert.Equal(contentsKept, File.Exists(At("keep/old.txt")));
        Assert.Equal(contentsKept, Directory.Exists(At("keep/nested")));
    }

    [Fact]
    public void MakeDirs_failure_names_the_directory_and_the_cause()
    {
        // A file in the place of a parent directory makes creation fail without depending on
        // permissions.
        File.WriteAllText(At("blocker"), "a file where a directory should go");
        string directory = At("blocker/sub");

        // Only the path is passed, so the defaults apply; the message below names blocker/sub and
        // not f.txt, which shows that the default treats the path as a file.
        var e = Assert.Throws<IOException>(() => FileHelper.MakeDirs(Path.Combine(directory, "f.txt")));

        // The cause between the parentheses varies by platform, so only the fixed start and the
        // closing parenthesis are compared.
        Assert.StartsWith("Can't create directories for '" + directory + "' (", e.Message);
        Assert.EndsWith(")", e.Message);
    }

    [Fact]
    public void MakeDirs_of_a_bare_file_name_leaves_the_current_directory_alone()
    {
        string before = Environment.CurrentDirectory;
        // A bare name has no directory part. With createNew set, mistaking that for the current
        // directory would put the test run's own working directory at risk.
        FileHelper.MakeDirs("only-a-name.txt", true, true);
        Assert.True(Directory.Exists(before));
    }

    /// <summary>
    /// Null and empty differ: null gives empty text, while a zero-length buffer gives the 32-digit
    /// MD5 of no bytes.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    public void MD5_of_buffers_is_lower_case_hex(string? text, string expected)
    {
        // The static type byte[] selects the buffer overload even for null; a string argument
        // would select the one that hashes a file.
        byte[]? bytes = text is null ? null : Encoding.ASCII.GetBytes(text);
        Assert.Equal(expected, FileHelper.GetMD5Hash(bytes));
    }

    [Fact]
    public void MD5_of_a_file_matches_its_bytes_and_is_empty_when_missing()
    {
        // File.WriteAllText adds no byte order mark, so the file holds exactly the three bytes
        // whose digest the buffer test expects.
        File.WriteAllText(At("abc.txt"), "abc");
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", FileHelper.GetMD5Hash(At("abc.txt")));
        Assert.Equal("", FileHelper.GetMD5Hash(At("missing.txt")));
    }

    [Fact]
    public void Missing_files_read_as_nothing()
    {
        Assert.Null(FileHelper.ReadString(At("missing.txt")));
        Assert.Null(FileHelper.ReadBytes(At("missing.txt")));
        // Length gives 0 for a missing file, as for an empty one, so only ExistsFile or a null
        // read tells them apart.
        Assert.Equal(0, FileHelper.Length(At("missing.txt")));
        Assert.False(FileHelper.ExistsFile(At("missing.txt")));
    }

    [Fact]
    public void Text_is_written_and_appended_as_UTF8_without_a_byte_order_mark()
    {
        string path = At("deep/er/text.txt");

        FileHelper.WriteString(path, "中文");
        FileHelper.AppendText(path, " ok");
        // This append has neither file nor directory to start from and must create both.
        FileHelper.AppendText(At("fresh/dir/log.txt"), "é");

        // Comparing raw bytes exposes a mark added by the write at the start or by the append in
        // the middle; a text read could hide the first.
        Assert.Equal(Encoding.UTF8.GetBytes("中文 ok"), File.ReadAllBytes(path));
        Assert.Equal(new byte[] { 0xC3, 0xA9 }, File.ReadAllBytes(At("fresh/dir/log.txt")));
        Assert.Equal("中文 ok", FileHelper.ReadString(path));
        // Length counts bytes: two characters of three bytes plus three ASCII ones make 9, not 5.
        Assert.Equal(Encoding.UTF8.GetByteCount("中文 ok"), FileHelper.Length(path));
    }

    [Fact]
    public void Bytes_round_trip_and_replace_earlier_contents()
    {
        string path = At("a/b/data.bin");
        FileHelper.WriteBytes(path, new byte[] { 1, 2, 3, 4 });
        // The second write is shorter on purpose: without truncation the file would read 9, 2, 3,
        // 4.
        FileHelper.WriteBytes(path, new byte[] { 9 });
        Assert.Equal(new byte[] { 9 }, FileHelper.ReadBytes(path));
    }

    [Fact]
    public void Copy_creates_the_target_directory_and_honours_overwrite()
    {
        File.WriteAllText(At("src.txt"), "one");
        FileHelper.CopyFile(At("src.txt"), At("copies/deep/dst.txt"), false);
        Assert.Equal("one", File.ReadAllText(At("copies/deep/dst.txt")));

        // Changing the source lets the last check tell a real overwrite from a copy that did
        // nothing.
        File.WriteAllText(At("src.txt"), "two");
        Assert.Throws<IOException>(() => FileHelper.CopyFile(At("src.txt"), At("copies/deep/dst.txt"), false));
        FileHelper.CopyFile(At("src.txt"), At("copies/deep/dst.txt"), true);
        Assert.Equal("two", File.ReadAllText(At("copies/deep/dst.txt")));
    }

    [Fact]
    public void Move_renames_into_a_new_directory_and_honours_overwrite()
    {
        File.WriteAllText(At("staged.part"), "new");
        FileHelper.MoveFile(At("staged.part"), At("moved/deep/target.txt"), false);
        Assert.Equal("new", File.ReadAllText(At("moved/deep/target.txt")));
        Assert.False(File.Exists(At("staged.part")));

        File.WriteAllText(At("second.part"), "newer");
        Assert.Throws<IOException>(() => FileHelper.MoveFile(At("second.part"), At("moved/deep/target.txt"), false));
        Assert.Equal("new", File.ReadAllText(At("moved/deep/target.txt")));
        // This reuses second.part, so the refused move above must have left its source in place as
        // well as its target.
        FileHelper.MoveFile(At("second.part"), At("moved/deep/target.txt"), true);
        Assert.Equal("newer", File.ReadAllText(At("moved/deep/target.txt")));
        Assert.False(File.Exists(At("second.part")));
    }

    [Fact]
    public void Deleting_files_and_directories()
    {
        FileHelper.WriteString(At("tree/leaf/file.txt"), "x");

        // Deleting a directory that does not exist must pass silently.
        FileHelper.DeleteDirectory(At("no-such-dir"), true);
        // The tree still holds leaf, so a non-recursive delete must throw and leave it for the
        // steps below.
        Assert.Throws<IOException>(() => FileHelper.DeleteDirectory(At("tree"), false));
        FileHelper.DeleteFile(At("tree/leaf/file.txt"));
        Assert.False(FileHelper.ExistsFile(At("tree/leaf/file.txt")));
        FileHelper.DeleteDirectory(At("tree"), true);
        Assert.False(FileHelper.ExistsDirectory(At("tree")));
    }

    [Fact]
    public void Blocking_request_gives_up_on_a_server_that_never_answers()
    {
        using var host = new HeadlessHost();
        using var server = LoopbackServer.WithHostileRoutes();

        // The second argument is the time limit; it has to end the call, since the route sends no
        // answer.
        var e = Assert.Throws<HttpRequestException>(() => FileHelper.HttpRequest(server.Url + "silent", 1));

        Assert.Equal("Request timeout", e.Message);
        // A null status code separates a timeout from an HTTP error, which carries its code.
        Assert.Null(e.StatusCode);
        // Zero is refused as a limit; it does not mean waiting without end.
        Assert.Throws<ArgumentOutOfRangeException>(() => FileHelper.HttpRequest(server.Url, 0));
    }

    [Fact]
    public void Blocking_request_reads_ascii_and_raises_http_errors()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer(ctx => ctx.Request.Url!.AbsolutePath == "/ok"
            ? LoopbackServer.Write(ctx, 200, "plain é")
            : LoopbackServer.Write(ctx, 500, "broken"));

        // The body is decoded as ASCII: é arrives as two UTF-8 bytes, each outside ASCII, so each
        // becomes a question mark.
        Assert.Equal("plain ??", FileHelper.HttpRequest(server.Url + "ok"));
        Assert.True(server.Requests.TryDequeue(out var seen));
        Assert.Equal("application/x-www-form-urlencoded", seen.headers["Content-Type"]);

        var e = Assert.Throws<HttpRequestException>(() => FileHelper.HttpRequest(server.Url + "fail"));
        Assert.Equal(HttpStatusCode.InternalServerError, e.StatusCode);
        // A failed connection raises the same exception type as an HTTP error.
        Assert.Throws<HttpRequestException>(() => FileHelper.HttpRequest($"http://127.0.0.1:{LoopbackServer.FreePort()}/"));
    }
}
