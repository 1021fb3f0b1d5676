using Zenlo.Engine;

namespace Zenlo.Engine.Tests.Core.Shapes;

public enum Gear { Low = 1, High = 7 }

/// <summary>A [Serializable] class with a reference and a list: cloned as a new instance.</summary>
[Serializable]
public class Leg
{
    public string label = "";
    public Transform? joint;
    public List<int> steps = new();
}

/// <summary>A struct holding a reference: cloned field by field so the reference is remapped.</summary>
public struct Anchor
{
    public Transform? point;
    public float weight;
    [SerializeField] private float m_Bias;

    public float bias { readonly get => m_Bias; set => m_Bias = value; }
}

/// <summary>A struct of numbers only: copied as it is.</summary>
public struct Range2
{
    public float min;
    public float max;
}

/// <summary>One field of every kind the cloner and content readers tell apart, and fields that are not authored.</summary>
public sealed class FieldKinds : Behaviour
{
    public int number;
    public float ratio;
    public bool flag;
    public Gear gear;
    public string title = "";
    public int? maybe;
    public Vector3 offset;
    public Range2 range;
    public int[] numbers = Array.Empty<int>();
    public List<string> words = new();
    public Transform? inner;
    public GameObject? outer;
    public FieldKinds? sibling;
    public Transform?[] joints = Array.Empty<Transform?>();
    public List<GameObject?> things = new();
    public Leg? leg;
    public List<Leg> legs = new();
    public Leg[] legArray = Array.Empty<Leg>();
    public Anchor anchor;
    public Anchor[] anchors = Array.Empty<Anchor>();
    public object? boxed;
    public bool @checked;
    [SerializeField] private int m_Hidden;
    [SerializeField] private Transform? m_HiddenRef;

    [NonSerialized] public int notSaved;
    private int m_Plain;
    public readonly int fixedValue = 3;
    public Action? callback;

    public int hidden { get => m_Hidden; set => m_Hidden = value; }
    public Transform? hiddenRef { get => m_HiddenRef; set => m_HiddenRef = value; }
    public int plain { get => m_Plain; set => m_Plain = value; }
}

/// <summary>Overrides Update only; counts its frames.</summary>
public sealed class Spinner : Behaviour
{
    public float speed;
    [NonSerialized] public int updates;

    protected override void Update() => updates++;
}

/// <summary>Overrides nothing: the frame loop never lists it.</summary>
public sealed class Idle : Behaviour
{
    public int value;
}

/// <summary>A generic component: no generated shape, so the reflection fallback describes it.</summary>
public sealed class GenericHolder<T> : Behaviour
{
    public T? value;
    public Transform? target;
    [SerializeField] private string m_Note = "";
    [NonSerialized] public int updates;

    public string note { get => m_Note; set => m_Note = value; }

    protected override void LateUpdate() => updates++;

    public void Receive(string text) => m_Note = text;
}

/// <summary>A base whose public method messages reach through a derived component.</summary>
public abstract class ReceiverBase : Behaviour
{
    [NonSerialized] public int baseCalls;

    public void OnBase() => baseCalls++;
}

/// <summary>Methods for <see cref="GameObject.SendMessage(string, object?)"/>.</summary>
public sealed class Receiver : ReceiverBase
{
    [NonSerialized] public string? received;
    [NonSerialized] public int pings;
    [NonSerialized] public int count;

    public void OnHost(string message) => received = message;
    public void Ping() => pings++;
    public void Count(int n) => count = n;
    public void Boom() => throw new InvalidOperationException("boom");
    public void TwoArgs(string a, string b) => received = a + b;
}
