/*
 * Saves a Lua file under a temporary root and checks that ScriptWatcher reports it and maps its
 * path to a module name, once for each value of the poll flag.
 */
using Zenlo.Player.Tools;

namespace Zenlo.Player.Tests;

public class ScriptWatcherTests : IDisposable
{
    private readonly string m_Root = Path.Combine(Path.GetTempPath(), "zenlo-watch-" + Guid.NewGuid().ToString("N"));

    public ScriptWatcherTests() => Directory.CreateDirectory(Path.Combine(m_Root, "Lua", "game"));

    public void Dispose()
    {
        try { Directory.Delete(m_Root, recursive: true); }
        catch (IOException) { }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_file_is_reported_once_with_its_module_name(bool poll)
    {
        string file = Path.Combine(m_Root, "Lua", "game", "main.lua");
        File.WriteAllText(file, "return 1");
        // The second folder doesn't exist and must be left out of roots without an error.
        using var watcher = new ScriptWatcher([m_Root, Path.Combine(m_Root, "missing")], poll);
        Assert.Equal([m_Root], watcher.roots);
        File.WriteAllText(file, "return 2");
        // Both texts have the same length, so the time is pushed 5 s ahead to make the change
        // visible even where file times are coarse.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddSeconds(5));
        List<string> changed = new();
        // Events arrive on other threads; wait for them with a generous limit.
        for (int i = 0; i < 200 && changed.Count == 0; i++)
        {
            Thread.Sleep(50);
            changed.AddRange(watcher.TakeChanges());
        }
        // Distinct allows one save to raise several events, but any other path fails.
        Assert.Equal([file], changed.Distinct());
        Assert.Equal("Lua.game.main", watcher.ModuleName(file));
        Assert.Null(watcher.ModuleName(Path.Combine(Path.GetTempPath(), "elsewhere.lua")));
    }
}
