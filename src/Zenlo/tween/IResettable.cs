namespace Zenlo;

/// <summary>A component or object that can be put back to its initial state for reuse.</summary>
public interface IResettable
{
    void Reset();
}
