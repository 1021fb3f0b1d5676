namespace Zenlo.Engine;

/// <summary>Screenshots of the drawn frame. The window backend writes the file after the frame is presented.</summary>
public static class ScreenCapture
{
    private static readonly Queue<string> s_Pending = new();

    /// <summary>Asks for a PNG of the current frame; a relative name goes under the persistent data path.</summary>
    public static void CaptureScreenshot(string fileName)
    {
        if (string.IsNullOrWhiteSpace(fileName)) throw new ArgumentException("A screenshot needs a file name.", nameof(fileName));
        string path = Path.IsPathRooted(fileName) ? fileName : Path.Combine(Application.persistentDataPath, fileName);
        lock (s_Pending) s_Pending.Enqueue(path);
    }

    /// <summary>Takes the next requested path, for the window backend after presenting a frame.</summary>
    public static bool TryTakeRequest(out string path)
    {
        lock (s_Pending)
        {
            if (s_Pending.Count > 0) { path = s_Pending.Dequeue(); return true; }
        }
        path = "";
        return false;
    }
}
