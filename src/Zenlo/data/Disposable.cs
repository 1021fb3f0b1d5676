namespace Zenlo;

/// <summary>
/// Base for objects that release resources once: <see cref="Dispose()"/> cleans up managed and
/// unmanaged state, the finalizer only the unmanaged part.
/// </summary>
[Zenlo.Lua.LuaExport]
public abstract class Disposable : IDisposable
{
    /// <summary>True once the clean-up has run.</summary>
    protected bool m_Disposed;

    ~Disposable()
    {
        Dispose(false);
    }

    /// <summary>Runs the clean-up once and cancels finalization.</summary>
    public virtual void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Managed clean-up only when <paramref name="disposing"/>; unmanaged clean-up always; once.</summary>
    protected virtual void Dispose(bool disposing)
    {
        if (m_Disposed)
            return;
        if (disposing)
            DisposeManagedObjects();
        DisposeUnmanagedObjects();
        m_Disposed = true;
    }

    /// <summary>Releases managed state; called only from <see cref="Dispose()"/>.</summary>
    protected abstract void DisposeManagedObjects();

    /// <summary>Releases unmanaged state; empty by default.</summary>
    protected virtual void DisposeUnmanagedObjects()
    {
    }
}
