using System.Collections;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// A component that drives its rectangle from code: once at the end of the frame it is enabled in, and again whenever
/// the rectangle's size changes, never re-entrantly and only while active.
/// </summary>
[Zenlo.Lua.LuaExport]
public abstract class TransformDriver : UIBehaviour
{
    private bool m_Applying;
    private Coroutine? m_Pending;

    /// <summary>True while enabled: the rectangle's layout belongs to this driver.</summary>
    public bool driving { get; private set; }

    /// <summary>Applies the driven values to the rectangle.</summary>
    public abstract void OnChange();

    protected override void OnEnable()
    {
        driving = true;
        m_Pending = StartCoroutine(ApplyAtEndOfFrame());
    }

    protected override void OnDisable()
    {
        driving = false;
        if (m_Pending is not null) StopCoroutine(m_Pending);
        m_Pending = null;
    }

    protected override void OnRectTransformDimensionsChange() => Apply();

    private IEnumerator ApplyAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        m_Pending = null;
        Apply();
    }

    /// <summary>Runs <see cref="OnChange"/> unless it is already running or the driver is inactive.</summary>
    protected void Apply()
    {
        if (m_Applying || !IsActive()) return;
        m_Applying = true;
        try { OnChange(); }
        finally { m_Applying = false; }
    }
}
