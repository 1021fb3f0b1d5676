/*
 * Supplies components and data types that content tests name in their JSON files. Probe takes
 * authored values and notes in Awake what it saw, which shows whether its fields were filled
 * before it woke. DestroyProbe notes destroyed objects in a static list.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.Content;

public enum Mood { Calm = 0, Angry = 5 }

[Serializable]
public class Waypoint
{
    public string label = "";
    public Vector3 position;
    public Transform? anchor;
}

/// <summary>A component with one authored field of every kind content files carry.</summary>
public sealed class Probe : Behaviour
{
    public int count;
    public float speed;
    public bool flag;
    public string title = "";
    public Mood mood;
    public Color tint = Color.white;
    public Vector3 offset;
    public Probe? partner;
    public GameObject? target;
    public Transform? anchor;
    public Sprite? icon;
    public Material? material;
    public GameObject? prefab;
    public List<Waypoint> path = new();
    public Probe?[] friends = Array.Empty<Probe?>();
    [SerializeField] private int m_Secret;

    [NonSerialized] public int awakeCount;
    [NonSerialized] public string? partnerAtAwake;
    /// <summary>
    /// Stays -1 until Awake runs, which tells a sleeping probe from one that woke with a count of
    /// 0.
    /// </summary>
    [NonSerialized] public int countAtAwake = -1;

    public int secret { get => m_Secret; set => m_Secret = value; }

    protected override void Awake()
    {
        awakeCount++;
        countAtAwake = count;
        partnerAtAwake = partner is null ? null : partner.gameObject.name;
    }
}

/// <summary>Records its destruction, for scene unload checks.</summary>
public sealed class DestroyProbe : Behaviour
{
    /// <summary>
    /// Names stay here from one test to the next until a test clears the list.
    /// </summary>
    public static readonly List<string> Destroyed = new();

    protected override void OnDestroy() => Destroyed.Add(gameObject.name);
}
