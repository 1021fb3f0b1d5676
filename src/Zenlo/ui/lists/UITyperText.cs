using Zenlo.Engine;
using Zenlo.Engine.Tweening;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// A text revealed character by character: every quad from <see cref="m_Index"/> on is transparent. A backspace
/// character (U+0008) ends a segment, so successive <see cref="BeginTyping"/> calls reveal one segment each.
/// </summary>
[Zenlo.Lua.LuaExport]
public class UITyperText : Text
{
    [NonSerialized] protected int m_Index;
    [NonSerialized] protected int m_Total;
    [NonSerialized] protected int m_EndIndex;
    [NonSerialized] private bool m_Typing;
    /// <summary>Called when a reveal ends (or <see cref="EndTyping"/> is called).</summary>
    public Action? onTypingComplete;
    private Action? m_OnTweenComplete;

    public bool typing => m_Typing;
    public bool ending => m_Index >= m_Total;
    public int index => m_Index;
    public int total => m_Total;

    /// <summary>Writing restarts: the new text stays hidden until the next <see cref="BeginTyping"/>.</summary>
    public override string text
    {
        get => base.text;
        set
        {
            m_Index = m_Total = m_EndIndex = 0;
            TweenEngine.Kill(this);
            m_Typing = false;
            base.text = value;
            m_Total = base.text.Length;
            SetVerticesDirty();
        }
    }

    /// <summary>Reveals up to and including the next backspace (or to the end) over <paramref name="duration"/> seconds.</summary>
    public void BeginTyping(float duration)
    {
        if (m_Typing) return;
        m_Typing = true;
        string t = base.text;
        int sep = m_Index < t.Length ? t.IndexOf('\b', m_Index) : -1;
        m_EndIndex = sep >= 0 ? sep + 1 : Math.Max(m_Total, t.Length);
        m_OnTweenComplete ??= EndTyping;
        TweenEngine.To(this, static o => ((UITyperText)o).m_Index, static (o, v) =>
            {
                var typer = (UITyperText)o;
                typer.m_Index = v;
                typer.SetVerticesDirty();
            }, m_EndIndex, duration)
            .OnComplete(m_OnTweenComplete);
    }

    /// <summary>Completes the running segment at once; always calls <see cref="onTypingComplete"/>.</summary>
    public void EndTyping()
    {
        if (m_Typing)
        {
            TweenEngine.Kill(this);
            if (m_Index != m_EndIndex)
            {
                m_Index = m_EndIndex;
                SetVerticesDirty();
            }
            m_Typing = false;
        }
        onTypingComplete?.Invoke();
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        base.OnPopulateMesh(vh);
        if (font is null) return;
        m_Total = vh.currentVertCount / 4;
        UIVertex v = default;
        for (int i = Math.Max(0, m_Index) * 4; i < vh.currentVertCount; i++)
        {
            vh.PopulateUIVertex(ref v, i);
            v.color.a = 0;
            vh.SetUIVertex(v, i);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (TweenEngine.IsTweening(this))
        {
            m_Typing = true;
            TweenEngine.Play(this);
        }
    }

    protected override void OnDisable()
    {
        if (m_Typing) TweenEngine.Pause(this);
        m_Typing = false;
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        TweenEngine.Kill(this);
        base.OnDestroy();
    }
}
