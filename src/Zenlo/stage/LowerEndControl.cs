using Zenlo.Engine;

namespace Zenlo;

/// <summary>Watches the frame rate and switches the stage to its low-end mode on slow devices.</summary>
[Zenlo.Lua.LuaExport]
public sealed class LowerEndControl : Behaviour
{
    /// <summary>The low-end mode is on; setting true switches it on.</summary>
    public bool IsLowerEnd { get; set; }
}
