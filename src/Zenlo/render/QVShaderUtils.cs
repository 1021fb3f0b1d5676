using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The rendering vocabulary the module's shaders and effects share (property ids and names, keywords, queues,
/// stencil settings) and the operations that derive a material's render state from its artist-set modes.
/// </summary>
[Zenlo.Lua.LuaExport]
public static partial class QVShaderUtils
{
    /// <summary>Fixed render-queue numbers.</summary>
    [Zenlo.Lua.LuaExport]
    public static class QueueLibs
    {
        public const int teleportQueue = 2100;
        public const int teleportSubObjectQueue = 2101;
        public const int cardEffectQueue = 2110;
        public const int cardEffectSubObjectQueue = 2111;
        public const int skyboxQueue = 2750;
    }

    /// <summary>A stencil reference with its compare function and pass operation (the engine's numbering).</summary>
    [Zenlo.Lua.LuaExport]
    public struct StencilData
    {
        public int stencilRef;
        public int stencilComp;
        public int stencilPass;

        public StencilData(int stencilRef, int stencilComp, int stencilPass)
        {
            this.stencilRef = stencilRef;
            this.stencilComp = stencilComp;
            this.stencilPass = stencilPass;
        }
    }

    /// <summary>The stencil settings of each usage.</summary>
    [Zenlo.Lua.LuaExport]
    public static class StencilLibs
    {
        public enum StencilUsage : uint { Default = 0, Teleport = 1, CardEffect = 2 }

        public const int teleportRef = 10;
        public const int cardEffectRef = 20;

        /// <summary>One row per usage: Default always/keep, Teleport and CardEffect equal/keep on their references.</summary>
        public static readonly StencilData[] datas =
        {
            new(0, 8, 0),
            new(teleportRef, 3, 0),
            new(cardEffectRef, 3, 0),
        };

        public static StencilData GetDefaultStencil(StencilUsage usage) => datas[(int)usage];
    }

    public enum BlendOP { Opaque = 0, AlphaTest = 1, AlphaBlend = 2 }
    public enum EffectBlendOP { AlphaBlend = 0, Add = 1, AlphaTest = 2 }

    private const string MissingMaterial = "为空！";

    /// <summary>Blend factors, depth write and render type from "_EffectBlendOP".</summary>
    public static void UpdateEffectBlendOP(Material? material)
    {
        if (material is null) { Log.Error(MissingMaterial); return; }
        switch ((int)material.GetFloat("_EffectBlendOP"))
        {
            case 0: Set(material, 5, 10, 0, "Transparent"); break;
            case 1: Set(material, 5, 1, 0, "Transparent"); break;
            case 2: Set(material, 1, 0, 1, "Geometry"); break;
        }
    }

    /// <summary>Blend factors and depth write from "_BlendOP", which it rewrites (0 stays 0, 1 becomes 2, 2 becomes 1).</summary>
    public static void UpdateBlendOP(Material? material)
    {
        if (material is null) { Log.Error(MissingMaterial); return; }
        switch ((int)material.GetFloat("_BlendOP"))
        {
            case 0: material.SetFloat("_BlendOP", 0); Set(material, 1, 0, 1, null); break;
            case 1: material.SetFloat("_BlendOP", 2); Set(material, 1, 0, 1, null); break;
            case 2: material.SetFloat("_BlendOP", 1); Set(material, 5, 10, 0, null); break;
        }
    }

    /// <summary>Depth test off (0) when "_ZTestOff" is above 0, else less-or-equal (4).</summary>
    public static void UpdateZTest(Material? material)
    {
        if (material is null) { Log.Error(MissingMaterial); return; }
        material.SetFloat("_ZTest", material.GetFloat("_ZTestOff") > 0f ? 0 : 4);
    }

    /// <summary>For a culling mode of 0, 1 or 2: writes it back and sets depth test less-or-equal.</summary>
    public static void UpdateCullMode(Material? material)
    {
        if (material is null) { Log.Error(MissingMaterial); return; }
        int cull = (int)material.GetFloat("_Cull");
        if (cull is < 0 or > 2) return;
        material.SetFloat("_Cull", cull);
        material.SetFloat("_ZTest", 4);
    }

    private static void Set(Material m, int src, int dst, int zwrite, string? renderType)
    {
        m.SetFloat("_SrcFactor", src);
        m.SetFloat("_DstFactor", dst);
        m.SetFloat("_ZWrite", zwrite);
        if (renderType is not null) m.SetOverrideTag("RenderType", renderType);
    }
}
