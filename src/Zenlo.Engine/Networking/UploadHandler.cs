namespace Zenlo.Engine;

/// <summary>What a web request sends as its body. Owned by the request and disposed with it.</summary>
public abstract class UploadHandler : IDisposable
{
    /// <summary>The bytes to send; null once disposed.</summary>
    public abstract byte[]? data { get; }

    /// <summary>The body's content type; null sends none (a Content-Type request header wins over it).</summary>
    public string? contentType { get; set; }

    public bool isDisposed { get; private set; }

    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        OnDispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void OnDispose() { }
}
