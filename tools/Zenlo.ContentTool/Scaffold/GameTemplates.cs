/*
 * Holds the text of each starter file as a raw string with its values filled in;
 * GameScaffold.Write picks the file names, calls these methods and normalises the line endings.
 * The $$ prefix makes {{...}} a hole and leaves single braces as literal Lua or JSON. Game and
 * module names go in unescaped, which works because Write first checks that the name has just
 * letters, digits and '_'. A raw string ends without a line break, so each template adds its own.
 */
namespace Zenlo.ContentTool.Scaffold;

/// <summary>The files of a new game, filled in with its name.</summary>
internal static class GameTemplates
{
    /// <summary>
    /// The required module must match the path Write gives the main module: "Demo" gives the module
    /// "demo", so require("demo.main") finds demo/main.lua. The launcher calls Start on the table
    /// that module returns.
    /// </summary>
    public static string Launcher(string name, string module) => $$"""
        -- {{name}}'s launcher. Run it with the player's --launcher option; require finds the game's modules beside it.
        local Game = require("{{module}}.main")
        Game.Start()
        """ + "\n";

    /// <summary>
    /// The Lua keeps one save table for the life of the game: loadSave gives best = 0 when there is
    /// no file or no best in it, and the click handler updates that same table. With a saved best
    /// of 5, the sixth click writes 6, and each later click writes again. Labels span the canvas
    /// width through their anchors, so only their height comes from sizeDelta: size 64 gives 128.
    /// </summary>
    public static string MainModule(string name, string module) => $$"""
        -- {{name}}: a title, a button that counts clicks with a little bounce, Escape to quit, the best score saved as JSON.
        local E = CS.Zenlo.Engine
        local UI = CS.Zenlo.Engine.UI
        local Z = CS.Zenlo

        local M = { clicks = 0 }
        local savePath = Z.ZenloHelper.persistentDataPath .. "/{{module}}-save.json"

        local function loadSave()
            if not Z.FileHelper.ExistsFile(savePath) then return { best = 0 } end
            local saved = Z.JSON.Parse(Z.FileHelper.ReadString(savePath))
            return { best = saved and saved.best or 0 }
        end

        local function label(parent, text, y, size)
            local t = UI.DefaultControls.CreateText(text, parent):GetComponent(typeof(UI.Text))
            t.fontSize = size
            t.alignment = UI.TextAnchor.MiddleCenter
            t.color = E.Color(1, 1, 1, 1)
            local rt = t.gameObject:Rect()
            rt.anchorMin = E.Vector2(0, 0.5)
            rt.anchorMax = E.Vector2(1, 0.5)
            rt.sizeDelta = E.Vector2(0, size * 2)
            rt.anchoredPosition = E.Vector2(0, y)
            return t
        end

        function M.Start()
            -- A canvas scaled from a 720x1280 design to whatever --size the player runs at.
            local canvas = UI.UIObjects.Create("Canvas")
            canvas:AddComponent(typeof(UI.Canvas))
            local scaler = canvas:AddComponent(typeof(UI.CanvasScaler))
            scaler.uiScaleMode = UI.CanvasScaler.ScaleMode.ScaleWithScreenSize
            scaler.referenceResolution = E.Vector2(720, 1280)
            canvas:AddComponent(typeof(UI.GraphicRaycaster))

            local save = loadSave()
            label(canvas.transform, "{{name}}", 300, 64)
            local score = label(canvas.transform, "best: " .. save.best, 180, 32)

            local button = UI.DefaultControls.CreateButton(UI.DefaultControls.Resources(), "Click me", canvas.transform)
            button:Rect().sizeDelta = E.Vector2(320, 96)
            button.transform:GetChild(0):GetComponent(typeof(UI.Text)).fontSize = 36
            button:GetComponent(typeof(UI.Button)).onClick:AddListener(function()
                M.clicks = M.clicks + 1
                if M.clicks > save.best then
                    save.best = M.clicks
                    Z.FileHelper.WriteString(savePath, Z.JSON.Stringify(save))
                end
                score.text = "clicks: " .. M.clicks .. "   best: " .. save.best
                button.transform.localScale = E.Vector3(1.2, 1.2, 1)
                Z.ZenloTween.DOScale(button.transform, 1, 0.25)
            end)

            -- Every frame: Escape quits.
            Z.Scheduler.Update(function()
                if E.Input.GetKeyDown(E.KeyCode.Escape) then E.Application.Quit(0) end
            end)
            print("{{name}}: ready")
        end

        return M
        """ + "\n";

    /// <summary>
    /// Write passes the full folder path, so the launcher argument does not depend on the current
    /// directory, though the --project path does. The launcher's file name here must stay the same
    /// as the one Write uses.
    /// </summary>
    public static string Readme(string name, string folder) => $$"""
        # {{name}}

        A game for the Zenlo runtime. From the runtime's checkout:

        ```sh
        dotnet run --project src/Zenlo.Player -- --launcher {{folder}}/launcher.lua                 # in a window
        dotnet run --project src/Zenlo.Player -- --launcher {{folder}}/launcher.lua --headless --frames 60
        ```

        - `launcher.lua` runs first; `require("a.b")` finds `a/b.lua` beside it (after the runtime's own places).
        - The script API is in the runtime's `docs/lua-api.md`; `.luarc.json` lets an editor with the Lua language
          server complete and check `CS.Zenlo...` calls.
        - `docs/getting-started.md` of the runtime goes on from here: views, tweens, input, JSON, HTTP, bundles.
        """ + "\n";

    /// <summary>
    /// JsonString supplies the quotes and escapes itself, so the hole stands bare in the array:
    /// C:\docs\lua becomes "C:\\docs\\lua".
    /// </summary>
    public static string LuaRc(string annotationsFolder) => $$"""
        {
          "runtime.version": "Lua 5.4",
          "workspace.library": [{{JsonString(annotationsFolder)}}]
        }
        """ + "\n";

    // A JSON string literal without the reflection-based serializer (the tool is also built for ahead-of-time runs).
    private static string JsonString(string text)
    {
        var buffer = new System.IO.MemoryStream();
        // Disposing the writer flushes its buffered text into the stream, so this must end before
        // ToArray reads it.
        using (var writer = new System.Text.Json.Utf8JsonWriter(buffer)) writer.WriteStringValue(text);
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}
