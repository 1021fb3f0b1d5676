namespace Zenlo;

/// <summary>A protected number that can hand out its checked plain value (boxed) for writing.</summary>
internal interface IProtectedNumber
{
    object PlainValue { get; }
}
