/*
 * Checks how SwingBone spreads from a root to the bones below it and how the chain then moves. The
 * constructor hangs three bones 0.5 apart, adds SwingBone to the root alone and steps twice, so
 * the tests start with the bones already equipped. They then move the root, step the host and read
 * world positions, with Length measuring each link.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.StageEffects;

/// <summary>A three-bone lagging chain under a moving root.</summary>
public class SwingBoneTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(100, 100);
    private readonly Transform m_Root;
    private readonly Transform[] m_Bones = new Transform[3];

    public SwingBoneTests()
    {
        m_Root = new GameObject("hair root").transform;
        Transform parent = m_Root;
        for (int i = 0; i < m_Bones.Length; i++)
        {
            m_Bones[i] = new GameObject("bone" + i).transform;
            m_Bones[i].SetParent(parent, false);
            m_Bones[i].localPosition = new Vector3(0f, -0.5f, 0f);
            parent = m_Bones[i];
        }
        SwingBone swing = m_Root.gameObject.AddComponent<SwingBone>();
        // Set before the first step; the same drag is expected on the child bones afterwards.
        swing.drag = 8f;
        swing.angelDrag = 8f;
        m_Host.Step(0f);
        m_Host.Step(0.02f);
    }

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Bone 0 hangs from the root, so it has no predecessor in the array.
    /// </summary>
    private float Length(int i) => Vector3.Distance(m_Bones[i].position, (i == 0 ? m_Root : m_Bones[i - 1]).position);

    [Fact]
    public void The_root_puts_a_non_root_bone_with_its_settings_on_every_bone_below_it()
    {
        Assert.All(m_Bones, b =>
        {
            SwingBone s = b.GetComponent<SwingBone>()!;
            Assert.False(s.IsRoot);
            Assert.Equal(8f, s.drag);
        });
        Assert.Single(m_Root.GetComponent<SwingBone>()!.bones);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    [InlineData(3f)]
    public void After_a_jump_the_chain_lags_keeps_its_lengths_and_settles_back_to_rest(float frame)
    {
        m_Root.position = new Vector3(2f, 0f, 0f);
        m_Root.rotation = Quaternion.Euler(0f, 0f, 40f);
        m_Host.Step(frame);
        // Only the 1/60 s case checks the lag, as a longer frame lets the chain cover more of the
        // way in one step. At rest the tip would be at x = 2 + 1.5 * sin 40°, about 2.96.
        if (frame < 0.1f) Assert.True(m_Bones[2].position.x < 1.9f, "the tip should trail behind the root");
        for (int step = 0; step < 400; step++)
        {
            m_Host.Step(frame);
            for (int i = 0; i < m_Bones.Length; i++)
            {
                Assert.True(float.IsFinite(m_Bones[i].position.x) && float.IsFinite(m_Bones[i].rotation.w));
                Assert.Equal(0.5f, Length(i), 3);
            }
        }
        // The rest position of the tip is three offsets of -0.5 in the root's local space, so this
        // covers the root's rotation too.
        Assert.True(Vector3.Distance(m_Root.TransformPoint(new Vector3(0f, -1.5f, 0f)), m_Bones[2].position) < 1e-3f);
    }

    [Fact]
    public void A_disabled_root_leaves_the_chain_rigid()
    {
        m_Root.GetComponent<SwingBone>()!.enabled = false;
        m_Root.position = new Vector3(-3f, 1f, 0f);
        m_Host.Step(0.02f);
        // Root height 1 minus three links of 0.5 gives -0.5, reached in a single step without lag.
        Assert.Equal(new Vector3(-3f, -0.5f, 0f), m_Bones[2].position);
    }
}
