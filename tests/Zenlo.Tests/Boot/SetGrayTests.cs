/*
 * Grays a small UI tree, restores it and checks both the visible materials and the stored ones.
 * The constructor makes four graphics: one with the default material, one with its own material on
 * the default shader, an inactive one on the ETC1 shader and one on an unrelated shader. Graying
 * gives the first three a gray material and keeps the previous one in a MaterialStorage component
 * on the same object. Restoring takes the material from there and removes the component, so the
 * number of storages shows how many graphics are gray.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.Boot;

public class SetGrayTests : IDisposable
{
    /// <summary>
    /// Field initializers run in order, so the host exists before the objects and materials below
    /// are created.
    /// </summary>
    private readonly HeadlessHost m_Host = new();
    private readonly GameObject m_Root = UIObjects.Create("root");
    private readonly Material m_Own = new(Shader.Find("UI/Default")!) { name = "own" };
    private readonly Material m_Etc1 = new(Shader.Find("UI/DefaultETC1")!) { name = "etc1" };
    private readonly Material m_Other = new(Shader.Find("Unlit/Texture")!) { name = "other" };
    private readonly Image m_WithDefault;
    private readonly Image m_WithOwn;
    private readonly Text m_InactiveEtc1;
    private readonly RawImage m_WithOther;

    public SetGrayTests()
    {
        m_WithDefault = UIObjects.Create<Image>("default", m_Root.transform);
        m_WithOwn = UIObjects.Create<Image>("own", m_Root.transform);
        m_WithOwn.material = m_Own;
        GameObject hidden = UIObjects.Create("hidden", m_Root.transform);
        // The parent is switched off, so the text below it is inactive only through the hierarchy;
        // graying must reach it all the same.
        hidden.SetActive(false);
        m_InactiveEtc1 = UIObjects.Create<Text>("etc1", hidden.transform);
        m_InactiveEtc1.material = m_Etc1;
        m_WithOther = UIObjects.Create<RawImage>("other", m_Root.transform);
        m_WithOther.material = m_Other;
    }

    public void Dispose() => m_Host.Dispose();

    private Graphic[] Graphics => new Graphic[] { m_WithDefault, m_WithOwn, m_InactiveEtc1, m_WithOther };

    /// <summary>
    /// The true argument includes inactive objects; without it the hidden text's storage would be
    /// missed and the count would be 2 instead of 3.
    /// </summary>
    private int StorageCount => m_Root.GetComponentsInChildren<ZenloHelper.MaterialStorage>(true).Length;

    [Fact]
    public void Gray_swaps_default_shaders_for_the_gray_materials_and_leaves_other_shaders()
    {
        ZenloHelper.SetGray(m_Root, true);

        Assert.Equal("UIDefaultGray", m_WithDefault.material.name);
        Assert.Equal("UI/Gray", m_WithDefault.material.shader!.name);
        // Both images share one gray material instead of each getting a copy.
        Assert.Same(m_WithDefault.material, m_WithOwn.material);
        Assert.Equal("UIDefaultGrayETC1", m_InactiveEtc1.material.name);
        Assert.Same(m_Other, m_WithOther.material);
        Assert.Null(m_WithOther.GetComponent<ZenloHelper.MaterialStorage>());
        // The default material is stored like any other, so restoring needs no special case for a
        // graphic that never had its own.
        Assert.Same(Graphic.defaultGraphicMaterial, m_WithDefault.GetComponent<ZenloHelper.MaterialStorage>()!.material);
        Assert.Same(m_Own, m_WithOwn.GetComponent<ZenloHelper.MaterialStorage>()!.material);
        Assert.Equal(3, StorageCount);
    }

    [Fact]
    public void Restore_puts_back_the_exact_materials_and_leaves_no_storage()
    {
        Material[] before = Graphics.Select(g => g.material).ToArray();

        ZenloHelper.SetGray(m_Root, true);
        ZenloHelper.SetGray(m_Root, false);

        Assert.Equal(before, Graphics.Select(g => g.material).ToArray());
        Assert.Equal(0, StorageCount);
    }

    [Fact]
    public void Graying_twice_keeps_the_first_stored_material()
    {
        ZenloHelper.SetGray(m_Root, true);
        // The graphics already show gray here. Storing again would overwrite the kept material
        // with the gray one, and the restore below could no longer bring back m_Own.
        ZenloHelper.SetGray(m_Root, true);

        Assert.Equal(3, StorageCount);
        Assert.Same(m_Own, m_WithOwn.GetComponent<ZenloHelper.MaterialStorage>()!.material);
        ZenloHelper.SetGray(m_Root, false);
        Assert.Same(m_Own, m_WithOwn.material);
        Assert.Same(Graphic.defaultGraphicMaterial, m_WithDefault.material);
    }

    [Fact]
    public void Restoring_what_was_never_grayed_changes_nothing()
    {
        Material[] before = Graphics.Select(g => g.material).ToArray();

        // No storage exists at this point, so restoring must leave these graphics as they are,
        // without clearing their materials.
        ZenloHelper.SetGray(m_Root, false);

        Assert.Equal(before, Graphics.Select(g => g.material).ToArray());
        Assert.Equal(0, StorageCount);
    }

    [Fact]
    public void Scripts_gray_and_restore_through_the_bridge()
    {
        ZenloLua.G.Set("grayRoot", m_Root);
        ZenloLua.Env.DoString("CS.Zenlo.ZenloHelper.SetGray(grayRoot, true)", "gray");
        Assert.Equal("UIDefaultGray", m_WithDefault.material.name);
        // Clearing the global at the end keeps the Lua environment, which outlives this test, from
        // holding on to the destroyed tree.
        ZenloLua.Env.DoString("CS.Zenlo.ZenloHelper.SetGray(grayRoot, false) grayRoot = nil", "restore");
        Assert.Same(m_Own, m_WithOwn.material);
    }
}
