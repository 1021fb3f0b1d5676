namespace Zenlo.Engine;

/// <summary>How a web request ended.</summary>
public enum WebRequestResult
{
    /// <summary>Not finished yet (or not sent).</summary>
    InProgress = 0,
    /// <summary>The transfer completed with a response code below 400.</summary>
    Success = 1,
    /// <summary>No usable response: the host could not be reached, the transfer was cut, timed out or aborted, or a redirect was not followed (a loop, another protocol).</summary>
    ConnectionError = 2,
    /// <summary>The server answered with a response code of 400 or above.</summary>
    ProtocolError = 3,
    /// <summary>The response arrived but the download handler could not take it (the file could not be written, or the body went past its limit).</summary>
    DataProcessingError = 4,
}
