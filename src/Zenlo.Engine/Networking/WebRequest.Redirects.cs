using System.Net;

namespace Zenlo.Engine;

public sealed partial class WebRequest
{
    /// <summary>
    /// Sends the request and follows redirects itself, so they keep to http and https (never from https down to
    /// http) and stop after <see cref="WebTransport.MaxRedirects"/>; a redirect not followed fails the request
    /// instead of ending as an empty success. Returns the final answer and the message that got it.
    /// </summary>
    private async Task<(HttpResponseMessage response, HttpRequestMessage sent)> SendFollowingRedirectsAsync(HttpRequestMessage first, CancellationToken token)
    {
        HttpRequestMessage message = first;
        string method = m_Method;
        try
        {
            for (int redirects = 0; ; redirects++)
            {
                HttpResponseMessage response = await WebTransport.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
                HttpStatusCode status = response.StatusCode;
                if (!IsRedirect(status) || response.Headers.Location is not { } location) return (response, message);
                response.Dispose();

                long code = (long)status;
                Uri from = message.RequestUri!;
                if (!Uri.TryCreate(from, location, out Uri? target))
                    throw new RedirectException($"Redirect to '{location}' is not a usable address", code);
                if (target.Scheme != Uri.UriSchemeHttp && target.Scheme != Uri.UriSchemeHttps)
                    throw new RedirectException($"Redirect to unsupported protocol '{target.Scheme}' refused ({target})", code);
                if (from.Scheme == Uri.UriSchemeHttps && target.Scheme == Uri.UriSchemeHttp)
                    throw new RedirectException($"Redirect from https to http refused ({target})", code);
                if (redirects == WebTransport.MaxRedirects)
                    throw new RedirectException($"Too many redirects (more than {WebTransport.MaxRedirects}); the server may be in a redirect loop ({target})", code);

                HttpRequestMessage next = Redirected(target, status, from, ref method);
                if (message != first) message.Dispose();
                message = next;
            }
        }
        catch
        {
            if (message != first) message.Dispose();
            throw;
        }
    }

    /// <summary>The request for the next hop, the way browsers make it.</summary>
    private HttpRequestMessage Redirected(Uri target, HttpStatusCode status, Uri from, ref string method)
    {
        HttpRequestMessage next = BuildMessage(target);
        // 303 always, and 301/302 after a POST, continue as a GET without the body; 307 and 308 repeat the request.
        bool toGet = (status == HttpStatusCode.SeeOther && method != kHttpVerbHEAD)
            || (status is (HttpStatusCode.MovedPermanently or HttpStatusCode.Found) && method == kHttpVerbPOST);
        if (toGet) method = kHttpVerbGET;
        if (method != m_Method)
        {
            next.Method = new HttpMethod(method);
            next.Content?.Dispose();
            next.Content = null;
        }
        // Credentials are for the origin they were given to.
        if (!string.Equals(from.GetLeftPart(UriPartial.Authority), target.GetLeftPart(UriPartial.Authority), StringComparison.OrdinalIgnoreCase))
        {
            next.Headers.Remove("Authorization");
            next.Headers.Remove("Cookie");
        }
        return next;
    }

    private static bool IsRedirect(HttpStatusCode status) => (int)status is 300 or 301 or 302 or 303 or 307 or 308;

    /// <summary>A redirect that was not followed; <see cref="code"/> is the redirect's response code.</summary>
    private sealed class RedirectException : Exception
    {
        public RedirectException(string message, long code) : base(message) => this.code = code;

        public long code { get; }
    }
}
