namespace Zenlo;

/// <summary>
/// An authored tween that plays when its view closes (<see cref="UIViewSettings.PlayCloseAnimations"/>). Its tween is
/// made when the view needs it, never at start.
/// </summary>
[Zenlo.Lua.LuaExport]
public class UIViewCloseAnimation : ZenloTweenAnimation
{
    public UIViewCloseAnimation()
    {
        autoGenerate = false;
        autoKill = true;
    }
}
