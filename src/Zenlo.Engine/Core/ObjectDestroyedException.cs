namespace Zenlo.Engine;

/// <summary>Raised when a member of a destroyed engine object is used.</summary>
public sealed class ObjectDestroyedException : InvalidOperationException
{
    public ObjectDestroyedException(string typeName, string objectName)
        : base($"The {typeName} '{objectName}' was destroyed but you are still using it; check IsAlive before using it.") { }
}
