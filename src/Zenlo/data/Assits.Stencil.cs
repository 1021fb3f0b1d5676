using Zenlo.Engine;

namespace Zenlo;

public static partial class Assits
{
    /// <summary>Writes a stencil setting (reference, compare, pass) to the hierarchy's materials; see the three-number form.</summary>
    public static void SetStencilInChildren(GameObject gameObject, QVShaderUtils.StencilData data,
        Func<Material, bool>? predicate = null, Action<Material>? action = null)
        => SetStencilInChildren(gameObject, data.stencilRef, data.stencilComp, data.stencilPass, predicate, action);

    /// <summary>Writes the stencil setting of <paramref name="usage"/> (<see cref="QVShaderUtils.StencilLibs.GetDefaultStencil"/>) to the hierarchy's materials.</summary>
    public static void SetStencilInChildren(GameObject gameObject, QVShaderUtils.StencilLibs.StencilUsage usage,
        Func<Material, bool>? predicate = null, Action<Material>? action = null)
        => SetStencilInChildren(gameObject, QVShaderUtils.StencilLibs.GetDefaultStencil(usage), predicate, action);
}
