using System.Collections.Concurrent;
using Zenlo.Engine;

namespace Zenlo.Player.Tools;

/// <summary>
/// Watches folders for changed Lua files. Changes arrive on watcher threads and are collected; the main thread
/// takes them once a frame (<see cref="TakeChanges"/>), so a burst of saves becomes one reload.
/// </summary>
public sealed class ScriptWatcher : IDisposable
{
    private readonly List<FileSystemWatcher> m_Watchers = new();
    private readonly ConcurrentDictionary<string, byte> m_Changed = new(StringComparer.Ordinal);

    /// <summary>The folders watched, full paths.</summary>
    public IReadOnlyList<string> roots { get; }

    /// <param name="folders">Folders to watch (missing ones are left out).</param>
    /// <param name="poll">Look at the files twice a second instead of asking the system for change events.</param>
    public ScriptWatcher(IEnumerable<string> folders, bool poll = false)
    {
        var list = new List<string>();
        foreach (string folder in folders)
        {
            string full = Path.GetFullPath(folder);
            if (!Directory.Exists(full) || list.Contains(full)) continue;
            list.Add(full);
            if (poll) { m_Polled.Add(full); continue; }
            try { Watch(full); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or PlatformNotSupportedException)
            {
                // A machine out of file-watch handles still reloads, by looking at the files twice a second.
                Log.Warning($"Watching scripts in {full}: {e.Message}; checking the files for changes instead.");
                m_Polled.Add(full);
            }
        }
        roots = list;
        if (m_Polled.Count > 0)
        {
            foreach (string root in m_Polled) Scan(root, report: false);
            m_Timer = new Timer(_ => { foreach (string root in m_Polled) Scan(root, report: true); }, null, PollMilliseconds, PollMilliseconds);
        }
    }

    private const int PollMilliseconds = 500;
    private readonly List<string> m_Polled = new();
    private readonly Dictionary<string, DateTime> m_Stamps = new(StringComparer.Ordinal);
    private Timer? m_Timer;

    private void Watch(string full)
    {
        var w = new FileSystemWatcher(full, "*.lua")
        {
            IncludeSubdirectories = true,
            NotifyFilter = NotifyFilters.LastWrite | NotifyFilters.FileName | NotifyFilters.Size | NotifyFilters.CreationTime,
        };
        try
        {
            w.Changed += OnChange;
            w.Created += OnChange;
            w.Renamed += (_, e) => m_Changed.TryAdd(e.FullPath, 0);
            w.Error += (_, e) => Log.Warning($"Watching scripts: {e.GetException().Message}");
            w.EnableRaisingEvents = true;
        }
        catch
        {
            w.Dispose();
            throw;
        }
        m_Watchers.Add(w);
    }

    /// <summary>Notes files whose write time changed since the last scan (timer thread only).</summary>
    private void Scan(string root, bool report)
    {
        try
        {
            lock (m_Stamps)
                foreach (string file in Directory.EnumerateFiles(root, "*.lua", SearchOption.AllDirectories))
                {
                    DateTime stamp = File.GetLastWriteTimeUtc(file);
                    if (m_Stamps.TryGetValue(file, out DateTime old) && old == stamp) continue;
                    bool known = m_Stamps.ContainsKey(file);
                    m_Stamps[file] = stamp;
                    if (report || known) m_Changed.TryAdd(file, 0);
                }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder being rewritten is looked at again next time.
        }
    }

    private void OnChange(object sender, FileSystemEventArgs e) => m_Changed.TryAdd(e.FullPath, 0);

    /// <summary>Adds a change by hand (tests, and editors that replace files in ways a watcher misses).</summary>
    public void Notify(string path) => m_Changed.TryAdd(Path.GetFullPath(path), 0);

    /// <summary>The files changed since the last call, each once.</summary>
    public List<string> TakeChanges()
    {
        var result = new List<string>();
        foreach (string path in m_Changed.Keys)
            if (m_Changed.TryRemove(path, out _)) result.Add(path);
        result.Sort(StringComparer.Ordinal);
        return result;
    }

    /// <summary>
    /// The module name a changed file is known by, relative to the watched folder it lies in, with dots for
    /// separators ("Lua/launcher/main.lua" → "Lua.launcher.main"); none when it lies in no watched folder.
    /// </summary>
    public string? ModuleName(string path)
    {
        string full = Path.GetFullPath(path);
        foreach (string root in roots)
        {
            string rel = Path.GetRelativePath(root, full);
            if (rel.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(rel)) continue;
            if (rel.EndsWith(".lua", StringComparison.OrdinalIgnoreCase)) rel = rel[..^4];
            return rel.Replace(Path.DirectorySeparatorChar, '.').Replace('/', '.');
        }
        return null;
    }

    public void Dispose()
    {
        m_Timer?.Dispose();
        m_Timer = null;
        foreach (FileSystemWatcher w in m_Watchers) w.Dispose();
        m_Watchers.Clear();
    }
}
