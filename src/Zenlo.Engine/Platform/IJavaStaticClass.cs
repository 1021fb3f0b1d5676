namespace Zenlo.Engine;

/// <summary>A static class on the Java side of the Android bridge; the desktop host supplies stand-ins.</summary>
public interface IJavaStaticClass
{
    /// <summary>Calls a static method; returns its result (null for void).</summary>
    object? CallStatic(string method, object?[] args);
}
