namespace Zenlo.Engine;

/// <summary>
/// A resource load in progress. The file is read on a worker thread; the asset is built on the main thread on a
/// later frame. Reading <see cref="asset"/> before then finishes the load at once.
/// </summary>
public sealed class ResourceRequest : AsyncOperation
{
    private readonly int m_StartFrame = Time.frameCount;
    private readonly Resources.ResourceCandidate? m_Candidate;
    private readonly Task<(byte[] data, byte[]? sidecar)>? m_Read;
    private EngineObject? m_Asset;

    internal ResourceRequest(string path, Type type)
    {
        string? stem = Resources.NormalizePath(path);
        m_Candidate = stem is null ? null : Resources.Resolve(stem, type);
        if (m_Candidate is not { } c) return;
        m_Asset = Resources.Cached(c.File.Stem, c.Produced);
        if (m_Asset is null)
        {
            ResourceFile file = c.File;
            m_Read = Task.Run(() => Resources.ReadFiles(file));
        }
    }

    /// <summary>The loaded asset (null when there is none); reading it early completes the load now.</summary>
    public EngineObject? asset
    {
        get
        {
            if (!isDone)
            {
                MainThread.Ensure("ResourceRequest.asset");
                Complete();
            }
            return m_Asset;
        }
    }

    protected internal override void Poll()
    {
        // Like a real read from storage, a load never finishes in the frame that started it.
        if (Time.frameCount <= m_StartFrame) return;
        if (m_Read is { IsCompleted: false }) return;
        Complete();
    }

    private void Complete()
    {
        if (isDone) return;
        progress = 1f;
        try
        {
            if (m_Candidate is { } c && (m_Asset is null || !EngineObject.IsAlive(m_Asset)))
            {
                (byte[] data, byte[]? sidecar)? preread = null;
                try { if (m_Read is not null) preread = m_Read.GetAwaiter().GetResult(); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Error($"Resources: couldn't read '{c.File.FullPath}': {e.Message}");
                    return;
                }
                // Another load of the same asset may have finished first; share its object.
                m_Asset = Resources.LoadCandidate(c, preread);
            }
            else if (m_Asset is GameObject go && m_Candidate?.Component is { } component)
            {
                m_Asset = go.GetComponent(component);
            }
        }
        catch (Exception e)
        {
            // Any failure ends the load without an asset, so nothing waits on it for ever.
            m_Asset = null;
            Log.Error($"Resources: couldn't load '{m_Candidate?.File.Stem}': {e.Message}");
        }
        finally
        {
            MarkDone();
        }
    }
}
