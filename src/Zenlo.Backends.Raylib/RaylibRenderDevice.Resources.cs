/*
 * Keeps the device's copy of each engine texture, render texture, mesh and material in that
 * object's deviceData and refreshes it on demand. A lookup compares the stored version with the
 * engine object's and uploads or rebuilds only on a difference. GPU records also carry the device
 * generation, and one from another generation is replaced without unloading its ids. The release
 * methods detach the record first and free GPU objects only while the context is alive and the
 * generation matches. Texture changes flush pending drawing beforehand.
 */
using Zenlo.Engine;
using Native = Raylib_cs.Raylib;
using RL = Raylib_cs;
using Rlgl = Raylib_cs.Rlgl;

namespace Zenlo.Backends.Raylib;

public sealed partial class RaylibRenderDevice
{
    /// <summary>The GPU texture for an engine texture, uploading it when its pixels changed; white when there is none.</summary>
    private uint TextureId(Texture? texture)
    {
        if (texture is null || !EngineObject.IsAlive(texture)) return Rlgl.GetTextureIdDefault();
        if (texture is RenderTexture rt) return RenderTarget(rt).target.Texture.Id;
        if (texture is not Texture2D t2) return Rlgl.GetTextureIdDefault();
        // A missing record, one of another type or one from another generation all lead to a fresh
        // record, whose texture id of 0 makes Upload create a texture.
        if (texture.deviceData is not DeviceTexture dt || dt.generation != m_Generation)
        {
            dt = new DeviceTexture { generation = m_Generation };
            texture.deviceData = dt;
        }
        if (dt.version != t2.contentVersion) Upload(t2, dt);
        // Runs after Upload because a newly created texture invalidates the stored filter and
        // needs its sampling set again.
        if (dt.filter != t2.filterMode || dt.wrap != t2.wrapMode) ApplySampling(t2, dt);
        return dt.texture.Id;
    }

    /// <summary>
    /// Caches the material values that drawing needs. They hold no GPU ids, so unlike the other
    /// records this one has no generation to check.
    /// </summary>
    private static DeviceMaterial MaterialState(Material material)
    {
        if (material.deviceData is not DeviceMaterial dm)
        {
            dm = new DeviceMaterial();
            material.deviceData = dm;
        }
        Shader shader = material.shader;
        // The name is compared by reference, which is cheap; an equal name in a different string
        // object merely causes a harmless refresh. Shader and name are checked as well as the
        // version because the style is derived from the material.
        if (dm.version == material.version && ReferenceEquals(dm.shader, shader) && ReferenceEquals(dm.shaderName, shader.name)) return dm;
        dm.version = material.version;
        dm.shader = shader;
        dm.shaderName = shader.name;
        dm.style = DrawStyles.For(material);
        dm.mainTexture = material.mainTexture;
        dm.tint = material.color;
        dm.uvScale = material.mainTextureScale;
        dm.uvOffset = material.mainTextureOffset;
        dm.renderQueue = material.renderQueue;
        return dm;
    }

    private unsafe void Upload(Texture2D source, DeviceTexture dt)
    {
        // Quads already queued with this texture must be drawn with its old pixels before they are
        // overwritten or the texture is unloaded.
        FlushActiveBatch();
        ReadOnlySpan<Color32> pixels = RenderData.Pixels(source);
        fixed (Color32* data = pixels)
        {
            // Engine pixels are bottom row first, which is GL's row order: they upload as they are.
            if (dt.texture.Id != 0 && dt.texture.Width == source.width && dt.texture.Height == source.height)
                Rlgl.UpdateTexture(dt.texture.Id, 0, 0, source.width, source.height, RL.PixelFormat.UncompressedR8G8B8A8, data);
            else
            {
                // A change of size needs a new texture, so the id changes too; with an unchanged
                // size the id stays the same.
                if (dt.texture.Id != 0) Rlgl.UnloadTexture(dt.texture.Id);
                uint id = Rlgl.LoadTexture(data, source.width, source.height, RL.PixelFormat.UncompressedR8G8B8A8, 1);
                dt.texture = new RL.Texture2D { Id = id, Width = source.width, Height = source.height, Mipmaps = 1, Format = RL.PixelFormat.UncompressedR8G8B8A8 };
                // No real filter mode equals -1, so the comparison in TextureId fails and
                // ApplySampling runs on the new texture.
                dt.filter = (FilterMode)(-1);
            }
        }
        dt.version = source.contentVersion;
    }

