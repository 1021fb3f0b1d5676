namespace Zenlo.Engine.UI;

/// <summary>
/// Something with layout sizes: minimum, preferred and flexible, per axis. Negative values mean "no opinion".
/// Among several on one object the highest <see cref="layoutPriority"/> wins.
/// </summary>
public interface ILayoutElement
{
    /// <summary>Computes the horizontal sizes (children are done before their parents).</summary>
    void CalculateLayoutInputHorizontal();
    /// <summary>Computes the vertical sizes, after every horizontal size was set.</summary>
    void CalculateLayoutInputVertical();
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
    int layoutPriority { get; }
}
