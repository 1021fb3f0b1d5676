namespace Zenlo.Engine;

/// <summary>
/// The render phase of the frame: every enabled camera in depth order draws the enabled renderers of its layers
/// (opaque queue first, then transparent back to front) and what camera overlays draw for it (its canvases), then
/// applies its post-effect; after all cameras the overlays (screen-overlay canvases) draw.
/// </summary>
public sealed class RenderPipeline : IFramePhase
{
    private readonly List<IOverlayRenderer> m_Overlays = new();
    private readonly List<Camera> m_Cameras = new();
    private readonly List<(Renderer r, float dist)> m_Transparent = new();

    public RenderPipeline(IRenderDevice device)
    {
        Device = device;
        GraphicsDevice.Current = device;
    }

    public IRenderDevice Device { get; private set; }
    public FramePhaseOrder Order => FramePhaseOrder.Render;

    /// <summary>Draws through another device from the next frame (a counting wrapper of the current one, and back).</summary>
    public void SetDevice(IRenderDevice device)
    {
        Device = device ?? throw new ArgumentNullException(nameof(device));
        GraphicsDevice.Current = device;
    }

    public void AddOverlay(IOverlayRenderer overlay)
    {
        if (!m_Overlays.Contains(overlay)) m_Overlays.Add(overlay);
    }

    public void RemoveOverlay(IOverlayRenderer overlay) => m_Overlays.Remove(overlay);

    public void Run(World world)
    {
        Device.BeginFrame(Screen.width, Screen.height);
        m_Cameras.Clear();
        foreach (Camera c in Camera.Enabled) if (EngineObject.IsAlive(c) && c.isActiveAndEnabled) m_Cameras.Add(c);
        m_Cameras.Sort(static (a, b) => a.depth.CompareTo(b.depth));
        foreach (Renderer r in Renderer.Enabled) r.isVisible = false;
        m_Overlays.Sort(static (a, b) => a.OverlayOrder.CompareTo(b.OverlayOrder));
        foreach (Camera cam in m_Cameras) DrawCamera(cam);
        foreach (IOverlayRenderer o in m_Overlays)
        {
            try { o.DrawOverlay(Device); }
            catch (Exception e) { Log.Exception(e); }
        }
        Device.EndFrame();
    }

    private void DrawCamera(Camera cam)
    {
        Rect px = cam.pixelRect;
        var pass = new CameraPass(cam.worldToCameraMatrix, cam.projectionMatrix,
            new RectInt((int)px.x, (int)px.y, (int)px.width, (int)px.height), cam.clearFlags, cam.backgroundColor, cam.targetTexture, cam);
        Device.BeginCamera(pass);
        Vector3 eye = cam.transform.position;
        m_Transparent.Clear();
        foreach (Renderer r in Renderer.Enabled)
        {
            if (!EngineObject.IsAlive(r) || !r.isActiveAndEnabled) continue;
            if ((cam.cullingMask & (1 << r.gameObject.layer)) == 0) continue;
            Material? m = r.sharedMaterial;
            if (m is not null && m.renderQueue >= 2500)
            {
                m_Transparent.Add((r, (r.transform.position - eye).sqrMagnitude));
                continue;
            }
            Draw(r, cam);
        }
        // Transparent geometry draws back to front; sorting order breaks ties as authored.
        m_Transparent.Sort(static (a, b) =>
        {
            int q = a.r.sharedMaterial!.renderQueue.CompareTo(b.r.sharedMaterial!.renderQueue);
            if (q != 0) return q;
            int s = a.r.sortingOrder.CompareTo(b.r.sortingOrder);
            return s != 0 ? s : b.dist.CompareTo(a.dist);
        });
        foreach ((Renderer r, _) in m_Transparent) Draw(r, cam);
        Device.EndCamera();
        // What the camera shows of the UI (its screen-space-camera canvases) is part of its image, before its post-effect.
        foreach (IOverlayRenderer o in m_Overlays)
        {
            if (o is not ICameraOverlayRenderer inCamera) continue;
            try { inCamera.DrawForCamera(Device, cam); }
            catch (Exception e) { Log.Exception(e); }
        }
        if (cam.postEffect is { enabled: true } effect && PostProcessLayer.Allows(cam))
        {
            try { effect.Apply(Device, cam); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    private void Draw(Renderer r, Camera cam)
    {
        try { r.Draw(Device, cam); }
        catch (Exception e) { Log.Exception(e); }
    }
}
