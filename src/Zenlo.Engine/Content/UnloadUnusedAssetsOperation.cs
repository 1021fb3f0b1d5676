namespace Zenlo.Engine;

/// <summary>The sweep of <see cref="Resources.UnloadUnusedAssets"/>, run on the frame after it was asked for.</summary>
internal sealed class UnloadUnusedAssetsOperation : AsyncOperation
{
    private readonly int m_StartFrame = Time.frameCount;

    protected internal override void Poll()
    {
        if (Time.frameCount <= m_StartFrame) return;
        Resources.SweepUnused();
        MarkDone();
    }
}
