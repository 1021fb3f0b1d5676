using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>An input field whose label can be re-rendered from its text on demand (after the field was hidden and shown).</summary>
[Zenlo.Lua.LuaExport]
public class UICanHideInputField : InputField
{
    public void DoUpdateLabel() => ForceLabelUpdate();
}
