namespace Zenlo.Engine;

/// <summary>
/// A bundle file being opened on a worker thread. It is never done in the frame that started it; when the file is
/// missing or damaged it finishes with <see cref="assetBundle"/> null and an error in the log. Reading
/// <see cref="assetBundle"/> early finishes the open at once.
/// </summary>
public sealed class AssetBundleCreateRequest : AsyncOperation
{
    private readonly int m_StartFrame = Time.frameCount;
    private readonly string m_Path;
    private readonly Task<BundleArchive>? m_Open;
    private AssetBundle? m_Bundle;

    internal AssetBundleCreateRequest(string path)
    {
        m_Path = path;
        if (path.Length == 0) Log.Error("AssetBundle.LoadFromFileAsync needs a file path.");
        else m_Open = Task.Run(() => BundleArchive.Open(path));
    }

    /// <summary>The opened bundle, or null when the file could not be opened.</summary>
    public AssetBundle? assetBundle
    {
        get
        {
            if (!isDone)
            {
                MainThread.Ensure("AssetBundleCreateRequest.assetBundle");
                Complete();
            }
            return m_Bundle;
        }
    }

    protected internal override void Poll()
    {
        if (Time.frameCount <= m_StartFrame) return;
        if (m_Open is { IsCompleted: false }) return;
        Complete();
    }

    private void Complete()
    {
        if (isDone) return;
        progress = 1f;
        BundleArchive? archive = null;
        try
        {
            if (m_Open is not null)
            {
                archive = m_Open.GetAwaiter().GetResult();
                if (AssetBundle.IsOpenElsewhere(m_Path)) archive.Dispose();
                else m_Bundle = AssetBundle.FromArchive(archive);
            }
        }
        catch (Exception e)
        {
            // Whatever the file holds, the open ends: without a bundle, with one line saying why.
            archive?.Dispose();
            AssetBundle.LogOpenFailure(m_Path, e);
        }
        finally
        {
            MarkDone();
        }
    }
}
