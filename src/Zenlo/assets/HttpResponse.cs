using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The outcome of an <see cref="HttpHelper"/> request. A success carries the body and the response headers
/// (<see cref="statusCode"/> stays 0); any other outcome carries the error text and the response code.
/// </summary>
[Zenlo.Lua.LuaExport]
public sealed class HttpResponse
{
    private readonly WebRequestResult m_Result;
    private string? m_Text;

    public HttpResponse(WebRequestResult result) => m_Result = result;

    /// <summary>The response body; set on success only.</summary>
    public byte[]? data { get; internal set; }

    /// <summary>The body decoded as UTF-8, made on first read and kept; null without data.</summary>
    public string? text => m_Text ??= data is null ? null : FileHelper.UTF8.GetString(data);

    /// <summary>The request's error text; set on failure only.</summary>
    public string? error { get; internal set; }

    /// <summary>The HTTP response code; set on failure only, 0 after a success.</summary>
    public long statusCode { get; internal set; }

    /// <summary>The response headers (names case-insensitive), read-only; set on success only.</summary>
    public ReadOnlyDictionary<string, string>? headers { get; internal set; }

    /// <summary>The request succeeded.</summary>
    public bool isDone => m_Result == WebRequestResult.Success;
    public bool isError => m_Result != WebRequestResult.Success;
    /// <summary>No usable response arrived (unreachable host, cut transfer, time-out).</summary>
    public bool isNetworkError => m_Result == WebRequestResult.ConnectionError;
    /// <summary>The server answered with an error code.</summary>
    public bool isHttpError => m_Result == WebRequestResult.ProtocolError;
    /// <summary>The response could not be processed.</summary>
    public bool isDataError => m_Result == WebRequestResult.DataProcessingError;

    /// <summary>False when there are no headers.</summary>
    public bool HasHeader(string name) => headers is not null && headers.ContainsKey(name);

    /// <summary>False, with a null value, when there are no headers or no such header.</summary>
    public bool TryGetHeaderValue(string name, out string? value)
    {
        value = null;
        return headers is not null && headers.TryGetValue(name, out value);
    }

    /// <summary>The header's value, or null.</summary>
    public string? GetHeaderValue(string name) => TryGetHeaderValue(name, out string? value) ? value : null;
}
