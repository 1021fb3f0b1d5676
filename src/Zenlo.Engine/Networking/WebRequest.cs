namespace Zenlo.Engine;

/// <summary>
/// One HTTP transfer: set method, URL, headers, time-out and handlers, then <see cref="SendWebRequest"/>.
/// The transfer runs in the background; its outcome (<see cref="result"/>, <see cref="responseCode"/>,
/// <see cref="error"/>, response headers, the download handler's data) shows on the main thread once the returned
/// operation is done. Progress counters move while it runs. Disposing aborts a running transfer and disposes the handlers.
/// </summary>
public sealed partial class WebRequest : IDisposable
{
    public const string kHttpVerbGET = "GET";
    public const string kHttpVerbPOST = "POST";
    public const string kHttpVerbPUT = "PUT";
    public const string kHttpVerbHEAD = "HEAD";
    public const string kHttpVerbDELETE = "DELETE";

    private readonly List<KeyValuePair<string, string>> m_RequestHeaders = new();
    private string m_Method = kHttpVerbGET;
    private string? m_Url;
    private int m_Timeout;
    private DownloadHandler? m_DownloadHandler;
    private UploadHandler? m_UploadHandler;
    private WebRequestAsyncOperation? m_Operation;
    private bool m_Disposed;

    public WebRequest() { }

    public WebRequest(string url, string method = kHttpVerbGET)
    {
        this.url = url;
        this.method = method;
    }

    public WebRequest(string url, string method, DownloadHandler? downloadHandler, UploadHandler? uploadHandler) : this(url, method)
    {
        m_DownloadHandler = downloadHandler;
        m_UploadHandler = uploadHandler;
    }

    /// <summary>A GET whose body is kept in memory.</summary>
    public static WebRequest Get(string url) => new(url, kHttpVerbGET, new DownloadHandlerBuffer(), null);

    /// <summary>A POST of a form (URL-encoded or multipart), with the form's content type.</summary>
    public static WebRequest Post(string url, WebForm form)
    {
        ArgumentNullException.ThrowIfNull(form);
        var upload = new UploadHandlerRaw(form.data) { contentType = form.contentType };
        return new WebRequest(url, kHttpVerbPOST, new DownloadHandlerBuffer(), upload);
    }

    /// <summary>A POST of text fields, URL-encoded.</summary>
    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        ArgumentNullException.ThrowIfNull(fields);
        var form = new WebForm();
        foreach (var kv in fields) form.AddField(kv.Key, kv.Value);
        return Post(url, form);
    }

    /// <summary>The HTTP method, upper case ("GET" by default).</summary>
    public string method
    {
        get => m_Method;
        set
        {
            EnsureNotSent();
            ArgumentException.ThrowIfNullOrEmpty(value);
            foreach (char c in value)
                if (c <= ' ' || c >= 127) throw new ArgumentException($"'{value}' is not a valid HTTP method.", nameof(value));
            m_Method = value.ToUpperInvariant();
        }
    }

    /// <summary>The absolute http or https address.</summary>
    public string? url
    {
        get => m_Url;
        set { EnsureNotSent(); m_Url = value; }
    }

    /// <summary>Seconds the whole transfer may take before it fails with "Request timeout"; 0 waits without limit.</summary>
    public int timeout
    {
        get => m_Timeout;
        set
        {
            EnsureNotSent();
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), "A time-out is zero (no limit) or a number of seconds.");
            m_Timeout = value;
        }
    }

    /// <summary>Takes the response body; null discards it (the bytes are still counted).</summary>
    public DownloadHandler? downloadHandler
    {
        get => m_DownloadHandler;
        set { EnsureNotSent(); m_DownloadHandler = value; }
    }

    /// <summary>Supplies the request body; null sends none.</summary>
    public UploadHandler? uploadHandler
    {
        get => m_UploadHandler;
        set { EnsureNotSent(); m_UploadHandler = value; }
    }

    /// <summary>Sets a request header, replacing an earlier value of the same name.</summary>
    public void SetRequestHeader(string name, string value)
    {
        EnsureNotSent();
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        foreach (char c in name)
            if (c <= ' ' || c >= 127 || c == ':') throw new ArgumentException($"'{name}' is not a valid header name.", nameof(name));
        // A line break would let the value start a header of its own.
        if (value.AsSpan().IndexOfAny('\r', '\n') >= 0) throw new ArgumentException($"The value of header '{name}' must not contain line breaks.", nameof(value));
        m_RequestHeaders.RemoveAll(kv => string.Equals(kv.Key, name, StringComparison.OrdinalIgnoreCase));
        m_RequestHeaders.Add(new(name, value));
    }

    /// <summary>A request header set before, or null.</summary>
    public string? GetRequestHeader(string name)
    {
        foreach (var kv in m_RequestHeaders)
            if (string.Equals(kv.Key, name, StringComparison.OrdinalIgnoreCase)) return kv.Value;
        return null;
    }

    /// <summary>True once <see cref="SendWebRequest"/> was called.</summary>
    public bool isSent => m_Operation is not null;

    /// <summary>True once the outcome has been handed to the main thread.</summary>
    public bool isDone => m_Operation is { } op && op.isDone;

    /// <summary>Starts the transfer. A request is sent once; make a new one for another transfer.</summary>
    public WebRequestAsyncOperation SendWebRequest()
    {
        EnsureNotDisposed();
        if (m_Operation is not null) throw new InvalidOperationException("This request was already sent; make a new WebRequest for each transfer.");
        m_Operation = new WebRequestAsyncOperation(this);
        StartTransfer();
        return m_Operation;
    }

    /// <summary>Stops a running transfer; it ends as a connection error "Request aborted". Nothing happens once done.</summary>
    public void Abort()
    {
        if (m_Operation is null || isDone) return;
        m_Aborted = true;
        try { m_Cancel?.Cancel(); }
        catch (ObjectDisposedException) { /* the transfer already ended */ }
    }

    public void Dispose()
    {
        if (m_Disposed) return;
        m_Disposed = true;
        Abort();
        // The transfer may still be using the handlers; they go once it has let go of them.
        if (m_Transfer is { IsCompleted: false } running) running.ContinueWith(_ => DisposeHandlers(), TaskScheduler.Default);
        else DisposeHandlers();
    }

    private void DisposeHandlers()
    {
        m_DownloadHandler?.Dispose();
        m_UploadHandler?.Dispose();
    }

    private void EnsureNotSent()
    {
        EnsureNotDisposed();
        if (m_Operation is not null) throw new InvalidOperationException("This request was already sent; its settings can no longer change.");
    }

    private void EnsureNotDisposed() => ObjectDisposedException.ThrowIf(m_Disposed, this);
}
