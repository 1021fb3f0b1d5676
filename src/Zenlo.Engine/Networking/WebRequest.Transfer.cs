/*
 * Runs the HTTP exchange on a background task and publishes its outcome in two steps.
 * StartTransfer checks the URL, builds the message and starts TransferAsync, which follows
 * redirects, feeds the body to the download handler and turns failures into a result and error
 * text. Complete stores that outcome in the pending fields and then marks the operation done;
 * HandOver later copies it to the fields that the public properties read. Only the byte counters
 * are visible in between, so they go through Interlocked. The operation must exist before
 * StartTransfer is called, since a bad URL completes it at once.
 */
using System.Buffers;
using System.Net.Http.Headers;

namespace Zenlo.Engine;

public sealed partial class WebRequest
{
    private const int ReadChunkSize = 64 * 1024;

    private CancellationTokenSource? m_Cancel;
    private Task? m_Transfer;
    /// <summary>
    /// Kept from the start, so that Complete, on the background task, removes the request from the
    /// same world it was added to.
    /// </summary>
    private World? m_World;
    /// <summary>
    /// Set by Abort before it cancels, and read on the background task to tell an abort from a
    /// time-out, as both cancel the same token.
    /// </summary>
    private volatile bool m_Aborted;
    private long m_DownloadedBytes;
    private long m_UploadedBytes;
    private long m_UploadTotal;
    /// <summary>
    /// -1 means that no length was announced; downloadProgress then stays 0 until a success.
    /// </summary>
    private long m_ExpectedDownload = -1;

    // Written by the transfer before it marks the operation done; shown from the hand-over on.
    private WebRequestResult m_PendingResult;
    private long m_PendingCode;
    private string? m_PendingError;
    private Dictionary<string, string>? m_PendingHeaders;

    /// <summary>
    /// Guards result, responseCode and error, so a finished transfer still reads as in progress
    /// until HandOver has run.
    /// </summary>
    private bool m_HandedOver;
    private WebRequestResult m_Result;
    private long m_ResponseCode;
    private string? m_Error;
    private IReadOnlyDictionary<string, string>? m_ResponseHeaders;

    /// <summary>The outcome; <see cref="WebRequestResult.InProgress"/> until done.</summary>
    public WebRequestResult result => m_HandedOver ? m_Result : WebRequestResult.InProgress;

    /// <summary>The HTTP response code; 0 until done and when no response arrived.</summary>
    public long responseCode => m_HandedOver ? m_ResponseCode : 0;

    /// <summary>What went wrong; null while running and after a success.</summary>
    public string? error => m_HandedOver ? m_Error : null;

    /// <summary>Bytes of the response body received so far.</summary>
    public ulong downloadedBytes => (ulong)Interlocked.Read(ref m_DownloadedBytes);

    /// <summary>Bytes of the request body sent so far.</summary>
    public ulong uploadedBytes => (ulong)Interlocked.Read(ref m_UploadedBytes);

    /// <summary>From 0 to 1 by the announced body length (0 while it is unknown); 1 after a success.</summary>
    public float downloadProgress
    {
        get
        {
            if (m_HandedOver && m_Result == WebRequestResult.Success) return 1f;
            long expected = Interlocked.Read(ref m_ExpectedDownload);
            if (expected <= 0) return 0f;
            // With 512 of 2,048 bytes received this gives 0.25; the cap holds it at 1 should more
            // arrive than was announced.
            return Math.Min(1f, (float)((double)Interlocked.Read(ref m_DownloadedBytes) / expected));
        }
    }

    /// <summary>From 0 to 1 by the request body sent; 1 once a request without body is done.</summary>
    public float uploadProgress
    {
        get
        {
            long total = Interlocked.Read(ref m_UploadTotal);
            // The total stays 0 for a missing or empty body, which has no fraction to show, so
            // progress jumps from 0 to 1 at the hand-over.
            if (total <= 0) return m_HandedOver ? 1f : 0f;
            return Math.Min(1f, (float)((double)Interlocked.Read(ref m_UploadedBytes) / total));
        }
    }

    /// <summary>A response header by case-insensitive name; null until done or when absent.</summary>
    public string? GetResponseHeader(string name)
        => m_ResponseHeaders is not null && m_ResponseHeaders.TryGetValue(name, out string? v) ? v : null;

