namespace Zenlo.Engine;

/// <summary>
/// A per-world service that other layers attach to a world (UI system, tween manager, the framework's drivers).
/// The world makes it on first use and releases it when it shuts down.
/// </summary>
public interface IWorldService<TSelf> where TSelf : class, IWorldService<TSelf>
{
    /// <summary>Makes the service for <paramref name="world"/>; called once per world, on its main thread.</summary>
    static abstract TSelf Create(World world);
}
