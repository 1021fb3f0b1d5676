using System.IO.Compression;
using System.Text;

namespace Zenlo.Tests.Stage;

/// <summary>Host payloads: motion data, face streams and zipped Base64 face data.</summary>
internal static class StageData
{
    /// <summary>Body data with the same table for all six boys and all six girls.</summary>
    public static string Body(string boyTable, string girlTable)
    {
        var boys = new JsonArray(Enumerable.Repeat<object?>(boyTable, 6));
        var girls = new JsonArray(Enumerable.Repeat<object?>(girlTable, 6));
        return JSON.Stringify(new JsonObject
        {
            ["v1"] = new JsonObject { ["boy"] = new JsonObject { ["motions"] = boys }, ["girl"] = new JsonObject { ["motions"] = girls } },
        });
    }

    /// <summary>Face data of <paramref name="lines"/> lines; line i holds i in every weight unless <paramref name="line"/> says otherwise.</summary>
    public static string Face(int lines, Func<int, int[]>? line = null)
    {
        var data = new JsonArray();
        for (int i = 0; i < lines; i++)
        {
            int[] values = line?.Invoke(i) ?? Enumerable.Repeat(i, StageFixture.BlendShapes).ToArray();
            data.Add(new JsonObject { ["Line"] = new JsonArray(values.Select(v => (object?)v)) });
        }
        return JSON.Stringify(new JsonObject { ["data"] = data });
    }

    /// <summary>A zip archive with one entry per text, as Base64.</summary>
    public static string Zipped(params string[] entries) => Convert.ToBase64String(Zip(entries));

    public static byte[] Zip(params string[] entries)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, true))
        {
            for (int i = 0; i < entries.Length; i++)
            {
                using Stream s = zip.CreateEntry("face" + i + ".json").Open();
                s.Write(Encoding.UTF8.GetBytes(entries[i]));
            }
        }
        return bytes.ToArray();
    }
}
