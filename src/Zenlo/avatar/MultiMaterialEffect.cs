using Zenlo.Engine;

namespace QVFramework;

/// <summary>Material arguments grouped per avatar part; each part's group applies when an argument is added to it.</summary>
[Zenlo.Lua.LuaExport]
public class MultiMaterialEffect : IEffect
{
    protected Renderer[]? _Renderers;
    protected Material[] _Materials;
    protected readonly List<IMaterialArg> _MaterialArgs = new();
    protected readonly Dictionary<int, MaterialItem> m_materialEffects = new();
    protected bool _Dirty;

    public MultiMaterialEffect(GameObject go) : this(go.GetComponentsInChildren<Renderer>()) { }

    public MultiMaterialEffect(Renderer[]? renderers)
    {
        _Renderers = renderers;
        _Materials = (renderers ?? Array.Empty<Renderer>()).Where(EngineObject.IsAlive).SelectMany(r => r.materials).OfType<Material>().ToArray();
    }

    public List<IMaterialArg> GetMaterialArgs() => _MaterialArgs;

    /// <summary>Hands the argument to the part's group (made with all materials on first use) and applies the group.</summary>
    public MultiMaterialEffect AddMaterialArg(int partId, IMaterialArg arg)
    {
        if (!m_materialEffects.TryGetValue(partId, out MaterialItem? item)) m_materialEffects[partId] = item = new MaterialItem(_Materials);
        item.AddMaterialArgs(arg.PropertyID, arg);
        item.Apply();
        return this;
    }

    public MultiMaterialEffect AddMaterialArgs(IEnumerable<IMaterialArg> args) { _MaterialArgs.AddRange(args); return this; }
    public MultiMaterialEffect RemoveMaterialArg(IMaterialArg arg) { _MaterialArgs.Remove(arg); return this; }
    public MultiMaterialEffect RemoveMaterialArgs(IEnumerable<IMaterialArg> args) { foreach (IMaterialArg a in args.ToList()) _MaterialArgs.Remove(a); return this; }
    public MultiMaterialEffect ClearMaterialArg() { _MaterialArgs.Clear(); m_materialEffects.Clear(); return this; }

    public void Apply() { }
}
