using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zenlo.ContentTool;

/// <summary>
/// The demo stage show as a host script (JSON lines: time, target, method, arg) of stage commands: the stage is set
/// up, six avatars come on stage one after another, the songs' motion tables and zipped face data arrive, the user
/// gets a gift, avatars blend to idle and back, the song jumps ahead, everyone walks off (the user last) and the
/// scene is reset. The same lines drive the show from the player's host script option and from the stage launcher.
/// Deterministic: the committed copy (content/Resources/Stage/StageShow.jsonl) is checked against this.
/// </summary>
public static class StageShowScript
{
    public const string Target = StageSceneBuilder.ControllerName;
    public const string Method = "SendOrlaMsg";

    /// <summary>Where the committed copy lives, relative to the repository root.</summary>
    public const string ResourcePath = "content/Resources/Stage/StageShow.jsonl";

    /// <summary>The avatars by position: model type ("0" girl, "1" boy) and player name; position 0 is the user.</summary>
    public static readonly (string type, string name)[] Players =
        { ("0", "Mia"), ("1", "Leo"), ("0", "Ada"), ("1", "Kai"), ("0", "Zoe"), ("1", "Sam") };

    public const int UserPosition = 0;

    // Quotes as \" rather than \u0022, so the script stays readable.
    private static readonly JsonWriterOptions s_Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    /// <summary>Seconds of song the face stream covers, at the 0.033 s lines the stage plays at one line per frame.</summary>
    public const int FaceSeconds = 60;
    public const int FaceLinesPerSecond = 25;
    /// <summary>Face lines carry one weight per blend shape of the demo avatars' head.</summary>
    public static int FaceShapes => DemoAvatarGenerator.FaceShapes.Length;

    public static string Build()
    {
        var lines = new List<(double time, string command)>
        {
            (0.5, Command("InitStage")),
            (0.7, Command("LoadAnimData", BodyData())),
            (0.8, Command("InitFaceData", FaceDataZipBase64())),
        };
        for (int i = 0; i < Players.Length; i++)
            lines.Add((1.0 + 0.1 * i, Command("InitPlayers", Num(i), Players[i].type, Players[i].name)));
        lines.Add((1.7, Command("ChangeCamUserIndex", Num(UserPosition))));
        for (int i = 0; i < Players.Length; i++) lines.Add((2.0 + 0.25 * i, Command("ComeOnStage", Num(i))));
        lines.Add((9.0, Command("SkipPrelude", Num(UserPosition))));
        lines.Add((9.5, Command("OpenConfetti", "0")));
        lines.Add((10.0, Command("GetGift", Num(UserPosition), "0")));
        lines.Add((11.0, Command("GetGift", "3", "1")));
        lines.Add((11.5, Command("StopConfetti", "0")));
        lines.Add((15.0, Command("SkipTime", "20", FaceSeconds.ToString(CultureInfo.InvariantCulture))));
        // The blends log "Check Animator Layer" at every step once the base layer's weight has moved: after the mid-show shots.
        lines.Add((16.0, Command("IdleOrSing", "2", "0")));
        lines.Add((17.0, Command("IdleOrSing", "2", "1")));
        for (int i = Players.Length - 1, k = 0; i >= 1; i--, k++) lines.Add((18.0 + 0.5 * k, Command("WalkOffStage", Num(i), "1")));
        lines.Add((21.0, Command("WalkOffStage", Num(UserPosition), "0")));
        lines.Add((28.0, Command("ResetCurrentScene")));

        var sb = new StringBuilder();
        foreach ((double time, string command) in lines) sb.Append(Line(time, command)).Append('\n');
        return sb.ToString();
    }

    private static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>A command object with its parameters in order; only the keys given are written.</summary>
    public static string Command(string methodName, params string[] parameters)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, s_Options))
        {
            w.WriteStartObject();
            w.WriteString("methodName", methodName);
            for (int i = 0; i < parameters.Length; i++) w.WriteString("param" + (i + 1), parameters[i]);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static string Line(double time, string command)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, s_Options))
        {
            w.WriteStartObject();
            w.WriteNumber("time", time);
            w.WriteString("target", Target);
            w.WriteString("method", Method);
            w.WriteString("arg", command);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Six motion tables for boys and six for girls: the prelude idle at second 0, then singing and dances.</summary>
    public static string BodyData()
    {
        string[] Tables(string idle, string[] moves)
        {
            var tables = new string[6];
            for (int t = 0; t < 6; t++)
            {
                var pairs = new List<string> { $"0:{idle}" };
                for (int k = 0; k < 8; k++) pairs.Add($"{4 + 4 * k + (t + k) % 2}:{moves[(t + k) % moves.Length]}");
                tables[t] = string.Join(",", pairs);
            }
            return tables;
        }
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, s_Options))
        {
            w.WriteStartObject();
            w.WriteStartObject("v1");
            foreach ((string sex, string idle, string[] moves) in new[] { ("boy", "23000013", new[] { "sing", "dance1", "sing", "dance3" }), ("girl", "13000014", new[] { "sing", "dance2", "sing", "dance1" }) })
            {
                w.WriteStartObject(sex);
                w.WriteStartArray("motions");
                foreach (string table in Tables(idle, moves)) w.WriteStringValue(table);
                w.WriteEndArray();
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>The face stream as the host sends it: a zip archive holding one JSON entry, in Base64.</summary>
    public static string FaceDataZipBase64()
    {
        using var zipped = new MemoryStream();
        using (var zip = new ZipArchive(zipped, ZipArchiveMode.Create, leaveOpen: true))
        {
            ZipArchiveEntry entry = zip.CreateEntry("face.json", CompressionLevel.Optimal);
            // A fixed time stamp, so the archive is the same in every build.
            entry.LastWriteTime = new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);
            using Stream s = entry.Open();
            byte[] json = Encoding.UTF8.GetBytes(FaceDataJson());
            s.Write(json, 0, json.Length);
        }
        return Convert.ToBase64String(zipped.ToArray());
    }

    /// <summary>{"data": [{"Line": [w0, w1, ...]}, ...]}: blinks every few seconds, brows and cheeks that drift, and a singing mouth.</summary>
    public static string FaceDataJson()
    {
        var sb = new StringBuilder("{\"data\":[");
        int count = FaceSeconds * FaceLinesPerSecond;
        for (int line = 0; line < count; line++)
        {
            double t = line / (double)FaceLinesPerSecond;
            var w = new int[FaceShapes];
            double blink = t % 3.1 < 0.15 ? 100 : 0;
            w[4] = w[5] = (int)blink;
            w[0] = w[1] = Weight(30 + 30 * Math.Sin(t * 0.7));
            w[12] = w[13] = Weight(20 + 20 * Math.Sin(t * 0.4 + 1));
            w[8] = Weight(40 * Math.Max(0, Math.Sin(t * 0.3)));
            w[9] = Weight(40 * Math.Max(0, -Math.Sin(t * 0.3)));
            w[14] = Weight(50 + 50 * Math.Sin(t * 9) * Math.Sin(t * 1.3));
            w[15] = Weight(40 + 40 * Math.Sin(t * 0.5));
            if (line > 0) sb.Append(',');
            sb.Append("{\"Line\":[").Append(string.Join(",", w)).Append("]}");
        }
        return sb.Append("]}").ToString();
    }

    private static int Weight(double v) => (int)Math.Round(Math.Clamp(v, 0, 100));
}