    /// <summary>All response headers (names case-insensitive, repeated values joined by ", "); null until done or when no response arrived.</summary>
    public IReadOnlyDictionary<string, string>? GetResponseHeaders() => m_ResponseHeaders;

    /// <summary>
    /// Must run after Complete has filled the pending fields. The flag is set last, once the values
    /// it uncovers are in place, and the headers are wrapped so that callers cannot change them.
    /// </summary>
    internal void HandOver()
    {
        m_Result = m_PendingResult;
        m_ResponseCode = m_PendingCode;
        m_Error = m_PendingError;
        m_ResponseHeaders = m_PendingHeaders is null ? null : new System.Collections.ObjectModel.ReadOnlyDictionary<string, string>(m_PendingHeaders);
        m_HandedOver = true;
    }

    private void StartTransfer()
    {
        if (!TryMakeUri(m_Url, out Uri? uri, out string? urlError))
        {
            // Ends the request on the calling thread. m_Transfer and m_World stay null, which
            // WaitForTransfer and Complete allow for.
            Complete(WebRequestResult.ConnectionError, 0, urlError, null);
            return;
        }
        HttpRequestMessage message = BuildMessage(uri);
        m_Cancel = new CancellationTokenSource();
        // The clock starts here and is not reset, so redirects and reading the body share the one
        // allowance.
        if (m_Timeout > 0) m_Cancel.CancelAfter(TimeSpan.FromSeconds(m_Timeout));
        CancellationToken token = m_Cancel.Token;
        m_World = World.Current;
        // Added before the task starts; a transfer that ended very quickly could otherwise be
        // removed first and then stay listed.
        m_World.Transfers.Add(this);
        m_Transfer = Task.Run(() => TransferAsync(message, token));
    }

    /// <summary>
    /// Without a time limit the wait returns only when the transfer has ended, so the result
    /// carries no news and is dropped.
    /// </summary>
    internal void WaitForTransfer() => WaitForTransfer(Timeout.InfiniteTimeSpan);

    /// <summary>Waits for the background transfer to end; false when it is still running after <paramref name="wait"/>.</summary>
    internal bool WaitForTransfer(TimeSpan wait)
    {
        // A null task means no transfer was started, which counts as ended.
        try { return m_Transfer is null || m_Transfer.Wait(wait); }
        catch (AggregateException) { return true; /* the transfer reports its own failures through the outcome */ }
    }

    /// <summary>Disposes the handlers now, whatever the transfer is doing (shutdown).</summary>
    internal void ReleaseHandlers() => DisposeHandlers();