    private static void ApplySampling(Texture source, DeviceTexture dt)
    {
        // Storing the modes here is what stops TextureId from applying them again on the next
        // call.
        dt.filter = source.filterMode;
        dt.wrap = source.wrapMode;
        Native.SetTextureFilter(dt.texture, source.filterMode == FilterMode.Point ? RL.TextureFilter.Point : RL.TextureFilter.Bilinear);
        Native.SetTextureWrap(dt.texture, source.wrapMode switch
        {
            TextureWrapMode.Repeat => RL.TextureWrap.Repeat,
            TextureWrapMode.Mirror => RL.TextureWrap.MirrorRepeat,
            _ => RL.TextureWrap.Clamp,
        });
    }

    private DeviceRenderTarget RenderTarget(RenderTexture rt)
    {
        if (rt.deviceData is not DeviceRenderTarget target || target.generation != m_Generation)
        {
            target = new DeviceRenderTarget { generation = m_Generation };
            rt.deviceData = target;
        }
        // A version change recreates the target at the current size, and what was drawn in it is
        // lost. The id check covers a record that has no target yet, even if its version already
        // matches.
        if (target.version != rt.contentVersion || target.target.Id == 0)
        {
            FlushActiveBatch();
            if (target.target.Id != 0) Native.UnloadRenderTexture(target.target);
            target.target = Native.LoadRenderTexture(rt.width, rt.height);
            Native.SetTextureFilter(target.target.Texture, RL.TextureFilter.Bilinear);
            target.version = rt.contentVersion;
        }
        return target;
    }

    private DeviceMesh UploadedMesh(Mesh mesh)
    {
        if (mesh.deviceData is not DeviceMesh dm || dm.generation != m_Generation)
        {
            dm = new DeviceMesh { generation = m_Generation };
            mesh.deviceData = dm;
        }
        if (dm.version == mesh.contentVersion) return dm;
        dm.version = mesh.contentVersion;
        // With the same number of submeshes, each part is first offered an update in place. The
        // loop stops at the first refusal, and then all parts are rebuilt: if the second of three
        // refuses, the third is not tried and the first is replaced too.
        if (dm.parts.Length == mesh.subMeshCount)
        {
            bool updated = true;
            for (int i = 0; i < dm.parts.Length && updated; i++) updated = MeshUpload.TryUpdate(ref dm.parts[i], mesh, i);
            if (updated) return dm;
        }
        UnloadParts(dm);
        dm.parts = new RL.Mesh[mesh.subMeshCount];
        for (int i = 0; i < dm.parts.Length; i++) dm.parts[i] = MeshUpload.Build(mesh, i);
        return dm;
    }

    private static void UnloadParts(DeviceMesh dm)
    {
        // Parts with neither a vertex array nor vertices have nothing to free and are skipped.
        foreach (RL.Mesh part in dm.parts) if (part.VaoId != 0 || part.VertexCount > 0) Native.UnloadMesh(part);
        // An empty array rather than null keeps the length checks in UploadedMesh and DrawUploaded
        // valid.
        dm.parts = Array.Empty<RL.Mesh>();
    }

    public void ReleaseTexture(Texture texture)
    {
        object? data = texture.deviceData;
        // Cleared even when the context is gone, so any later use starts with a new record instead
        // of an unloaded id.
        texture.deviceData = null;
        if (!ContextAlive) return;
        if (data is DeviceTexture dt && dt.generation == m_Generation && dt.texture.Id != 0)
        {
            // Pending quads may still name this texture, so they are drawn before it is unloaded.
            FlushActiveBatch();
            Rlgl.UnloadTexture(dt.texture.Id);
        }
        else if (data is DeviceRenderTarget rt && rt.generation == m_Generation && rt.target.Id != 0)
        {
            FlushActiveBatch();
            Native.UnloadRenderTexture(rt.target);
        }
    }

    public void ReleaseMesh(Mesh mesh)
    {
        object? data = mesh.deviceData;
        mesh.deviceData = null;
        if (ContextAlive && data is DeviceMesh dm && dm.generation == m_Generation) UnloadParts(dm);
    }

    /// <summary>Pending batch vertices may name a texture about to change; draw them first.</summary>
    private void FlushActiveBatch()
    {
        // Two queues can hold vertices: the device's own batch goes first, then raylib's internal
        // one.
        FlushBatch();
        Rlgl.DrawRenderBatchActive();
    }
}
