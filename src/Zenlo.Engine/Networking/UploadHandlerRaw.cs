namespace Zenlo.Engine;

/// <summary>Sends a byte buffer as the request body, unchanged.</summary>
public sealed class UploadHandlerRaw : UploadHandler
{
    private byte[]? m_Data;

    public UploadHandlerRaw(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        m_Data = data;
    }

    public override byte[]? data => m_Data;

    protected override void OnDispose() => m_Data = null;
}
