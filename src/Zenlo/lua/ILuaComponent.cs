using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo;

/// <summary>A script-driven list component whose Lua object comes from the hooks in <see cref="CSLuaBridge"/>.</summary>
public interface ILuaComponent
{
    string scriptName { get; }
    LuaTableRef? luaScriptObj { get; set; }
    Component? csCompObj { get; set; }
    bool IsKindOf(LuaTableRef self, string className);
}
