using System.Collections;
using HttpStatusCode = System.Net.HttpStatusCode;
using System.Text;
using Zenlo.Engine;

namespace Zenlo;

public static partial class FileHelper
{
    private const int DownloadTimeoutSeconds = 30;
    // The frame stands still while the blocking GET waits, so it gives up soon.
    private const int BlockingRequestTimeoutSeconds = 10;

    /// <summary>
    /// A blocking GET: the whole body read as ASCII text (bytes above 127 do not survive). It blocks the calling
    /// frame (nothing else runs, nothing is drawn) until the answer is complete or 10 seconds have passed; prefer
    /// <see cref="HttpHelper.Get(string, HttpHelper.OnResponseDelegate, HttpHelper.OnProgressDelegate)"/>.
    /// Transport and HTTP errors, and the time-out, are raised as <see cref="HttpRequestException"/>.
    /// </summary>
    public static string HttpRequest(string url) => HttpRequest(url, BlockingRequestTimeoutSeconds);

    /// <summary>
    /// <see cref="HttpRequest(string)"/> with its time-out in seconds (at least 1). The frame is blocked for up to
    /// that long.
    /// </summary>
    public static string HttpRequest(string url, int timeoutSeconds)
    {
        if (timeoutSeconds < 1) throw new ArgumentOutOfRangeException(nameof(timeoutSeconds), "The blocking request needs a time-out of at least one second.");
        using WebRequest request = WebRequest.Get(url);
        request.SetRequestHeader("Content-Type", "application/x-www-form-urlencoded");
        request.timeout = timeoutSeconds;
        request.SendWebRequest().WaitForCompletion();
        if (request.result != WebRequestResult.Success)
        {
            HttpStatusCode? status = request.responseCode > 0 ? (HttpStatusCode)request.responseCode : null;
            throw new HttpRequestException(request.error ?? "Request failed", null, status);
        }
        return Encoding.ASCII.GetString(request.downloadHandler!.data ?? Array.Empty<byte>());
    }

    /// <summary>
    /// Downloads <paramref name="url"/> to <paramref name="path"/> as a frame-stepped task on the host object.
    /// The file appears only when the transfer completed; a failed or aborted one leaves no partial file. A body
    /// beyond <see cref="WebRequestLimits.maxFileBytes"/> fails the download. The path must be one scripts may write.
    /// </summary>
    /// <param name="onComplete">After a successful download.</param>
    /// <param name="onError">With the response code (0 when none arrived) and the error text.</param>
    /// <param name="onDownloadedBytes">Each frame in which the number of received bytes changed, while running.</param>
    public static void Download(string url, string path, Action? onComplete = null, Action<long, string>? onError = null, Action<ulong>? onDownloadedBytes = null)
        => StartDownload(url, path, WebRequestLimits.maxFileBytes, onComplete, onError, onDownloadedBytes);

    /// <summary>
    /// <see cref="Download"/> of a file whose size is known beforehand (from a file list): a body announced or
    /// running longer than <paramref name="maxBytes"/> fails the download at once and leaves no partial file,
    /// instead of filling the disk up to the general limit first.
    /// </summary>
    /// <param name="maxBytes">Most bytes taken: from 1 to <see cref="WebRequestLimits.maxFileBytes"/> (when that is set).</param>
    public static void DownloadAtMost(string url, string path, long maxBytes, Action? onComplete = null, Action<long, string>? onError = null, Action<ulong>? onDownloadedBytes = null)
    {
        long general = WebRequestLimits.maxFileBytes;
        if (maxBytes < 1 || (general > 0 && maxBytes > general))
            throw new ArgumentOutOfRangeException(nameof(maxBytes), $"A download takes at most 1 to {(general > 0 ? general : long.MaxValue)} bytes, not {maxBytes}.");
        StartDownload(url, path, maxBytes, onComplete, onError, onDownloadedBytes);
    }

    private static void StartDownload(string url, string path, long maxBytes, Action? onComplete, Action<long, string>? onError, Action<ulong>? onDownloadedBytes)
    {
        path = SafePaths.ForWrite(path);
        MakeDirsOf(path);
        var handler = new DownloadHandlerFile(path) { removeFileOnAbort = true, maxBytes = maxBytes };
        var request = new WebRequest(url, WebRequest.kHttpVerbGET, handler, null)
        {
            timeout = DownloadTimeoutSeconds,
        };
        if (ZenloHelper.StartCoroutine(DownloadTask(request, onComplete, onError, onDownloadedBytes)) is null) request.Dispose();
    }

    private static IEnumerator DownloadTask(WebRequest request, Action? onComplete, Action<long, string>? onError, Action<ulong>? onDownloadedBytes)
    {
        try
        {
            WebRequestAsyncOperation operation = request.SendWebRequest();
            if (onDownloadedBytes is null)
            {
                yield return operation;
            }
            else
            {
                ulong reported = 0;
                while (!operation.isDone)
                {
                    ulong received = request.downloadedBytes;
                    if (received != reported)
                    {
                        reported = received;
                        onDownloadedBytes(received);
                    }
                    yield return null;
                }
            }

            // A file that could not be written is a failure too, not a completed download.
            if (request.result != WebRequestResult.Success) onError?.Invoke(request.responseCode, request.error ?? "");
            else onComplete?.Invoke();
        }
        finally
        {
            request.Dispose();
        }
    }
}
