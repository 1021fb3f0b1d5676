/*
 * Makes a temporary folder the Resources.root, with a headless world beside it, and undoes both in
 * Dispose. Tests put files there with Write, load them through the engine and read the captured
 * log through Errors and Warnings. Resources.root is static, so two live instances would get in
 * each other's way.
 */
using System.Text;
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.Content;

/// <summary>A headless world over a temporary resources folder, with the log captured.</summary>
public sealed class ContentTestHost : IDisposable
{
    public ContentTestHost()
    {
        // Lets content files name this assembly's components, such as Probe.
        ComponentTypes.RegisterAssembly(typeof(ContentTestHost).Assembly);
        Root = Path.Combine(Path.GetTempPath(), "zenlo-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Host = new HeadlessHost();
        Resources.root = Root;
        // The wrapped handler is kept in a field because Dispose must remove the same delegate
        // that was added.
        m_OnLog = ThreadLog.Only(OnLog);
        Log.messageReceived += m_OnLog;
    }

    private readonly LogMessageHandler m_OnLog;

    public HeadlessHost Host { get; }
    public string Root { get; }
    public List<(LogType type, string message)> Messages { get; } = new();

    public IEnumerable<string> Errors => Messages.Where(m => m.type is LogType.Error or LogType.Exception).Select(m => m.message);
    public IEnumerable<string> Warnings => Messages.Where(m => m.type == LogType.Warning).Select(m => m.message);

    /// <summary>Steps frames until the condition holds, giving background file reads real time to finish.</summary>
    public bool StepUntil(Func<bool> condition)
    {
        // Gives up after 2000 frames with a pause of about 1 ms or more after each, so roughly 2 s
        // at the least. The condition is tested once more after the last frame.
        for (int i = 0; i < 2000; i++)
        {
            if (condition()) return true;
            Host.Step();
            Thread.Sleep(1);
        }
        return condition();
    }

    public string Write(string relativePath, string text) => Write(relativePath, Encoding.UTF8.GetBytes(text));

    public string Write(string relativePath, byte[] data)
    {
        string full = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, data);
        return full;
    }

    /// <summary>A PNG of the given size whose pixel (x, y) is (x, y, 7, 255).</summary>
    public static byte[] Png(int width, int height)
    {
        var t = new Texture2D(width, height);
        // Coordinates are cast to byte, so they wrap past 255: x = 256 is stored as 0.
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) t.SetPixel(x, y, new Color32((byte)x, (byte)y, 7, 255));
        byte[] png = t.EncodeToPNG();
        EngineObject.DestroyImmediate(t);
        return png;
    }

    private void OnLog(string message, string stackTrace, LogType type) => Messages.Add((type, message));

    public void Dispose()
    {
        Log.messageReceived -= m_OnLog;
        Resources.root = null!;
        Host.Dispose();
        // A folder that is still in use is left behind and does not fail the test.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
