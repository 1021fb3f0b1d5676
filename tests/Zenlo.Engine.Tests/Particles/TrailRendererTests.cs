namespace Zenlo.Engine.Tests.Particles;

/// <summary>A trail's points over time and the strip it draws.</summary>
public class TrailRendererTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(400, 400);
    private readonly TrailRenderer m_Trail;

    public TrailRendererTests()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0, 0, -10);
        m_Trail = new GameObject("trail").AddComponent<TrailRenderer>();
        m_Trail.sharedMaterial = new Material(Shader.Find(Shader.ParticlesAlphaBlended)!);
        m_Trail.time = 1f;
        m_Trail.minVertexDistance = 0.5f;
        m_Host.Step(0f);
    }

    public void Dispose() => m_Host.Dispose();

    private void MoveBy(float dx, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            m_Trail.transform.position += new Vector3(dx, 0, 0);
            m_Host.Step(0.1f);
        }
    }

    [Fact]
    public void Points_come_every_min_distance_and_age_away_after_the_time()
    {
        MoveBy(1f, 5);
        Assert.Equal(6, m_Trail.positionCount);
        Assert.Equal(5f, m_Trail.GetPosition(m_Trail.positionCount - 1).x, 4);
        // Moves shorter than the distance add nothing until they add up to it.
        MoveBy(0.2f, 2);
        Assert.Equal(6, m_Trail.positionCount);
        MoveBy(0.2f, 1);
        Assert.Equal(7, m_Trail.positionCount);
        Assert.Equal(5.6f, m_Trail.GetPosition(m_Trail.positionCount - 1).x, 4);
        MoveBy(0f, 13);
        // Only the point where the object rests is left, and one point draws nothing.
        Assert.Equal(1, m_Trail.positionCount);
        Assert.DoesNotContain(m_Host.Device.LastFrame, c => c.Kind == DrawCallKind.Mesh);
    }

    [Fact]
    public void The_strip_narrows_along_its_width_and_takes_its_gradient_and_clear_empties_it()
    {
        m_Trail.startWidth = 1f;
        m_Trail.endWidth = 0f;
        m_Trail.colorGradient = Gradient.Between(Color.red, Color.blue);
        MoveBy(1f, 4);
        RecordedDrawCall draw = Assert.Single(m_Host.Device.LastFrame, c => c.Kind == DrawCallKind.Mesh);
        Vector3[] v = draw.Mesh!.vertices;
        // The head segment's first corners are a full width apart; the tail ends in a point.
        Assert.Equal(1f, (v[0] - v[3]).magnitude, 3);
        Assert.Equal(0f, (v[4 * 3 + 1] - v[4 * 3 + 2]).magnitude, 3);
        Assert.True(draw.Mesh.colors32[0].r > draw.Mesh.colors32[0].b);

        m_Trail.Clear();
        Assert.Equal(0, m_Trail.positionCount);
        m_Host.Step(0.1f);
        Assert.DoesNotContain(m_Host.Device.LastFrame, c => c.Kind == DrawCallKind.Mesh);
    }

    [Fact]
    public void A_trail_of_endless_time_keeps_at_most_its_point_limit()
    {
        m_Trail.time = float.MaxValue;
        // Not drawn, so the long run stays quick.
        m_Trail.sharedMaterial = null;
        MoveBy(1f, TrailRenderer.MaxPoints + 50);
        Assert.Equal(TrailRenderer.MaxPoints, m_Trail.positionCount);
        Assert.Equal(TrailRenderer.MaxPoints + 50, m_Trail.GetPosition(m_Trail.positionCount - 1).x, 0);
    }
}
