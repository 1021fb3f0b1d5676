/*
 * Applies a list of material arguments to the matching materials of a set of renderers. The add,
 * remove and clear methods only mark the cached materials stale; the next Apply collects them
 * again, then runs the arguments in list order. Apply ignores the arguments' own dirty flags, so
 * their current values are written on each call.
 */
using Zenlo.Engine;

namespace QVFramework;

/// <summary>Sets shader properties on the renderers' own materials that have at least one of the arguments' properties.</summary>
[Zenlo.Lua.LuaExport]
public class MaterialEffect : IEffect
{
    protected Renderer[]? _Renderers;
    protected readonly List<IMaterialArg> _MaterialArgs = new();
    protected readonly List<Material> _Materials = new();
    protected bool _Dirty = true;

    /// <summary>The renderers of <paramref name="go"/> and its active descendants.</summary>
    public MaterialEffect(GameObject go) : this(go.GetComponentsInChildren<Renderer>()) { }

    public MaterialEffect(Renderer[]? renderers) => _Renderers = renderers;

    /// <summary>
    /// The live list, not a copy; edits made through it do not set _Dirty, so they alone do not
    /// rebuild the material cache.
    /// </summary>
    public List<IMaterialArg> GetMaterialArgs() => _MaterialArgs;

    public MaterialEffect AddMaterialArg(IMaterialArg arg) { _MaterialArgs.Add(arg); _Dirty = true; return this; }
    public MaterialEffect AddMaterialArgs(IEnumerable<IMaterialArg> args) { _MaterialArgs.AddRange(args); _Dirty = true; return this; }
    public MaterialEffect RemoveMaterialArg(IMaterialArg arg) { _MaterialArgs.Remove(arg); _Dirty = true; return this; }
    /// <summary>
    /// Copied first, so that passing this effect's own list does not modify it while it is being
    /// looped over.
    /// </summary>
    public MaterialEffect RemoveMaterialArgs(IEnumerable<IMaterialArg> args) { foreach (IMaterialArg a in args.ToList()) _MaterialArgs.Remove(a); _Dirty = true; return this; }
    public MaterialEffect ClearMaterialArg() { _MaterialArgs.Clear(); _Dirty = true; return this; }

    public void Apply()
    {
        if (_Dirty && _Renderers is not null)
        {
            _Dirty = false;
            _Materials.Clear();
            foreach (Renderer r in _Renderers)
            {
                if (!EngineObject.IsAlive(r)) continue;
                foreach (Material? m in r.materials)
                    if (m is not null && _MaterialArgs.Exists(a => m.HasProperty(a.PropertyID))) _Materials.Add(m);
            }
        }
        // A cached material needs only one of the properties, so an argument also reaches
        // materials that lack its own.
        foreach (IMaterialArg arg in _MaterialArgs)
            foreach (Material m in _Materials) arg.Apply(m);
    }
}
