namespace Zenlo.Engine.UI;

/// <summary>Something that takes part in the canvas rebuild (layout roots, graphics, scroll rects).</summary>
public interface ICanvasElement
{
    /// <summary>Does this element's work for one step of the rebuild.</summary>
    void Rebuild(CanvasUpdate executing);
    /// <summary>The element's transform; parents rebuild their layout before children.</summary>
    Transform transform { get; }
    /// <summary>After every layout step ran for this frame.</summary>
    void LayoutComplete();
    /// <summary>After every graphic step ran for this frame.</summary>
    void GraphicUpdateComplete();
}
