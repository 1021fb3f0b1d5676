/*
 * Compares the committed demo show with the output of StageShowScript, then checks the order of
 * the generated commands and the shape of the motion and face data. A show is text with one JSON
 * object per line, whose "arg" is a string holding a second JSON document. Parse opens both layers
 * into Line records, Param reads a command's numbered parameters, and Unzip unpacks the face data.
 * The first test alone reads the committed file; the other two use freshly generated data.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Zenlo.ContentTool.Tests;

/// <summary>
/// The committed demo show (content/Resources/Stage/StageShow.jsonl) is what the generator makes, and is a show
/// the stage accepts. Set ZENLO_UPDATE_STAGE_SCRIPT=1 to rewrite the committed copy after changing the generator.
/// </summary>
public sealed class StageShowScriptTests
{
    /// <summary>
    /// Climbs from the test binaries to the folder with Zenlo.sln, so the path leads to the source
    /// tree and not to a copy in the build output.
    /// </summary>
    private static string RepositoryFile(string relative)
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Zenlo.sln"))) return Path.Combine(d.FullName, relative);
        throw new DirectoryNotFoundException("the repository root (Zenlo.sln) was not found above " + AppContext.BaseDirectory);
    }

    private sealed record Line(double time, string target, string method, JsonElement command);

    /// <summary>
    /// Dropping empty entries removes the piece after a final newline. A carriage return left at
    /// the end of a line is whitespace to the JSON parser.
    /// </summary>
    private static List<Line> Parse(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l =>
    {
        using JsonDocument d = JsonDocument.Parse(l);
        JsonElement r = d.RootElement;
        using JsonDocument c = JsonDocument.Parse(r.GetProperty("arg").GetString()!);
        // Clone detaches the command from its document, which is disposed when the lambda returns;
        // reading the record later would otherwise throw ObjectDisposedException.
        return new Line(r.GetProperty("time").GetDouble(), r.GetProperty("target").GetString()!, r.GetProperty("method").GetString()!, c.RootElement.Clone());
    }).ToList();

    /// <summary>
    /// A missing parameter reads as an empty string; one that is a number or an object makes
    /// GetString throw.
    /// </summary>
    private static string Param(Line line, int i) => line.command.TryGetProperty("param" + i, out JsonElement p) ? p.GetString()! : "";

    private static string Unzip(string base64)
    {
        using var zip = new ZipArchive(new MemoryStream(Convert.FromBase64String(base64)), ZipArchiveMode.Read);
        // Reads the first entry of the archive, the one that holds the face data.
        using var reader = new StreamReader(zip.Entries[0].Open());
        return reader.ReadToEnd();
    }

    [Fact]
    public void The_committed_show_is_the_generated_one()
    {
        string path = RepositoryFile(StageShowScript.ResourcePath);
        string generated = StageShowScript.Build();
        // The rewrite comes before the read below, so in update mode the comparison runs against
        // the file just written.
        if (Environment.GetEnvironmentVariable("ZENLO_UPDATE_STAGE_SCRIPT") == "1") File.WriteAllText(path, generated);
        List<Line> expected = Parse(generated), committed = Parse(File.ReadAllText(path));
        Assert.Equal(expected.Count, committed.Count);
        for (int i = 0; i < expected.Count; i++)
        {
            Line e = expected[i], c = committed[i];
            Assert.Equal((e.time, e.target, e.method), (c.time, c.target, c.method));
            // InitFaceData is compared by the unpacked content of param1. For the other commands
            // the raw JSON text must match, so even a change of key order or spacing counts as a
            // difference.
            string name = e.command.GetProperty("methodName").GetString()!;
            // The archive's bytes may differ between compressors; what it holds may not.
            if (name == "InitFaceData") Assert.Equal(Unzip(Param(e, 1)), Unzip(Param(c, 1)));
            else Assert.Equal(e.command.GetRawText(), c.command.GetRawText());
        }
    }

    [Fact]
    public void The_show_places_six_avatars_brings_them_on_and_takes_them_off_before_the_reset()
    {
        List<Line> lines = Parse(StageShowScript.Build());
        Assert.All(lines, l => Assert.Equal(("StageController", "SendOrlaMsg"), (l.target, l.method)));
        // Compares the times with their sorted copy: they may repeat but never go back.
        Assert.Equal(lines.OrderBy(l => l.time).Select(l => l.time), lines.Select(l => l.time));
        string[] names = lines.Select(l => l.command.GetProperty("methodName").GetString()!).ToArray();
        Assert.Equal("InitStage", names[0]);
        Assert.Equal("ResetCurrentScene", names[^1]);
        // Collects param1 of each use of a command as a sorted list. Sorting ignores the order of
        // issue but keeps duplicates, so positions 0, 0, 1, 2, 3, 4 would not match 0 to 5.
        int[] Positions(string command) => lines.Where(l => l.command.GetProperty("methodName").GetString() == command).Select(l => int.Parse(Param(l, 1))).Order().ToArray();
        Assert.Equal(Enumerable.Range(0, 6), Positions("InitPlayers"));
        Assert.Equal(Enumerable.Range(0, 6), Positions("ComeOnStage"));
        Assert.Equal(Enumerable.Range(0, 6), Positions("WalkOffStage"));
        // Only the user's walk-off carries the user flag ("0"), and it comes last, so every avatar is gone before the reply.
        Line[] walkOffs = lines.Where(l => l.command.GetProperty("methodName").GetString() == "WalkOffStage").ToArray();
        Assert.Equal(("0", "0"), (Param(walkOffs[^1], 1), Param(walkOffs[^1], 2)));
        Assert.All(walkOffs[..^1], w => Assert.Equal("1", Param(w, 2)));
    }

    [Fact]
    public void Motion_tables_and_face_lines_have_the_shapes_the_stage_reads()
    {
        using JsonDocument body = JsonDocument.Parse(StageShowScript.BodyData());
        foreach ((string sex, string idle) in new[] { ("boy", "23000013"), ("girl", "13000014") })
        {
            JsonElement[] motions = body.RootElement.GetProperty("v1").GetProperty(sex).GetProperty("motions").EnumerateArray().ToArray();
            Assert.Equal(6, motions.Length);
            Assert.All(motions, m =>
            {
                // A motion is a comma-separated list of second:id pairs, and its first pair must
                // start the idle at second 0.
                string[] pairs = m.GetString()!.Split(',');
                Assert.Equal("0:" + idle, pairs[0]);
                int[] seconds = pairs.Select(p => int.Parse(p.Split(':')[0])).ToArray();
                // Equal only when the seconds strictly increase: 0, 5, 5 loses an entry to
                // Distinct, and 0, 7, 5 changes under Order.
                Assert.Equal(seconds.Distinct().Order(), seconds);
            });
        }
        using JsonDocument face = JsonDocument.Parse(Unzip(StageShowScript.FaceDataZipBase64()));
        JsonElement[] data = face.RootElement.GetProperty("data").EnumerateArray().ToArray();
        Assert.Equal(StageShowScript.FaceSeconds * StageShowScript.FaceLinesPerSecond, data.Length);
        Assert.All(data, d =>
        {
            int[] line = d.GetProperty("Line").EnumerateArray().Select(v => v.GetInt32()).ToArray();
            // One value per face shape, the same count that StageContentTests requires of the head
            // mesh.
            Assert.Equal(DemoAvatarGenerator.FaceShapes.Length, line.Length);
            Assert.All(line, v => Assert.InRange(v, 0, 100));
        });
    }
}
