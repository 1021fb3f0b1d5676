using Zenlo.Engine;
using static Zenlo.Tests.Assets.HandWrittenIndex;

namespace Zenlo.Tests.Assets;

/// <summary>
/// Seeded fuzzing of the downloaded asset index: random dependency graphs (cycles, repeats, indexes outside the
/// index) and mutated index files. Reading never throws, every load of every listed asset ends synchronously and
/// asynchronously, and a sweep afterwards releases every bundle.
/// </summary>
public sealed class AssetIndexFuzzTests : IDisposable
{
    private const int Seed = 7321;
    private const int Cases = 60;
    private const int Bundles = 6;
    private const int MaxFrames = 2000;

    private readonly AssetsFixture m_Env = new();
    private readonly Random m_Random = new(Seed);

    public void Dispose() => m_Env.Dispose();

    [Fact]
    public void Every_fuzzed_index_reads_and_every_load_ends()
    {
        Write(m_Env.DownloadFolder, Enumerable.Range(0, Bundles).Select(k => new[] { (k + 1) % Bundles }).ToArray());
        string valid = DataAssetFile.Write(RandomIndex());
        for (int i = 0; i < Cases; i++)
        {
            string label = $"case {i}";
            Zenlo.Assets.ResetIndex();
            if (i % 3 == 2) WriteRawIndexText(m_Env.DownloadFolder, Mutated(valid));
            else WriteIndex(m_Env.DownloadFolder, RandomIndex());

            Zenlo.Assets.Initialize(new HashSet<string>());
            Assert.True(LoadEverything(), $"{label}: an asynchronous load never ended");
            m_Env.Sweep();
            Assert.False(m_Env.Messages.Any(m => m.type == LogType.Exception), $"{label}: an exception escaped: {string.Join(" | ", m_Env.Errors)}");
            for (int k = 0; k < Bundles; k++)
                if (Zenlo.Assets.GetBundleReference(BundleName(k)) is { } reference) Assert.True(reference.referenceCount == 0, $"{label}: {reference} | {string.Join(" | ", m_Env.Errors)}");
            m_Env.Messages.Clear();
        }
    }

    /// <summary>Loads each bundle's assets both ways; kept out of line so nothing loaded stays referenced from the caller's frame.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private bool LoadEverything()
    {
        int called = 0;
        for (int k = 0; k < Bundles; k++)
        {
            Zenlo.Assets.LoadAsset<TextAsset>(AssetPath(k));
            Zenlo.Assets.LoadAssetAsync<TextAsset>(AssetPath(k, "b"), _ => called++);
        }
        return m_Env.StepUntil(() => called == Bundles, MaxFrames);
    }

    private AssetsManifest RandomIndex()
    {
        var bundles = new AssetsManifest.Bundle[Bundles];
        for (int k = 0; k < Bundles; k++)
        {
            int[] depends = new int[m_Random.Next(0, 5)];
            // Mostly real indexes (so cycles are common), now and then one outside the index.
            for (int d = 0; d < depends.Length; d++) depends[d] = m_Random.Next(10) == 0 ? m_Random.Next(-3, 40) : m_Random.Next(Bundles);
            bundles[k] = new AssetsManifest.Bundle
            {
                name = BundleName(k),
                assets = [new AssetsManifest.Asset(AssetPath(k, "a"), m_Random.Next(-1, 3)), new AssetsManifest.Asset(AssetPath(k, "b"), 1)],
                depends = depends,
                dependents = m_Random.Next(-2, 3),
            };
        }
        return new AssetsManifest { bundles = bundles, directories = [AssetDirectory] };
    }

    private string Mutated(string text)
    {
        var chars = text.ToCharArray();
        const string replacements = "\"{}[],:0123456789-nul ";
        for (int n = m_Random.Next(1, 6); n > 0; n--) chars[m_Random.Next(chars.Length)] = replacements[m_Random.Next(replacements.Length)];
        return new string(chars);
    }
}
