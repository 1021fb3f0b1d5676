using System.Collections;
using HttpStatusCode = System.Net.HttpStatusCode;
using System.Text;
using Zenlo.Engine;

namespace Zenlo;

public static partial class FileHelper
{
    private const int DownloadTimeoutSeconds = 30;
    // The blocking GET would otherwise hold the frame forever on a server that never answers.
    private const int BlockingRequestTimeoutSeconds = 100;

    /// <summary>
    /// A blocking GET: the whole body read as ASCII text (bytes above 127 do not survive). Transport and HTTP
    /// errors are raised as <see cref="HttpRequestException"/>.
    /// </summary>
    public static string HttpRequest(string url)
    {
        using WebRequest request = WebRequest.Get(url);
        request.SetRequestHeader("Content-Type", "application/x-www-form-urlencoded");
        request.timeout = BlockingRequestTimeoutSeconds;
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
    /// The file appears only when the transfer completed; a failed or aborted one leaves no partial file.
    /// </summary>
    /// <param name="onComplete">After a successful download.</param>
    /// <param name="onError">With the response code (0 when none arrived) and the error text.</param>
    /// <param name="onDownloadedBytes">Each frame in which the number of received bytes changed, while running.</param>
    public static void Download(string url, string path, Action? onComplete = null, Action<long, string>? onError = null, Action<ulong>? onDownloadedBytes = null)
    {
        var request = new WebRequest(url, WebRequest.kHttpVerbGET, new DownloadHandlerFile(path) { removeFileOnAbort = true }, null)
        {
            timeout = DownloadTimeoutSeconds,
        };
        MakeDirs(path);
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
