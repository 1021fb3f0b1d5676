/*
 * Checks two UI helpers through the values they produce. VertIndexAsUV1 is given a hand-built
 * vertex list and must encode each vertex index in uv1. SetFlowTexMaterial must work out which
 * part of its texture the image's sprite covers, and pass its speed on to the image's material.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;
using Xunit;

namespace Zenlo.Tests.Avatar;

public sealed class RenderHelperTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void VertexIndicesGoIntoTheSecondTextureCoordinate()
    {
        var go = GameObject.CreateTemplate("quad", rectTransform: true);
        go.AddComponent<VertIndexAsUV1>();
        var vh = new VertexHelper();
        for (int i = 0; i < 6; i++) vh.AddVert(new Vector3(i, 0, 0), new Color32(255, 255, 255, 255), Vector2.zero);
        GameObject live = EngineObject.Instantiate(go);
        live.GetComponent<VertIndexAsUV1>()!.ModifyMesh(vh);
        var v = new UIVertex();
        var uv1 = Enumerable.Range(0, 6).Select(i => { vh.PopulateUIVertex(ref v, i); return (v.uv1.x, v.uv1.y); }).ToArray();
        // Four vertices form one corner cycle, and each further group adds 2 to both values:
        // vertex 5 is corner 1 of group 1, so (0, 1) becomes (2, 3).
        Assert.Equal(new[] { (0f, 0f), (0f, 1f), (1f, 1f), (1f, 0f), (2f, 2f), (2f, 3f) }, uv1);
    }

    [Theory]
    [InlineData(0, 0, 64, 32, 1f, 1f, 0f, 0f)]
    [InlineData(16, 8, 32, 16, 0.5f, 0.5f, 0.25f, 0.25f)]
    public void FlowingLightRatesAreTheSpritesPlaceInItsTexture(float x, float y, float w, float h, float wr, float hr, float xo, float yo)
    {
        var texture = new Texture2D(64, 32);
        GameObject go = UIObjects.Create("flow");
        var image = go.AddComponent<Image>();
        image.sprite = Sprite.Create(texture, new Rect(x, y, w, h), new Vector2(0.5f, 0.5f));
        // The sprite is assigned first because the rates are read straight after the component is
        // added. For the second row they are 32/64, 16/32, 16/64 and 8/32.
        var flow = go.AddComponent<SetFlowTexMaterial>();
        Assert.Equal((wr, hr, xo, yo), (flow.widthRate, flow.heightRate, flow.xOffsetRate, flow.yOffsetRate));
        Assert.Equal(SetFlowTexMaterial.ShaderName, image.material.shader.name);
        flow.speed = 3f;
        m_Host.Step(2);
        Assert.Equal(3f, image.material.GetFloat("_MoveSpeed"));
        Assert.Equal(10f, image.material.GetFloat("_ClipSoftX"));
    }
}
