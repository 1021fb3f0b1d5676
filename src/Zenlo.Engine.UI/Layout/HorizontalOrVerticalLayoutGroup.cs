/*
 * Measures and arranges children in a single row or column, working on one axis per call.
 * CalcAlongAxis combines the children's sizes into the group's own minimum, preferred and flexible
 * totals. SetChildrenAlongAxis reads those totals back to share out the real size, so the
 * measuring must have run for that axis first. Both take each child's sizes from GetChildSizes and
 * its scale from ChildScale, which keeps measuring and placing in agreement.
 */
namespace Zenlo.Engine.UI;

/// <summary>Base of the horizontal and vertical groups: children in a row or a column with spacing.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    [SerializeField] protected float m_Spacing;
    [SerializeField] protected bool m_ChildForceExpandWidth = true;
    [SerializeField] protected bool m_ChildForceExpandHeight = true;
    [SerializeField] protected bool m_ChildControlWidth = true;
    [SerializeField] protected bool m_ChildControlHeight = true;
    [SerializeField] protected bool m_ChildScaleWidth;
    [SerializeField] protected bool m_ChildScaleHeight;
    [SerializeField] protected bool m_ReverseArrangement;

    public float spacing { get => m_Spacing; set => SetProperty(ref m_Spacing, value); }
    /// <summary>Children share the free width (each gets at least flexible 1).</summary>
    public bool childForceExpandWidth { get => m_ChildForceExpandWidth; set => SetProperty(ref m_ChildForceExpandWidth, value); }
    public bool childForceExpandHeight { get => m_ChildForceExpandHeight; set => SetProperty(ref m_ChildForceExpandHeight, value); }
    /// <summary>The group sets the children's widths (otherwise it only positions them).</summary>
    public bool childControlWidth { get => m_ChildControlWidth; set => SetProperty(ref m_ChildControlWidth, value); }
    public bool childControlHeight { get => m_ChildControlHeight; set => SetProperty(ref m_ChildControlHeight, value); }
    public bool childScaleWidth { get => m_ChildScaleWidth; set => SetProperty(ref m_ChildScaleWidth, value); }
    public bool childScaleHeight { get => m_ChildScaleHeight; set => SetProperty(ref m_ChildScaleHeight, value); }
    /// <summary>Place the last child first.</summary>
    public bool reverseArrangement { get => m_ReverseArrangement; set => SetProperty(ref m_ReverseArrangement, value); }

    private void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand, out float min, out float preferred, out float flexible)
    {
        // A child the group does not control counts with its current sizeDelta as both minimum and
        // preferred size, so it neither shrinks nor grows.
        if (!controlSize)
        {
            min = child.sizeDelta[axis];
            preferred = min;
            flexible = 0f;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // Applies to uncontrolled children too: their share of the room grows, and they are
        // aligned inside it at their own size.
        if (forceExpand) flexible = MathF.Max(flexible, 1f);
    }

    /// <summary>
    /// A scale counts only when the flag for that axis is set; otherwise the child takes room as if
    /// its scale were 1.
    /// </summary>
    private float ChildScale(RectTransform child, int axis)
        => (axis == 0 ? m_ChildScaleWidth : m_ChildScaleHeight) ? child.localScale[axis] : 1f;

    /// <summary>Sums the children along the group's axis, or takes their maximum across it.</summary>
    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float pad = axis == 0 ? m_Padding.horizontal : m_Padding.vertical;
        bool control = axis == 0 ? m_ChildControlWidth : m_ChildControlHeight;
        bool expand = axis == 0 ? m_ChildForceExpandWidth : m_ChildForceExpandHeight;
        float totalMin = pad, totalPreferred = pad, totalFlexible = 0f;
        // True when the axis runs across the group: the width of a column or the height of a row.
        bool across = isVertical ^ (axis == 1);
        List<RectTransform> children = rectChildren;
        foreach (RectTransform child in children)
        {
            GetChildSizes(child, axis, control, expand, out float min, out float pref, out float flex);
            float s = ChildScale(child, axis);
            if (across)
            {
                // Padding goes inside the maximum, so children of 50 and 80 with a padding of 10
                // give 90.
                totalMin = MathF.Max(min * s + pad, totalMin);
                totalPreferred = MathF.Max(pref * s + pad, totalPreferred);
                totalFlexible = MathF.Max(flex, totalFlexible);
            }
            else
            {
                totalMin += min * s + m_Spacing;
                totalPreferred += pref * s + m_Spacing;
                totalFlexible += flex;
            }
        }
        // The loop adds a spacing after each child, so the last one comes off: three children of
        // 50 with spacing 10 give 180 - 10 = 170. Without children nothing was added and the total
        // stays at the padding.
        if (!across && children.Count > 0)
        {
            totalMin -= m_Spacing;
            totalPreferred -= m_Spacing;
        }
        // Keeps preferred at or above minimum, so the interpolation in SetChildrenAlongAxis never
        // divides by a negative range.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    /// <summary>Sizes and places the children on one axis.</summary>
    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = rectTransform.rect.size[axis];
        bool control = axis == 0 ? m_ChildControlWidth : m_ChildControlHeight;
        bool expand = axis == 0 ? m_ChildForceExpandWidth : m_ChildForceExpandHeight;
        float alignment = GetAlignmentOnAxis(axis);
        bool across = isVertical ^ (axis == 1);
        List<RectTransform> children = rectChildren;
        int count = children.Count;

        if (across)
        {
            float inner = size - (axis == 0 ? m_Padding.horizontal : m_Padding.vertical);
            for (int i = 0; i < count; i++)
            {
                RectTransform child = children[i];
                GetChildSizes(child, axis, control, expand, out float min, out float pref, out float flex);
                float s = ChildScale(child, axis);
                // A flexible child fills the inner size, and others stop at their preferred size.
                // With 200 inside, a minimum of 50 and a preferred size of 120, the result is 120,
                // or 200 if flexible. With only 30 inside it stays at 50 and sticks out.
                float required = Mathf.Clamp(inner, min, flex > 0f ? size : pref);
                float start = GetStartOffset(axis, required * s);
                if (control) SetChildAlongAxisWithScale(child, axis, start, required, s);
                else
                {
                    // Alignment splits the room the child leaves free: a child of 120 in a room of
                    // 200 at alignment 0.5 is shifted by 40.
                    float offsetInCell = (required - child.sizeDelta[axis]) * alignment;
                    SetChildAlongAxisWithScale(child, axis, start + offsetInCell, s);
                }
            }
            return;
        }

        float pos = axis == 0 ? m_Padding.left : m_Padding.top;
        float flexMultiplier = 0f;
        float totalPreferred = GetTotalPreferredSize(axis), totalMin = GetTotalMinSize(axis), totalFlexible = GetTotalFlexibleSize(axis);
        float surplus = size - totalPreferred;
        if (surplus > 0f)
        {
            // With nobody to take the surplus, the children are aligned as one block, whose size
            // is the preferred total without padding.
            if (totalFlexible == 0f) pos = GetStartOffset(axis, totalPreferred - (axis == 0 ? m_Padding.horizontal : m_Padding.vertical));
            else if (totalFlexible > 0f) flexMultiplier = surplus / totalFlexible;
        }
        // Tells how far the size has come from minimum to preferred: 150 between 100 and 200 gives
        // 0.5, and a child with minimum 40 and preferred 100 then gets 70. Equal totals would
        // divide by zero, so they give 0 and children start from their minimum.
        float minToPreferred = totalMin != totalPreferred ? Mathf.Clamp01((size - totalMin) / (totalPreferred - totalMin)) : 0f;
        for (int k = 0; k < count; k++)
        {
            RectTransform child = children[m_ReverseArrangement ? count - 1 - k : k];
            GetChildSizes(child, axis, control, expand, out float min, out float pref, out float flex);
            float s = ChildScale(child, axis);
            float childSize = Mathf.Lerp(min, pref, minToPreferred) + flex * flexMultiplier;
            if (control) SetChildAlongAxisWithScale(child, axis, pos, childSize, s);
            else
            {
                float offsetInCell = (childSize - child.sizeDelta[axis]) * alignment;
                SetChildAlongAxisWithScale(child, axis, pos + offsetInCell, s);
            }
            // Advances by the room given, not by the child's own size, so an uncontrolled child
            // smaller than its share does not pull the next one closer.
            pos += childSize * s + m_Spacing;
        }
    }
}
