/*
 * Feeds capture text to FaceAnimationSingleTest and checks the blend-shape weights that reach the
 * head's renderer. The constructor builds the avatar and disables the harness, so that only the
 * tests' own calls to Advance move its clock. A test sends text through OnReceiveFacialData,
 * advances by hand and reads weights with W. At 30 lines per second one line lasts about 0.033 s,
 * so a 0.04 s advance passes one line.
 */
using System.Globalization;
using Zenlo.Engine;

namespace Zenlo.Tests.StageEffects;

/// <summary>The face-capture harness playing a small capture text on a head of 51 blend shapes.</summary>
public class FaceAnimationSingleTestTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(100, 100);
    /// <summary>
    /// The harness changes this application-wide setting, so the earlier value is kept here and put
    /// back in Dispose.
    /// </summary>
    private readonly int m_FrameRate = Application.targetFrameRate;
    private readonly SkinnedMeshRenderer m_Head;
    private readonly FaceAnimationSingleTest m_Harness;

    public FaceAnimationSingleTestTests()
    {
        var avatar = new GameObject("avatar");
        avatar.SetActive(false);
        var head = new GameObject("head");
        head.transform.SetParent(avatar.transform, false);
        var mesh = new Mesh { vertices = new Vector3[1] };
        // This makes 52 shapes, one more than a line has values, so shape 51 can show that nothing
        // is written past the data.
        for (int i = 0; i < 52; i++) mesh.AddBlendShapeFrame("shape" + i, 100f, new Vector3[1], null, null);
        m_Head = head.AddComponent<SkinnedMeshRenderer>();
        m_Head.sharedMesh = mesh;
        m_Harness = avatar.AddComponent<FaceAnimationSingleTest>();
        m_Harness.frameRate = 30;
        avatar.SetActive(true);
        m_Host.Step(0f);
        // The harness steps by hand below; frames of no time leave its clock alone.
        m_Harness.enabled = false;
    }

    public void Dispose()
    {
        Application.targetFrameRate = m_FrameRate;
        m_Host.Dispose();
    }

    /// <summary>A line of 51 values: every value <paramref name="v"/>, shape 0 a quoted text value, with a few set apart.</summary>
    private static string Line(float v, params (int shape, string value)[] special)
    {
        var values = Enumerable.Range(0, 51).Select(_ => v.ToString(CultureInfo.InvariantCulture)).ToArray();
        foreach ((int shape, string value) in special) values[shape] = value;
        return string.Join(",", values);
    }

    private float W(int shape) => m_Head.GetBlendShapeWeight(shape);

    [Fact]
    public void Capture_lines_drive_the_blend_shapes_with_their_scaling_and_limits()
    {
        Assert.Equal(30, Application.targetFrameRate);
        Assert.Same(m_Head, Assert.Single(m_Harness.bsObj));
        // The special values cover a quoted number, a negative, one over 100, plain text and a
        // quoted comma. The last must count as one value, or the line would hold 52.
        string text = string.Join("\r\n", "header",
            Line(1f), Line(40f, (5, "\"12.5\""), (6, "-3"), (7, "250"), (8, "oops"), (9, "\"a,b\"")), Line(80f), "tail1", "tail2", "tail3");
        m_Harness.OnReceiveFacialData("ss", "b1", 1, text);
        m_Harness.Advance(0.04f);
        Assert.Equal(0f, W(3));

        m_Harness.Advance(0.04f);
        Assert.Equal(2, m_Harness.currentLine);
        Assert.Equal(40f, W(3));
        // From the same input of 40, shape 17 is doubled to 80 while shapes 23 and 39 are scaled
        // by 0.7 to 28.
        Assert.Equal(80f, W(17));
        Assert.Equal(28f, W(23), 4);
        Assert.Equal(28f, W(39), 4);
        Assert.Equal(12.5f, W(5));
        Assert.Equal(0f, W(6));
        Assert.Equal(100f, W(7));
        Assert.Equal(0f, W(8));
        Assert.Equal(0f, W(9));
        Assert.Equal(0f, W(51));

        m_Harness.Advance(0.04f);
        // Doubling 80 gives 160, which is cut to 100. Shape 24 stops at 45 for the same input that
        // shape 40 passes on as 80.
        Assert.Equal(100f, W(17));
        Assert.Equal(45f, W(24));
        Assert.Equal(80f, W(40));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 4)]
    public void At_the_end_the_shapes_from_two_go_back_to_zero_and_looping_restarts_at_line_one(bool loop, int lineAfter)
    {
        m_Harness.loop = loop;
        m_Harness.OnReceiveFacialData("ss", "b1", 1, string.Join("\n", "header", Line(1f), Line(30f), Line(60f), "x", "y", "z"));
        for (int i = 0; i < 4; i++) m_Harness.Advance(0.04f);
        Assert.Equal(60f, W(1));
        Assert.Equal(60f, W(2));
        m_Harness.Advance(0.04f);
        Assert.True(m_Harness.isReset);
        Assert.Equal(60f, W(1));
        // The range covers shapes 2 to 50. Shape 1 is left out because it keeps its last weight of
        // 60.
        Assert.All(Enumerable.Range(2, 49), s => Assert.Equal(0f, W(s)));
        Assert.Equal(lineAfter, m_Harness.currentLine);
    }

    [Fact]
    public void A_slow_frame_catches_up_line_by_line_and_hostile_or_missing_data_ends_quietly()
    {
        m_Harness.OnReceiveFacialData("ss", "b1", 1, string.Join("\n", "header", Line(1f), Line(2f), Line(3f), Line(4f), Line(5f), "a", "b", "c"));
        m_Harness.Advance(0f);
        m_Harness.Advance(0.13f);
        Assert.Equal(4, m_Harness.currentLine);
        Assert.Equal(4f, W(10));

        m_Harness.OnReceiveFacialData("ss", "b2", 2, null!);
        m_Harness.Advance(0.04f);
        m_Harness.Advance(0.04f);
        // The long run of quotes never forms a valid value, and the check is only that parsing it
        // leaves a finite weight.
        m_Harness.OnReceiveFacialData("ss", "b3", 3, "h\n" + new string('"', 20000) + "\n1\n2\n3\n4");
        for (int i = 0; i < 4; i++) m_Harness.Advance(0.04f);
        Assert.True(float.IsFinite(W(10)));
    }
}
