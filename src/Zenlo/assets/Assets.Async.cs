using System.Collections;

namespace Zenlo;

public static partial class Assets
{
    /// <summary>
    /// A pending asynchronous load. Yielded from a frame-stepped task it waits until the load has finished; then
    /// <see cref="asset"/> holds the object (or nothing).
    /// </summary>
    public sealed class Async<T> : IEnumerator where T : class
    {
        public T? asset;
        public bool isDone;

        public object? Current => asset;

        public bool MoveNext() => !isDone;

        /// <summary>Clears <see cref="asset"/> only.</summary>
        public void Reset() => asset = null;
    }
}
