namespace Zenlo;

/// <summary>Raised when a protected number finds that its stored value was altered from outside the program.</summary>
public class ValueChangedException : InvalidOperationException
{
    /// <summary>An error whose message is <paramref name="typeName"/> followed by ": Value was changed.".</summary>
    public ValueChangedException(string typeName)
        : base(typeName + ": Value was changed.")
    {
        this.typeName = typeName;
    }

    /// <summary>The protected type whose value was altered.</summary>
    public readonly string typeName;
}