    private static bool TryMakeUri(string? text, out Uri uri, out string? error)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(text) || !Uri.TryCreate(text, UriKind.Absolute, out Uri? parsed))
        {
            error = "Malformed URL";
            return false;
        }
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
        {
            error = "Unsupported protocol";
            return false;
        }
        uri = parsed;
        error = null;
        return true;
    }

    /// <summary>
    /// Called for the first request and again for each redirect followed, so a hop starts with the
    /// full set of headers and body, from which Redirected then takes away what must not be
    /// repeated.
    /// </summary>
    private HttpRequestMessage BuildMessage(Uri uri)
    {
        var message = new HttpRequestMessage(new HttpMethod(m_Method), uri);
        var contentHeaders = new List<KeyValuePair<string, string>>();
        foreach (var header in m_RequestHeaders)
        {
            // The body's length is always the real one.
            if (string.Equals(header.Key, "Content-Length", StringComparison.OrdinalIgnoreCase)) continue;
            // The message refuses headers that belong to the content, such as Content-Type; they
            // are set aside until a content object exists to hold them.
            if (!message.Headers.TryAddWithoutValidation(header.Key, header.Value)) contentHeaders.Add(header);
        }

        byte[]? body = m_UploadHandler?.data;
        string? bodyType = m_UploadHandler?.contentType;
        HttpContent? content = null;
        if (body is { Length: > 0 })
        {
            m_UploadTotal = body.Length;
            // The callback gets a running total, so the value is replaced, not added. When a
            // redirect sends the body again, the count starts over with the first chunk.
            content = new ProgressContent(body, sent => Interlocked.Exchange(ref m_UploadedBytes, sent));
        }
        else if (m_UploadHandler is not null || contentHeaders.Count > 0)
        {
            // An empty content gives the content headers a place when there are no bytes to send.
            // With neither a handler nor such headers, the message has no content.
            content = new ByteArrayContent(Array.Empty<byte>());
        }

        if (content is not null)
        {
            // TryAddWithoutValidation appends to a header instead of replacing it, so the
            // handler's type is left out when the caller has set one.
            if (bodyType is not null && GetRequestHeader("Content-Type") is null)
                content.Headers.TryAddWithoutValidation("Content-Type", bodyType);
            foreach (var header in contentHeaders) content.Headers.TryAddWithoutValidation(header.Key, header.Value);
            message.Content = content;
        }
        return message;
    }

    /// <summary>
    /// Failures of the exchange and of the handler become a result here instead of escaping,
    /// because the operation is only marked done if the call to Complete at the end is reached.
    /// </summary>
    private async Task TransferAsync(HttpRequestMessage message, CancellationToken token)
    {
        WebRequestResult result;
        long code = 0;
        string? error = null;
        Dictionary<string, string>? headers = null;
        DownloadHandler? handler = m_DownloadHandler;
        // Starts as the first message, so if sending throws, the clean-up below disposes just that
        // one; SendFollowingRedirectsAsync disposes the later hops itself on failure.
        HttpRequestMessage last = message;
        try
        {
            (HttpResponseMessage answer, last) = await SendFollowingRedirectsAsync(message, token).ConfigureAwait(false);
            using (HttpResponseMessage response = answer)
            {
                // Code and headers are recorded before the body is read, so a transfer that breaks
                // off midway still reports them beside its error.
                code = (long)response.StatusCode;
                headers = CollectHeaders(response);
                long? length = response.Content.Headers.ContentLength;
                long limit = handler?.byteLimit ?? 0;
                // Refuses an oversized body before reading any of it. An unknown length compares
                // as false and passes; ReadBodyAsync then enforces the limit by counting. A limit
                // of 0 means none.
                if (limit > 0 && length > limit) throw new BodyTooLargeException(limit);
                Interlocked.Exchange(ref m_ExpectedDownload, length ?? -1);
                if (handler is not null) CallHandler(() => handler.Begin(length));

                await using (Stream body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false))
                    await ReadBodyAsync(body, handler, limit, token).ConfigureAwait(false);

                // The body of an error answer has been read by now, so the handler has received
                // it, but it gets Fail instead of Finish. A 404 ends here; codes below 400 count
                // as success.
                if (code >= 400)
                {
                    result = WebRequestResult.ProtocolError;
                    error = StatusLine(response);
                    handler?.Fail(aborted: false);
                }
                else
                {
                    if (handler is not null) CallHandler(handler.Finish);
                    result = WebRequestResult.Success;
                }
            }
        }
        catch (DataProcessingException e)
        {
            result = WebRequestResult.DataProcessingError;
            error = e.Message;
            SafeFail(handler);
        }
        catch (BodyTooLargeException e)
        {
            result = WebRequestResult.DataProcessingError;
            error = e.Message;
            SafeFail(handler, discard: true);
        }
        catch (RedirectException e)
        {
            result = WebRequestResult.ConnectionError;
            // The exception came before any response was returned, so the redirect's own code is
            // taken from it; otherwise 0 would be reported.
            code = e.code;
            error = e.Message;
            SafeFail(handler);
        }
        catch (Exception e)
        {
            result = WebRequestResult.ConnectionError;
            error = DescribeFailure(e, token);
            SafeFail(handler);
        }
        finally
        {
            if (last != message) last.Dispose();
            message.Dispose();
        }
        // Comes after the messages are disposed and the handler has had its last call, since the
        // main thread may take over once the operation is marked done.
        Complete(result, code, error, headers);
    }

    // The stream gives the body decompressed, so the limit counts what the handler really takes.
    private async Task ReadBodyAsync(Stream body, DownloadHandler? handler, long limit, CancellationToken token)
    {
        // The pool may return a larger array than asked for, so reads are limited to
        // ReadChunkSize.
        byte[] buffer = ArrayPool<byte>.Shared.Rent(ReadChunkSize);
        try
        {
            long taken = 0;
            int read;
            while ((read = await body.ReadAsync(buffer.AsMemory(0, ReadChunkSize), token).ConfigureAwait(false)) > 0)
            {
                taken += read;
                // Checked before the handler sees the chunk, so it gets no byte past the limit.
                // With a limit of 100,000 and two reads of 65,536, the first is delivered and
                // counted, and the second throws at 131,072.
                if (limit > 0 && taken > limit) throw new BodyTooLargeException(limit);
                if (handler is not null) Receive(handler, buffer, read);
                Interlocked.Add(ref m_DownloadedBytes, read);
            }
        }
        finally { ArrayPool<byte>.Shared.Return(buffer); }
    }

    private static void Receive(DownloadHandler handler, byte[] buffer, int count)
    {
        // The span covers a pooled buffer that the next read overwrites, so a handler must copy
        // what it wants to keep. Wrapping the exception keeps a handler's IOException from being
        // reported as a network failure.
        try { handler.Receive(buffer.AsSpan(0, count)); }
        catch (Exception e) { throw new DataProcessingException(e); }
    }

    private static void CallHandler(Action action)
    {
        try { action(); }
        catch (Exception e) { throw new DataProcessingException(e); }
    }

    private static void SafeFail(DownloadHandler? handler, bool discard = false)
    {
        // An exception from here would leave TransferAsync before Complete, and the operation
        // would never finish; it is logged instead.
        try { handler?.Fail(aborted: true, discard); }
        catch (Exception e) { Log.Warning($"Web request clean-up failed: {e.Message}"); }
    }

    private string DescribeFailure(Exception e, CancellationToken token)
    {
        // Checked first because cancelling can surface as different exception types. If a time-out
        // and an abort both occurred, the abort is reported.
        if (token.IsCancellationRequested) return m_Aborted ? "Request aborted" : "Request timeout";
        if (e is HttpRequestException http)
        {
            return http.HttpRequestError switch
            {
                HttpRequestError.NameResolutionError => "Cannot resolve destination host",
                HttpRequestError.SecureConnectionError => "Unable to complete SSL connection",
                HttpRequestError.ResponseEnded => "Failure when receiving data from the peer",
                HttpRequestError.InvalidResponse => "Received an invalid response",
                HttpRequestError.ProxyTunnelError => "Cannot connect to proxy",
                _ => "Cannot connect to destination host",
            };
        }
        // Covers a connection that breaks while the body is being read, after sending has already
        // succeeded.
        if (e is IOException) return "Failure when receiving data from the peer";
        return e.Message;
    }

    /// <summary>
    /// Gives "HTTP/1.1 404 Not Found", or just "HTTP/2.0 404" when the server sent no reason
    /// phrase.
    /// </summary>
    private static string StatusLine(HttpResponseMessage response)
    {
        string line = $"HTTP/{response.Version.Major}.{response.Version.Minor} {(int)response.StatusCode}";
        return string.IsNullOrEmpty(response.ReasonPhrase) ? line : line + " " + response.ReasonPhrase;
    }

    /// <summary>
    /// HttpClient keeps general and content headers apart; both go into one dictionary that ignores
    /// case. NonValidated reads the values as received, without parsing them. Values "a" and "b" of
    /// one name become "a, b".
    /// </summary>
    private static Dictionary<string, string> CollectHeaders(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        Add(response.Headers);
        Add(response.Content.Headers);
        return headers;

        void Add(HttpHeaders source)
        {
            foreach (var header in source.NonValidated)
            {
                string value = string.Join(", ", header.Value);
                headers[header.Key] = headers.TryGetValue(header.Key, out string? before) ? before + ", " + value : value;
            }
        }
    }

    /// <summary>
    /// MarkTransferDone must stay last: the pending fields have to be complete before the main
    /// thread is told to read them. The cancellation source is disposed before that, so Abort is
    /// prepared for finding it gone.
    /// </summary>
    private void Complete(WebRequestResult result, long code, string? error, Dictionary<string, string>? headers)
    {
        m_World?.Transfers.Remove(this);
        m_PendingResult = result;
        m_PendingCode = code;
        m_PendingError = error;
        m_PendingHeaders = headers;
        m_Cancel?.Dispose();
        m_Operation!.MarkTransferDone();
    }

    /// <summary>The body went past the handler's limit.</summary>
    private sealed class BodyTooLargeException : Exception
    {
        public BodyTooLargeException(long limit) : base($"Response body exceeds the limit of {limit} bytes") { }
    }

    /// <summary>The download handler could not take the body.</summary>
    private sealed class DataProcessingException : Exception
    {
        /// <summary>
        /// The inner message becomes part of the public error text, and the inner exception is kept
        /// as the cause.
        /// </summary>
        public DataProcessingException(Exception inner) : base("Failed to write received data: " + inner.Message, inner) { }
    }
}
