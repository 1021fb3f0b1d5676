using Zenlo.Engine;

namespace Zenlo;

/// <summary>Switches the stage camera between viewpoints around the avatars.</summary>
[Zenlo.Lua.LuaExport]
public sealed class CameraSwitcher : Behaviour
{
    /// <summary>Stops the automatic viewpoint change and forgets its viewpoints and target.</summary>
    public void StopAutoChange() { }
}
