using Zenlo.Engine;

namespace QVFramework;

/// <summary>Sets one blend-shape weight on every skinned mesh of an avatar.</summary>
[Zenlo.Lua.LuaExport]
public class BlendShapeEffect : IEffect
{
    protected SkinnedMeshRenderer[]? _Renderers;

    public BlendShapeEffect(GameObject go) : this(go.GetComponentsInChildren<SkinnedMeshRenderer>()) { }
    public BlendShapeEffect(SkinnedMeshRenderer[]? renderers) => _Renderers = renderers;

    public void SetBlendShapeWeight(int index, float value)
    {
        foreach (SkinnedMeshRenderer r in _Renderers ?? Array.Empty<SkinnedMeshRenderer>()) r.SetBlendShapeWeight(index, value);
    }

    /// <summary>The weight on the first mesh; fails when there is none.</summary>
    public float GetBlendShapeWeight(int index)
    {
        if (_Renderers is not { Length: > 0 }) throw new InvalidOperationException("The blend-shape effect has no skinned meshes.");
        return _Renderers[0].GetBlendShapeWeight(index);
    }

    public void Apply() { }
}
