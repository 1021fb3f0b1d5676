namespace Zenlo.Engine;

/// <summary>The pending transfer of a <see cref="WebRequest"/>; yield it from a coroutine to wait for the result.</summary>
public sealed class WebRequestAsyncOperation : AsyncOperation
{
    internal WebRequestAsyncOperation(WebRequest request) => webRequest = request;

    /// <summary>The request this operation sends.</summary>
    public WebRequest webRequest { get; }

    internal void MarkTransferDone() => MarkDone();

    /// <summary>
    /// Blocks the calling thread until the transfer has ended and hands its outcome over. Frames do not run
    /// meanwhile; use it only where a blocking call is wanted.
    /// </summary>
    public void WaitForCompletion()
    {
        webRequest.WaitForTransfer();
        _ = isDone;
    }

    protected internal override void Poll() => progress = webRequest.downloadProgress;

    // Runs on the main thread: from here on the request shows its outcome.
    protected override void OnFinishing() => webRequest.HandOver();
}
