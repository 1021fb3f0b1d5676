using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo.Player.Tools;

/// <summary>
/// Turns saved Lua files into a reload: the changed modules are dropped from package.loaded (a module is
/// matched when its name and the file's name relative to a watched folder agree on their last parts, so
/// "launcher.main" matches "Lua/launcher/main.lua"), then the framework's two-stage reload runs on the next
/// scheduler tick. A file saved half-written fails to load then with its syntax error in the log; the next save
/// recovers, since a failed module is not kept.
/// </summary>
public sealed class HotReload : IDisposable
{
    private const string DropChunk = """
        local names = ...
        local dropped = {}
        for key in pairs(package.loaded) do
            if type(key) == "string" then
                local k = key:gsub("[/\\]", ".")
                for _, name in ipairs(names) do
                    if k == name or name:sub(-(#k + 1)) == "." .. k or k:sub(-(#name + 1)) == "." .. name then
                        dropped[#dropped + 1] = key
                        break
                    end
                end
            end
        end
        for _, key in ipairs(dropped) do package.loaded[key] = nil end
        return table.concat(dropped, ", ")
        """;

    private readonly ScriptWatcher m_Watcher;
    private LuaFunctionRef? m_Drop;

    public HotReload(ScriptWatcher watcher) => m_Watcher = watcher;

    /// <summary>Reloads requested so far.</summary>
    public int reloads { get; private set; }

    /// <summary>Once a frame, on the main thread: reloads when files changed since the last call.</summary>
    public void Poll()
    {
        List<string> changed = m_Watcher.TakeChanges();
        if (changed.Count == 0) return;
        var names = new List<string>();
        foreach (string path in changed)
            if (m_Watcher.ModuleName(path) is { } name) names.Add(name);
        if (names.Count == 0) return;
        LuaEnvironment? env = ZenloLua.EnvIfStarted;
        if (env is null) return;
        string dropped = "";
        try
        {
            m_Drop ??= env.LoadString(DropChunk, "HotReload");
            LuaTableRef list = env.NewTable();
            for (int i = 0; i < names.Count; i++) list.Set(i + 1, names[i]);
            object?[] r = m_Drop.Call(list);
            dropped = r.Length > 0 ? r[0] as string ?? "" : "";
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        reloads++;
        Log.Info($"Hot reload: {string.Join(", ", changed.Select(Path.GetFileName))} changed; dropped modules: {(dropped.Length == 0 ? "none" : dropped)}");
        ZenloHelper.Reload();
    }

    public void Dispose()
    {
        m_Drop?.Dispose();
        m_Watcher.Dispose();
    }
}
