using System.IO.Compression;
using System.Text;
using Zenlo.Engine;

namespace Zenlo;

public sealed partial class PrefabsLoader
{
    /// <summary>The most the first entry of a face-data archive may inflate to (a long song is a few megabytes).</summary>
    public const int MaxFaceDataBytes = 64 * 1024 * 1024;

    /// <summary>
    /// Unpacks face data: <paramref name="data"/> is the standard Base64 text of a zip archive whose first entry is
    /// the face-data JSON (UTF-8); the text goes to <see cref="AnimationControl.LoadFaceData"/>.
    /// </summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The archive is damaged, or its first entry inflates beyond <see cref="MaxFaceDataBytes"/>.</exception>
    public void InitFaceData(string data)
    {
        byte[] zipped = Convert.FromBase64String(data);
        using var archive = new ZipArchive(new MemoryStream(zipped, false), ZipArchiveMode.Read);
        if (archive.Entries.Count == 0)
        {
            Log.Info("function:InitFaceData, error:unzip file count is zero");
            return;
        }
        byte[] bytes = ReadBounded(archive.Entries[0]);
        if (bytes.Length == 0) Log.Error("no data");
        else Log.Info(bytes.Length);
        Anim().LoadFaceData(Encoding.UTF8.GetString(bytes));
    }

    // The entry's recorded size can lie, so the bound is checked on what actually comes out.
    private static byte[] ReadBounded(ZipArchiveEntry entry)
    {
        using Stream input = entry.Open();
        using var output = new MemoryStream();
        byte[] buffer = new byte[81920];
        int read;
        while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (output.Length + read > MaxFaceDataBytes)
                throw new InvalidDataException($"face data inflates beyond {MaxFaceDataBytes} bytes");
            output.Write(buffer, 0, read);
        }
        return output.ToArray();
    }
}
