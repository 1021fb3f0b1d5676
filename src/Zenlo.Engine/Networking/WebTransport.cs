using System.Net;

namespace Zenlo.Engine;

/// <summary>The one HTTP client every web request goes through, so connections are pooled and reused.</summary>
internal static class WebTransport
{
    /// <summary>Redirects a request follows before it fails.</summary>
    public const int MaxRedirects = 32;

    private static readonly Lazy<HttpClient> s_Client = new(Create, LazyThreadSafetyMode.ExecutionAndPublication);

    public static HttpClient Client => s_Client.Value;

    private static HttpClient Create()
    {
        var handler = new SocketsHttpHandler
        {
            // Requests follow redirects themselves, keeping them to http and https.
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.All,
            UseCookies = false,
            // Pick up DNS changes on long sessions.
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            ConnectTimeout = TimeSpan.FromSeconds(30),
        };
        // Each request enforces its own time-out.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
