namespace Zenlo.Engine;

/// <summary>How a web request ended.</summary>
public enum WebRequestResult
{
    /// <summary>Not finished yet (or not sent).</summary>
    InProgress = 0,
    /// <summary>The transfer completed with a response code below 400.</summary>
    Success = 1,
    /// <summary>No usable response: the host could not be reached, the transfer was cut, timed out or aborted.</summary>
    ConnectionError = 2,
    /// <summary>The server answered with a response code of 400 or above.</summary>
    ProtocolError = 3,
    /// <summary>The response arrived but the download handler could not take it (for example the file could not be written).</summary>
    DataProcessingError = 4,
}
