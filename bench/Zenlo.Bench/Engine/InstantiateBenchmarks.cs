using BenchmarkDotNet.Attributes;
using Zenlo.Engine;

namespace Zenlo.Bench.Engine;

/// <summary>
/// Instantiate of a 50-object template: a root with 7 children of 6 grandchildren each, a few components with
/// authored fields, and references inside the hierarchy that the clone remaps. The components are described by
/// generated type shapes (this assembly references the generator), as a game's would be.
/// </summary>
[MemoryDiagnoser]
public class InstantiateBenchmarks
{
    private const int CleanupEvery = 500;

    private HeadlessHost m_Host = null!;
    private GameObject m_Template = null!;
    private readonly List<GameObject> m_Clones = new();
    private int m_Destroyed;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new HeadlessHost();
        m_Template = BuildTemplate();
        int count = m_Template.GetComponentsInChildren<Transform>(true).Length;
        if (count != 50) throw new InvalidOperationException($"template has {count} objects, expected 50");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        DestroyClones();
        m_Host.Dispose();
    }

    /// <summary>
    /// Clones pile up and are destroyed in bulk every 500 calls, then a frame runs as a game's would (it retires the
    /// destroyed clones' pending Starts, which would otherwise pile up forever); so this includes a small share of
    /// destruction and frame work.
    /// </summary>
    [Benchmark(Description = "Instantiate 50-object template")]
    public GameObject Instantiate()
    {
        GameObject clone = EngineObject.Instantiate(m_Template);
        m_Clones.Add(clone);
        if (m_Clones.Count >= CleanupEvery) DestroyClones();
        return clone;
    }

    [Benchmark(Description = "Instantiate + DestroyImmediate")]
    public void InstantiateAndDestroy()
    {
        EngineObject.DestroyImmediate(EngineObject.Instantiate(m_Template));
        if (++m_Destroyed % CleanupEvery == 0) m_Host.Step();
    }

    private void DestroyClones()
    {
        foreach (GameObject clone in m_Clones) EngineObject.DestroyImmediate(clone);
        m_Clones.Clear();
        m_Host.Step();
    }

    public static GameObject BuildTemplate()
    {
        GameObject root = GameObject.CreateTemplate("Root");
        Holder rootHolder = root.AddComponent<Holder>();
        root.AddComponent<Mover>().speed = 2f;
        for (int c = 0; c < 7; c++)
        {
            var child = new GameObject("Child " + c);
            child.transform.SetParent(root.transform, false);
            child.transform.localPosition = new Vector3(c, 0f, 0f);
            Holder holder = child.AddComponent<Holder>();
            holder.target = root.transform;
            holder.label = "child";
            for (int g = 0; g < 6; g++)
            {
                var grandchild = new GameObject("Grandchild " + g);
                grandchild.transform.SetParent(child.transform, false);
                Mover mover = grandchild.AddComponent<Mover>();
                mover.speed = g;
                mover.partner = holder;
            }
        }
        rootHolder.target = root.transform.GetChild(3);
        return root;
    }

    public sealed class Holder : Behaviour
    {
        [SerializeField] public Transform? target;
        [SerializeField] public string label = "";
        [SerializeField] public int[] values = { 1, 2, 3 };
    }

    public sealed class Mover : Behaviour
    {
        [SerializeField] public float speed;
        [SerializeField] public Holder? partner;
        [SerializeField] public Vector3 offset = new(0f, 1f, 0f);
    }
}
