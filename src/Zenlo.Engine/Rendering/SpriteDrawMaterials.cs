using System.Runtime.CompilerServices;

namespace Zenlo.Engine;

/// <summary>
/// The materials sprite renderers draw with: a copy of the base material that carries the sprite's texture, shared
/// by every renderer with that base (at its current version and shader) and texture, so that many sprites of one
/// texture are one material to the device. A copy is never changed once made; a changed base gets new copies.
/// Both tables hold their keys weakly.
/// </summary>
internal static class SpriteDrawMaterials
{
    private sealed class ForBase
    {
        public int version;
        public Shader? shader;
        public readonly ConditionalWeakTable<Texture2D, Material> byTexture = new();
    }

    private static readonly ConditionalWeakTable<Material, ForBase> s_ByBase = new();

    public static Material For(Material baseMaterial, Texture2D texture)
    {
        ForBase entry = s_ByBase.GetValue(baseMaterial, static _ => new ForBase());
        // Worlds on other threads (tests) may share a base material.
        lock (entry)
        {
            Shader shader = baseMaterial.shader;
            if (entry.version != baseMaterial.version || !ReferenceEquals(entry.shader, shader))
            {
                entry.version = baseMaterial.version;
                entry.shader = shader;
                entry.byTexture.Clear();
            }
            if (!entry.byTexture.TryGetValue(texture, out Material? copy))
            {
                copy = new Material(baseMaterial) { mainTexture = texture };
                entry.byTexture.Add(texture, copy);
            }
            return copy;
        }
    }
}
