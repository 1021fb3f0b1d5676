namespace Zenlo.Engine;

/// <summary>
/// Weighted sums of sampled property values for one layer in one frame. A slot no clip touched keeps its default;
/// a slot touched with weights below one is filled up with the default (a transition into a state that does not
/// animate a property blends it back to its rest value). Reused frame after frame without clearing.
/// </summary>
internal sealed class PoseBuffer
{
    private readonly float[] m_Sum;
    private readonly float[] m_Weight;
    private readonly int[] m_Stamp;
    private readonly int[] m_Touched;
    private int m_TouchedCount;
    private int m_Current;

    public PoseBuffer(int slots)
    {
        m_Sum = new float[slots];
        m_Weight = new float[slots];
        m_Stamp = new int[slots];
        m_Touched = new int[slots];
    }

    public int SlotCount => m_Sum.Length;
    public int TouchedCount => m_TouchedCount;
    public int Touched(int i) => m_Touched[i];

    public void Begin()
    {
        m_Current++;
        m_TouchedCount = 0;
    }

    private void Touch(int slot, int width)
    {
        if (m_Stamp[slot] == m_Current) return;
        m_Stamp[slot] = m_Current;
        for (int i = 0; i < width; i++) m_Sum[slot + i] = 0f;
        m_Weight[slot] = 0f;
        m_Touched[m_TouchedCount++] = slot;
    }

    public void Add(int slot, float value, float weight)
    {
        Touch(slot, 1);
        m_Sum[slot] += value * weight;
        m_Weight[slot] += weight;
    }

    /// <summary>Adds a rotation kept in the hemisphere of <paramref name="reference"/> so that sums blend the short way.</summary>
    public void AddRotation(int slot, Quaternion q, Quaternion reference, float weight)
    {
        Touch(slot, 4);
        if (Quaternion.Dot(q, reference) < 0f) weight = -weight;
        m_Sum[slot] += q.x * weight;
        m_Sum[slot + 1] += q.y * weight;
        m_Sum[slot + 2] += q.z * weight;
        m_Sum[slot + 3] += q.w * weight;
        m_Weight[slot] += MathF.Abs(weight);
    }

    /// <summary>The layer's value of a scalar slot.</summary>
    public float Scalar(int slot, float defaultValue)
    {
        float w = m_Weight[slot];
        return w >= 1f ? m_Sum[slot] / w : m_Sum[slot] + (1f - w) * defaultValue;
    }

    /// <summary>The layer's value of a rotation slot (normalised).</summary>
    public Quaternion Rotation(int slot, Quaternion defaultValue)
    {
        float w = m_Weight[slot];
        var q = new Quaternion(m_Sum[slot], m_Sum[slot + 1], m_Sum[slot + 2], m_Sum[slot + 3]);
        if (w < 1f)
        {
            float rest = 1f - w;
            q = new Quaternion(q.x + defaultValue.x * rest, q.y + defaultValue.y * rest, q.z + defaultValue.z * rest, q.w + defaultValue.w * rest);
        }
        return Normalize(q, defaultValue);
    }

    internal static Quaternion Normalize(Quaternion q, Quaternion fallback)
    {
        float len = MathF.Sqrt(Quaternion.Dot(q, q));
        return len < 1e-6f ? fallback : new Quaternion(q.x / len, q.y / len, q.z / len, q.w / len);
    }
}
