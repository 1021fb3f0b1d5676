namespace QVFramework;

/// <summary>A restyling of an avatar (materials, blend shapes) applied on demand.</summary>
public interface IEffect
{
    void Apply();
}
