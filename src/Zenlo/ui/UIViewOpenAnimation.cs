namespace Zenlo;

/// <summary>
/// An authored tween that plays when its view opens (<see cref="UIViewSettings.PlayOpenAnimations"/>). Its tween is
/// made when the view needs it, never at start.
/// </summary>
[Zenlo.Lua.LuaExport]
public class UIViewOpenAnimation : ZenloTweenAnimation
{
    public UIViewOpenAnimation()
    {
        autoGenerate = false;
        autoKill = true;
    }
}
