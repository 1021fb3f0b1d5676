namespace Zenlo.Engine.UI;

/// <summary>Base of the toolkit's components.</summary>
public abstract class UIBehaviour : Behaviour
{
    /// <summary>True when the component is enabled on an object that is active in the hierarchy.</summary>
    public virtual bool IsActive() => isActiveAndEnabled;

    /// <summary>The object's rectangle transform, or null on a plain transform.</summary>
    public RectTransform? rectTransformOrNull => transform as RectTransform;

    /// <summary>Called when a canvas group above changed what it allows.</summary>
    protected internal virtual void OnCanvasGroupChanged() { }

    /// <summary>Called when an ancestor canvas became enabled or disabled.</summary>
    protected internal virtual void OnCanvasHierarchyChanged() { }
}
