using E = Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>A script's handle on a tween of one value.</summary>
[Zenlo.Lua.LuaExport]
public class Tweener : Tween
{
    internal Tweener() { }

    /// <summary>Plays from the given value to the current one.</summary>
    public Tweener From() => From(false);

    public Tweener From(bool isRelative)
    {
        (m_EngineTween as E.Tweener)?.From(isRelative);
        return this;
    }
}
