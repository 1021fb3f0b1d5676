using System.Collections;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// HTTP GET and POST for scripts. Each call builds the request and runs it as a frame-stepped task on the host
/// object; the outcome goes to the response callback as an <see cref="HttpResponse"/>. Nothing is retried.
/// </summary>
[Zenlo.Lua.LuaExport]
public static class HttpHelper
{
    private const int TimeoutSeconds = 20;

    /// <summary>Receives the outcome of a request.</summary>
    public delegate void OnResponseDelegate(HttpResponse response);

    /// <summary>Download progress (0..1, 0 while the length is unknown) and bytes received so far.</summary>
    public delegate void OnProgressDelegate(float progress, ulong downloadedBytes);

    /// <summary>GET without extra headers.</summary>
    public static void Get(string url, OnResponseDelegate? onResponse = null, OnProgressDelegate? onProgress = null)
        => Start(new WebRequest(url, WebRequest.kHttpVerbGET, new DownloadHandlerBuffer(), null), null, onResponse, onProgress);

    /// <summary>GET with the given headers.</summary>
    public static void Get(string url, Dictionary<string, string>? headers, OnResponseDelegate? onResponse = null, OnProgressDelegate? onProgress = null)
        => Start(new WebRequest(url, WebRequest.kHttpVerbGET, new DownloadHandlerBuffer(), null), headers, onResponse, onProgress);

    /// <summary>POST with an empty body.</summary>
    public static void Post(string url, OnResponseDelegate? onResponse = null, OnProgressDelegate? onProgress = null)
        => Post(url, Array.Empty<byte>(), null, onResponse, onProgress);

    /// <summary>POST with the bytes as raw body; no content type is set (pass one among headers).</summary>
    public static void Post(string url, byte[]? data, OnResponseDelegate? onResponse = null, OnProgressDelegate? onProgress = null)
        => Post(url, data, null, onResponse, onProgress);

    /// <summary>POST with the bytes as raw body and the given headers. Empty bytes send no body.</summary>
    public static void Post(string url, byte[]? data, Dictionary<string, string>? headers, OnResponseDelegate? onResponse = null, OnProgressDelegate? onProgress = null)
    {
        UploadHandler? upload = data is { Length: > 0 } ? new UploadHandlerRaw(data) : null;
        Start(new WebRequest(url, WebRequest.kHttpVerbPOST, new DownloadHandlerBuffer(), upload), headers, onResponse, onProgress);
    }

    /// <summary>POST of a form, URL-encoded or multipart.</summary>
    public static void Post(string url, WebForm form, OnResponseDelegate? onResponse = null, OnProgressDelegate? onProgress = null)
        => Post(url, form, null, onResponse, onProgress);

    /// <summary>POST of a form with the given headers.</summary>
    public static void Post(string url, WebForm form, Dictionary<string, string>? headers, OnResponseDelegate? onResponse = null, OnProgressDelegate? onProgress = null)
        => Start(WebRequest.Post(url, form), headers, onResponse, onProgress);

    private static void Start(WebRequest request, Dictionary<string, string>? headers, OnResponseDelegate? onResponse, OnProgressDelegate? onProgress)
    {
        try
        {
            request.timeout = TimeoutSeconds;
            if (headers is not null)
                foreach (var header in headers) request.SetRequestHeader(header.Key, header.Value);
        }
        catch
        {
            request.Dispose();
            throw;
        }
        if (ZenloHelper.StartCoroutine(RequestTask(request, onResponse, onProgress)) is null) request.Dispose();
    }

    private static IEnumerator RequestTask(WebRequest request, OnResponseDelegate? onResponse, OnProgressDelegate? onProgress)
    {
        try
        {
            WebRequestAsyncOperation operation = request.SendWebRequest();
            if (onProgress is null)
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
                        onProgress(request.downloadProgress, received);
                    }
                    yield return null;
                }
            }

            if (onResponse is null) yield break;
            onResponse(MakeResponse(request));
        }
        finally
        {
            request.Dispose();
        }
    }

    internal static HttpResponse MakeResponse(WebRequest request)
    {
        var response = new HttpResponse(request.result);
        if (request.result == WebRequestResult.Success)
        {
            response.data = request.downloadHandler?.data;
            if (request.GetResponseHeaders() is { } headers)
                response.headers = new ReadOnlyDictionary<string, string>(new Dictionary<string, string>(headers, StringComparer.OrdinalIgnoreCase));
        }
        else
        {
            response.error = request.error;
            response.statusCode = request.responseCode;
        }
        return response;
    }
}
