/*
 * Checks the light direction, rim direction and rim colour that GetCamToWorldMatrix publishes as
 * global shader values. Make builds a component bound to the shared camera, and the tests read the
 * globals back after a direct update or a host step. The first rim colour is remembered across
 * components, so it is forgotten both before and after each test to keep tests independent.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.StageEffects;

/// <summary>The global lighting values the avatar shaders read.</summary>
public class GetCamToWorldMatrixTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(200, 200);
    private readonly Camera m_Camera;

    public GetCamToWorldMatrixTests()
    {
        GetCamToWorldMatrix.ForgetInitialColor();
        m_Camera = new GameObject("scene cam").AddComponent<Camera>();
        m_Host.Step(0f);
    }

    public void Dispose()
    {
        GetCamToWorldMatrix.ForgetInitialColor();
        m_Host.Dispose();
    }

    private GetCamToWorldMatrix Make(Color rim)
    {
        var go = new GameObject("lighting");
        // The camera and rim colour must be set before the component wakes, since it publishes the
        // colour on activation.
        go.SetActive(false);
        GetCamToWorldMatrix g = go.AddComponent<GetCamToWorldMatrix>();
        g.SceneCam = m_Camera;
        g.RimColor = rim;
        go.SetActive(true);
        return g;
    }

    /// <summary>
    /// The z is the root of 1 - x² - y²: for x = 0.6 and y = 0 it is 0.8. For (1, 1) the remainder
    /// is -1, and z becomes 0 instead of NaN.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.8f, 0f)]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.6f, 0f, 0.8f)]
    [InlineData(1f, 1f, 0f)]
    public void The_rim_direction_gets_the_z_that_makes_it_unit_length(float x, float y, float z)
    {
        GetCamToWorldMatrix g = Make(Color.white);
        // The 5 is a wrong z on purpose, and the update must replace it.
        g.RimDirection = new Vector3(x, y, 5f);
        g.UpdateMaterialData();
        Assert.Equal(z, g.RimDirection.z, 4);
        Assert.True(float.IsFinite(Shader.GetGlobalVector("_RimDirection").x));
    }

    [Fact]
    public void Directions_reach_the_shaders_clamped_and_turned_into_world_space()
    {
        m_Camera.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        GetCamToWorldMatrix g = Make(Color.white);
        g.LightDirection = new Vector3(2f, -3f, 0.5f);
        // With x and y at zero the computed z is 1, so the rim points straight along the camera's
        // z axis.
        g.RimDirection = new Vector3(0f, 0f, 0f);
        m_Host.Step(0.1f);
        // Components are limited to ±0.99, so 2 and -3 are cut while 0.5 passes unchanged.
        Assert.Equal(new Vector4(0.99f, -0.99f, 0.5f, 0f), Shader.GetGlobalVector("_MyLightDir"));
        Vector4 rim = Shader.GetGlobalVector("_RimDirection");
        // Camera-space +Z points back at the viewer: for a camera facing +X that is world −X.
        Assert.Equal(-1f, rim.x, 4);
        Assert.Equal(0f, rim.z, 4);
        Assert.Equal(rim, g.MediumVector);
    }

    [Fact]
    public void The_first_rim_colour_ever_set_comes_back_when_a_lighting_component_is_disabled()
    {
        var red = new Color(1f, 0f, 0f, 1f);
        var blue = new Color(0f, 0f, 1f, 1f);
        GetCamToWorldMatrix first = Make(red);
        Assert.Equal(red, Shader.GetGlobalColor("_RimColor"));
        GetCamToWorldMatrix second = Make(blue);
        Assert.Equal(blue, Shader.GetGlobalColor("_RimColor"));
        second.enabled = false;
        Assert.Equal(red, Shader.GetGlobalColor("_RimColor"));
        // The restored colour does not lock the value: a component that is still enabled can
        // publish a new one.
        first.RimColor = Color.white;
        first.UpdateRimColorToShader();
        Assert.Equal(Color.white, Shader.GetGlobalColor("_RimColor"));
    }
}
