/*
 * Resizes the object's own rectangle, one axis at a time, to the minimum or preferred size
 * LayoutUtility reports for it. The layout steps do the resizing through Fit, while a new fit
 * mode, enabling, disabling or a dimension change only marks the rectangle for a rebuild. An axis
 * left Unconstrained is not touched.
 */
namespace Zenlo.Engine.UI;

/// <summary>Sizes its own rectangle to its content's minimum or preferred size, per axis.</summary>
public class ContentSizeFitter : UIBehaviour, ILayoutSelfController
{
    public enum FitMode { Unconstrained = 0, MinSize = 1, PreferredSize = 2 }

    [SerializeField] protected FitMode m_HorizontalFit = FitMode.Unconstrained;
    [SerializeField] protected FitMode m_VerticalFit = FitMode.Unconstrained;

    public FitMode horizontalFit { get => m_HorizontalFit; set { if (m_HorizontalFit == value) return; m_HorizontalFit = value; SetDirty(); } }
    public FitMode verticalFit { get => m_VerticalFit; set { if (m_VerticalFit == value) return; m_VerticalFit = value; SetDirty(); } }

    public virtual void SetLayoutHorizontal() => Fit(0);
    public virtual void SetLayoutVertical() => Fit(1);

    private void Fit(int axis)
    {
        FitMode mode = axis == 0 ? m_HorizontalFit : m_VerticalFit;
        if (mode == FitMode.Unconstrained || transform is not RectTransform rt) return;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        // Writes only on a difference, so a rectangle that already fits causes no dimension change
        // that could mark it for yet another rebuild.
        if (rt.rect.size[axis] != size) rt.SetSizeWithCurrentAnchors((RectTransform.Axis)axis, size);
    }

    protected override void OnEnable() => SetDirty();
    protected override void OnDisable() => SetDirty();
    protected override void OnRectTransformDimensionsChange() => SetDirty();

    protected void SetDirty()
    {
        if (!IsActive() || transform is not RectTransform rt) return;
        LayoutRebuilder.MarkLayoutForRebuild(rt);
    }
}
