using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Player.Tools;

/// <summary>Adds the immediate-mode GUI, the in-game consoles and the developer tools to a player run.</summary>
public static class DebugTools
{
    public static PlayerTools Install(PlayerContext context)
    {
        EngineHost host = context.Host;
        GUISystem.Install(host.World, host.Pipeline);
        var go = new GameObject("DebugTools");
        EngineObject.DontDestroyOnLoad(go);
        go.AddComponent<IngameConsole>();
        Console console = go.AddComponent<Console>();
        // Escape is also the back key: one press must not open the console and go back at once.
        console.toggleKey2 = KeyCode.None;
        PlayerTools tools = go.AddComponent<PlayerTools>();
        PlayerOptions o = context.Options;
        tools.Setup(host, o.Profile, o.LeakReport, o.Watch ? WatchFolders(context) : null);
        return tools;
    }

    /// <summary>The content's resources, the launcher's folder and the downloaded scripts.</summary>
    private static List<string> WatchFolders(PlayerContext context)
    {
        var folders = new List<string> { Path.Combine(context.ContentDirectory, "Resources") };
        if (context.Options.LauncherPath is { } launcher && Path.GetDirectoryName(Path.GetFullPath(launcher)) is { } dir) folders.Add(dir);
        if (context.Options.AssetsPath is { } assets) folders.Add(assets);
        return folders;
    }
}
