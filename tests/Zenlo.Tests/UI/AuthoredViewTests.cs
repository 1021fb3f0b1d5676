/*
 * Runs one dialog from authored content to its closing, with a real template file on disk and a
 * Lua module served from memory. The constructor points two static hooks, Resources.root and
 * ZenloLua.loader, at that content and hands the fixture's root to Lua as ROOT. The test opens the
 * dialog from Lua, and the script's callbacks append to CALLS, which Calls() reads back. Dispose
 * must undo the static state, because it outlives the test.
 */
using System.Text;
using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo.Tests.UI;

/// <summary>A view as content authors write it: a JSON template in the built-in resources and a Lua module for its class.</summary>
public sealed class AuthoredViewTests : ViewRootFixture
{
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "zenlo-views-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Read by the field initialiser, which runs before the constructor body replaces the static
    /// loader.
    /// </summary>
    private readonly Func<string, byte[]?>? m_SavedLoader = ZenloLua.loader;

    /// <summary>
    /// The collection's "ref": 2 points at the Button with "id": 2, which is how the script gets
    /// its click. The mask colour's last byte, 80 in hex, is the alpha of 128 asserted below.
    /// </summary>
    private const string DialogTemplate = """
        { "format": "zenlo.template", "version": 1,
          "root": { "name": "Dialog", "rectTransform": { "sizeDelta": [400, 300] },
            "components": [
              { "type": "UIViewSettings", "fields": { "m_Style": { "mode": "Modal", "overrideColor": true, "maskColor": "#FF000080" } } },
              { "type": "UIComponentCollection", "fields": { "components": [ { "ref": 2 } ] } },
              { "type": "UIViewOpenAnimation", "fields": { "animationType": "Scale", "endValueV3": [1, 1, 1], "duration": 0.3 } } ],
            "children": [
              { "name": "OK", "rectTransform": { "sizeDelta": [200, 80] },
                "components": [ { "type": "Image" }, { "type": "Button", "id": 2 } ] } ] } }
        """;

    private const string DialogScript = """
        local Dialog = class('Dialog')
        Dialog.prefabPath = 'UI/Dialog'
        function Dialog:OnCreated() self.component:GetComponents(self.transform, true) end
        function Dialog:OnAppear() end
        function Dialog:OnOpened() table.insert(CALLS, 'opened:' .. self.context:Get('title')) end
        function Dialog:OnFocusChanged(focus) end
        function Dialog:OnClosed() end
        function Dialog:OnDisappear() end
        function Dialog:OnDestroyed() end
        function Dialog:OnBackButtonPressed() end
        function Dialog:OnLocalized() end
        function Dialog:OnButtonClick(button) table.insert(CALLS, 'clicked:' .. button.name) self.root:CloseAsync(Dialog) end
        return Dialog
        """;

    public AuthoredViewTests()
    {
        Directory.CreateDirectory(Path.Combine(m_Folder, "UI"));
        File.WriteAllText(Path.Combine(m_Folder, "UI", "Dialog.prefab"), DialogTemplate);
        Resources.root = m_Folder;
        // Null is the answer for any other module path, so only views/dialog.lua is served from
        // here.
        ZenloLua.loader = path => path == "views/dialog.lua" ? Encoding.UTF8.GetBytes(DialogScript) : null;
        ZenloLua.G.Set("ROOT", Root);
    }

    public override void Dispose()
    {
        ZenloLua.G.Set<object?>("ROOT", null);
        ZenloLua.loader = m_SavedLoader;
        base.Dispose();
        Resources.root = null!;
        // The folder goes last, once the root is disposed and Resources no longer points into it.
        Directory.Delete(m_Folder, true);
    }

    [Fact]
    public void A_json_template_and_a_lua_class_make_a_dialog_that_masks_in_its_colour_and_closes_from_its_button()
    {
        Lua("ROOT:OpenAsync(require('views.dialog'), nil, CS.Zenlo.UIContext.Get({ title = 'Settings' }))");
        StepUntil(() => Calls() == "opened:Settings", "the dialog");
        StepUntil(() => !Root.Entities[0].blocking, "the open animation");
        Step();
        Assert.Equal("Dialog* E M S", Layout(Root));
        Assert.Equal(new Color32(255, 0, 0, 128), (Color32)Root.MaskLayerOrNull!.GetComponent<RawImage>()!.color);

        // The screen's centre, where the OK button lies. Its handler records the click and then
        // asks the root to close the dialog.
        Click(360, 640);
        Assert.Equal("clicked:OK", Calls());
        Step();
        Assert.False(Root.Exists("Dialog"));
        Assert.Equal("S", Layout(Root));
    }
}
