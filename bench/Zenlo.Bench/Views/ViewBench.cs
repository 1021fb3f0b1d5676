using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo.Bench.Views;

/// <summary>A headless world with one root view root and view templates in the asset cache, shared by the view benchmarks.</summary>
internal sealed class ViewBench : IDisposable
{
    private readonly List<GameObject> m_Templates = new();

    public ViewBench()
    {
        // The Lua environment reads its class library from the repository's content folder.
        Resources.root = FindContentResources();
        Host = new HeadlessHost();
        UISystem.Install(Host);
        Zenlo.Assets.ResetIndex();
        _ = ZenloLua.Env;
        Root = UIObjects.Create("UIRoot").AddComponent<UIViewRoot>();
        Host.Step(0f);
    }

    public HeadlessHost Host { get; }
    public UIViewRoot Root { get; }

    /// <summary>A template of the given style with one image, cached under "Bench/<paramref name="name"/>".</summary>
    public GameObject Template(string name, UIStyle style)
    {
        GameObject t = UIObjects.CreateTemplate(name);
        t.AddComponent<UIViewSettings>().authoredStyle = style;
        GameObject picture = UIObjects.CreateTemplate("Picture");
        picture.transform.SetParent(t.transform, false);
        picture.AddComponent<Image>();
        string path = "Bench/" + name;
        string key = Zenlo.Assets.GetAssetName(ref path, out _);
        Zenlo.Assets.TrySetCacheValue(key, typeof(GameObject), t);
        m_Templates.Add(t);
        return t;
    }

    /// <summary>A script view class whose nine lifecycle functions do nothing.</summary>
    public static LuaTableRef ScriptClass(string name) => (LuaTableRef)ZenloLua.Env.DoString($$"""
        local C = class('{{name}}')
        C.prefabPath = 'Bench/{{name}}'
        for _, fn in ipairs({ 'OnCreated', 'OnAppear', 'OnOpened', 'OnClosed', 'OnDisappear', 'OnDestroyed', 'OnBackButtonPressed', 'OnLocalized' }) do
            C[fn] = function(self) end
        end
        function C:OnFocusChanged(focus) end
        return C
        """, "bench view")[0]!;

    private static string FindContentResources()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            string candidate = Path.Combine(d.FullName, "content", "Resources");
            if (File.Exists(Path.Combine(candidate, "middleclass.lua"))) return candidate;
        }
        throw new InvalidOperationException("The repository's content/Resources folder (with middleclass.lua) was not found above " + AppContext.BaseDirectory);
    }

    public void Dispose()
    {
        Zenlo.Assets.ResetIndex();
        Host.Dispose();
        Resources.root = null!;
    }
}

/// <summary>A C# view of the benchmarks; the identifier it is opened with picks its template.</summary>
public sealed class BenchView : UIView
{
    public override string? prefabPath => "Bench/Native";
}
