using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo.Player;

/// <summary>
/// The product's boot step: installs the UI toolkit, sets up an empty scene with a main camera (nothing with --no-demo;
/// the C# demo stage alone, without scripts, with --demo-stage), then creates the boot object with
/// <see cref="Main"/>, which builds the Lua environment and runs the launcher script.
/// </summary>
public sealed class LuaBootstrap : IPlayerBootstrap
{
    public void Boot(PlayerContext context)
    {
        Resources.root = Path.Combine(context.ContentDirectory, "Resources");
        // Lua's print goes through the log, so the console shows it with everything else, in order.
        LuaEnvironment.PrintHandler = static line => Log.Info(line);
        // A script error reaches the engine log once, where the frame step that ran it catches it; it is written
        // there with its script traceback.
        Log.exceptionFormatter = static e => e is LuaScriptException script ? ScriptErrorText(script) : null;
        UISystem.Install(context.Host);
        if (Host.HostSetup.Install(context.Options) is { } sessionLog) Application.quitting += sessionLog.Dispose;
        Tools.DebugTools.Install(context);
        // The product's demo is the launcher's content: the lobby and its games draw on an empty scene. The C# demo
        // stage is kept, alone, for the engine's rendering checks (--demo-stage); with --no-demo there is nothing at
        // all (a launcher that builds its whole scene, cameras included).
        if (context.Options.DemoStage && context.Options.LauncherPath is null)
        {
            new Demo.DemoBootstrap().Boot(context);
            return;
        }
        if (!context.Options.NoDemo) EmptyScene.Create();
        GameManager.openAtStart = context.Options.OpenGame ?? "";
        Main.LauncherOverride = context.Options.LauncherPath is { } path ? Path.GetFullPath(path) : null;
        // A game's own modules may sit beside its launcher; require looks there after its usual places.
        ZenloLua.launcherFolder = Main.LauncherOverride is { } launcher ? Path.GetDirectoryName(launcher) : null;
        Main.ScriptTimeout = TimeSpan.FromSeconds(context.Options.ScriptTimeout);
        Main.LuaMemoryLimit = context.Options.LuaMemoryMegabytes * (1L << 20);
        if (context.Options.AssetsPath is { } assets) GameManager.SetAssetsPath(Path.GetFullPath(assets));
        var boot = new GameObject("Boot");
        boot.AddComponent<Main>();
    }

    private static string ScriptErrorText(LuaScriptException e)
        => e.LuaTraceback.Length == 0 ? $"{nameof(LuaScriptException)}: {e.Message}" : $"{nameof(LuaScriptException)}: {e.Message}\n{e.LuaTraceback.TrimEnd()}";
}
