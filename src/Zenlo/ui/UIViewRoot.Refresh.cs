using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

// The refresh pass: after any change, which views have focus, the depth of every layer, where the event layer and
// the mask go, and which camera renders which layer.
public sealed partial class UIViewRoot
{
    /// <summary>The running values of one refresh pass.</summary>
    private struct PassState
    {
        public bool focus;
        public bool mask;
        public bool eventPlaced;
        public int depth;
    }

    /// <summary>Runs the refresh pass when something changed since the last one.</summary>
    internal void Refresh()
    {
        if (!m_EntityViewChanged) return;
        var pass = new PassState { depth = m_MaxDepth, focus = true };
        m_EntityViewChanged = false;
        bool finished = false;
        try
        {
            // Topmost views first: they are ordered, focused and masked before all others.
            if (!Walk(ref pass, topmost: true) || !Walk(ref pass, topmost: false))
            {
                finished = true;
                return;
            }
            if (BlurMasks)
            {
                if (IsAlive(m_BlurCamera) && m_BlurCamera!.GetComponent<CameraBlur>() is { } blur && blur.enabled != pass.mask) blur.enabled = pass.mask;
            }
            else if (m_MaskLayer is { } maskLayer && IsAlive(maskLayer) && !pass.mask) maskLayer.Hide();
            if (m_EventLayer is { } eventLayer && IsAlive(eventLayer) && !pass.eventPlaced) eventLayer.Hide();
            if (m_SafeAreaLayer is { } safeArea && IsAlive(safeArea)) SetDepth(safeArea, false, pass.depth);
            finished = true;
        }
        finally
        {
            // A view callback that failed leaves the pass; it runs again on a later frame.
            if (!finished) m_EntityViewChanged = true;
        }
    }

    /// <summary>One walk from the top; false when a view callback changed the views, which ends the pass.</summary>
    private bool Walk(ref PassState pass, bool topmost)
    {
        for (int i = m_Entities.Count - 1; i >= 0; i--)
        {
            if (i >= m_Entities.Count) continue;
            Entity e = m_Entities[i];
            if ((e.style is { topmost: true }) != topmost) continue;
            SetViewFocused(e, ref pass);
            if (m_EntityViewChanged) return false;
        }
        return true;
    }

    private void SetViewFocused(Entity e, ref PassState pass)
    {
        if (e.phase == Entity.Phase.Closing) return;
        if (e.phase == Entity.Phase.Running && e.focused != pass.focus)
        {
            e.focused = pass.focus;
            e.view.InternalFocusChanged(pass.focus);
        }
        if (e.placeholder is { } placeholder && IsAlive(placeholder)) SetDepth(placeholder, pass.mask, pass.depth--);
        if (e.container is { } container && IsAlive(container)) SetDepth(container, pass.mask, pass.depth--);
        if (e.style is not { } style) return;
        UIMode mode = style.mode;
        if (mode is not (UIMode.Overlap or UIMode.Popup)) pass.focus = false;
        if (mode != UIMode.Overlap && !pass.eventPlaced)
        {
            pass.eventPlaced = true;
            EventLayer eventLayer = m_EventLayer is { IsDestroyed: false } existing ? existing : m_EventLayer = Layer.Create<EventLayer>(this);
            eventLayer.Show(e);
            SetDepth(eventLayer, pass.mask, pass.depth--);
        }
        if (style.maskColor.a == 0f || mode is not (UIMode.Modal or UIMode.Modeless) || pass.mask) return;
        pass.mask = true;
        // The blur camera dims what lies below; there is no colour layer to place.
        if (BlurMasks) return;
        MaskLayer maskLayer = m_MaskLayer is { IsDestroyed: false } made ? made : m_MaskLayer = Layer.Create<MaskLayer>(this);
        maskLayer.Show();
        maskLayer.SetColor(style.maskColor);
        SetDepth(maskLayer, true, pass.depth--);
    }

    /// <summary>
    /// Places a layer: a nested root makes it the first sibling (layers placed later end up below); a root view
    /// root gives its canvas the depth as sorting order and the camera that draws it.
    /// </summary>
    private void SetDepth(Layer layer, bool masked, int depth)
    {
        if (!isRootView)
        {
            if (layer.transform.GetSiblingIndex() != 0) layer.transform.SetAsFirstSibling();
            return;
        }
        Canvas canvas = layer.canvas;
        if (canvas.sortingOrder != depth) canvas.sortingOrder = depth;
        Camera? camera = masked && BlurMasks ? m_BlurCamera : m_Camera;
        if (!ReferenceEquals(canvas.worldCamera, camera)) canvas.worldCamera = camera;
    }
}
