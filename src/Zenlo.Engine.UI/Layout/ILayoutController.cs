namespace Zenlo.Engine.UI;

/// <summary>Something that sets rectangle sizes or positions during the layout steps (parents before children).</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}
