/*
 * Lets scripts build an engine sequence through chained calls. Methods that take a tween first
 * unwrap its handle with EngineTweenOf, then pass the engine tween on. Setters inherited from
 * Tween return Tween, so in one chain the timeline calls must come before them.
 */
using E = Zenlo.Engine.Tweening;

namespace Zenlo;

/// <summary>A script's handle on a timeline of tweens and callbacks.</summary>
[Zenlo.Lua.LuaExport]
public class Sequence : Tween
{
    internal Sequence() { }

    /// <summary>
    /// Null while the handle is empty; the builder calls then do nothing, and their arguments go
    /// unchecked because the null-conditional call skips evaluating them.
    /// </summary>
    private E.Sequence? Engine => m_EngineTween as E.Sequence;

    public Sequence Append(Tween t) { Engine?.Append(EngineTweenOf(t)); return this; }
    public Sequence Join(Tween t) { Engine?.Join(EngineTweenOf(t)); return this; }
    public Sequence Prepend(Tween t) { Engine?.Prepend(EngineTweenOf(t)); return this; }
    public Sequence Insert(float atPosition, Tween t) { Engine?.Insert(atPosition, EngineTweenOf(t)); return this; }
    public Sequence AppendCallback(Action callback) { Engine?.AppendCallback(callback); return this; }
    public Sequence PrependCallback(Action callback) { Engine?.PrependCallback(callback); return this; }
    public Sequence InsertCallback(float atPosition, Action callback) { Engine?.InsertCallback(atPosition, callback); return this; }
    public Sequence AppendInterval(float interval) { Engine?.AppendInterval(interval); return this; }
    public Sequence PrependInterval(float interval) { Engine?.PrependInterval(interval); return this; }

    private static E.Tween EngineTweenOf(Tween t)
    {
        ArgumentNullException.ThrowIfNull(t);
        return t.m_EngineTween ?? throw new ArgumentException("The tween handle holds no tween (its tween was killed); pass a live tween.", nameof(t));
    }
}
