/*
 * Checks the order and the once-only rule of the Disposable base class through a probe that
 * records which clean-up hooks run.
 */
using Xunit;

namespace Zenlo.Tests.Data;

public class DisposableTests
{
    private sealed class Probe : Disposable
    {
        public readonly List<string> calls = new();
        public bool IsDisposed => m_Disposed;
        /// <summary>
        /// Calls the protected overload the way a finalizer would, so the test does not depend on
        /// the garbage collector.
        /// </summary>
        public void RunFinalizerPath() => Dispose(false);
        protected override void DisposeManagedObjects() => calls.Add("managed");
        protected override void DisposeUnmanagedObjects() => calls.Add("unmanaged");
    }

    [Fact]
    public void Dispose_RunsManagedThenUnmanagedOnce()
    {
        var probe = new Probe();
        Assert.False(probe.IsDisposed);
        probe.Dispose();
        probe.Dispose();
        Assert.Equal(["managed", "unmanaged"], probe.calls);
        Assert.True(probe.IsDisposed);
    }

    [Fact]
    public void FinalizerPath_RunsOnlyUnmanagedCleanUp_AndLaterDisposeDoesNothing()
    {
        var probe = new Probe();
        probe.RunFinalizerPath();
        // The finalizer path already marked the object as disposed, so the managed hook must not
        // run now either.
        probe.Dispose();
        Assert.Equal(["unmanaged"], probe.calls);
    }
}
