namespace Zenlo.Engine.UI;

/// <summary>A component that can take its object out of its parent's layout.</summary>
public interface ILayoutIgnorer
{
    bool ignoreLayout { get; }
}
