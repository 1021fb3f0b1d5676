/*
 * Common ground for input modules. The event system picks one enabled module on its own object,
 * calls ActivateModule when that choice changes, then UpdateModule and Process in each processing
 * pass. Derived modules use the helpers here to pick a raycast hit, turn axes into a direction and
 * move the hover. The hover state lives in the PointerEventData passed in, while the axis and base
 * event objects are cached per module.
 */
namespace Zenlo.Engine.UI;

/// <summary>Base of input modules: turns device input into events for its event system.</summary>
public abstract class BaseInputModule : UIBehaviour
{
    protected readonly List<RaycastResult> m_RaycastResultCache = new();
    private EventSystem? m_EventSystem;
    private AxisEventData? m_AxisEventData;
    private BaseEventData? m_BaseEventData;

    /// <summary>
    /// Looked up on the same object at first use, and again once the cached one is destroyed.
    /// </summary>
    protected EventSystem eventSystem => m_EventSystem is { IsDestroyed: false } e ? e : m_EventSystem = GetComponent<EventSystem>()!;

    /// <summary>The input state of the running world.</summary>
    protected static InputState input => World.Current.Input;

    public abstract void Process();
    public virtual void UpdateModule() { }
    public virtual void ActivateModule() { }
    public virtual void DeactivateModule() { }
    public virtual bool IsPointerOverGameObject(int pointerId) => false;

    protected static RaycastResult FindFirstRaycast(List<RaycastResult> candidates)
    {
        foreach (RaycastResult r in candidates)
            if (r.gameObject is not null) return r;
        return default;
    }

    protected static MoveDirection DetermineMoveDirection(float x, float y, float deadZone = 0.6f)
    {
        // Comparing squares avoids a root: with 0.6, (0.3, 0.4) gives 0.25 < 0.36, so None. (0.5,
        // 0.5) gives 0.5 and passes; equal axes count as vertical, so it yields Up.
        if (new Vector2(x, y).sqrMagnitude < deadZone * deadZone) return MoveDirection.None;
        return MathF.Abs(x) > MathF.Abs(y) ? (x > 0 ? MoveDirection.Right : MoveDirection.Left) : (y > 0 ? MoveDirection.Up : MoveDirection.Down);
    }

    /// <summary>The deepest object that is an ancestor of (or is) both objects.</summary>
    protected static GameObject? FindCommonRoot(GameObject? a, GameObject? b)
    {
        if (a is null || b is null) return null;
        // Walking up from a, the first ancestor also found above b is the deepest shared one.
        for (Transform? t1 = a.transform; t1 is not null; t1 = t1.parent)
            for (Transform? t2 = b.transform; t2 is not null; t2 = t2.parent)
                if (ReferenceEquals(t1, t2)) return t1.gameObject;
        return null;
    }

    /// <summary>
    /// Moves the pointer's hover to <paramref name="newEnterTarget"/>: exit events for the objects left
    /// (innermost first), enter events for the objects entered, the common ancestors keep their hover.
    /// </summary>
    protected void HandlePointerExitAndEnter(PointerEventData data, GameObject? newEnterTarget)
    {
        if (newEnterTarget is null || data.pointerEnter is null)
        {
            for (int i = data.hovered.Count - 1; i >= 0; i--)
                ExecuteEvents.Execute(data.hovered[i], data, ExecuteEvents.pointerExitHandler);
            data.hovered.Clear();
            if (newEnterTarget is null)
            {
                data.pointerEnter = null;
                return;
            }
        }
        if (ReferenceEquals(data.pointerEnter, newEnterTarget) && newEnterTarget is not null) return;
        // Moving from Panel/A/Icon to Panel/B gives Panel: Icon and A exit, B enters, and Panel
        // hears nothing. Moving from a parent to its child makes the parent the common root, so
        // only the child enters.
        GameObject? common = FindCommonRoot(data.pointerEnter, newEnterTarget);
        if (data.pointerEnter is not null)
        {
            for (Transform? t = data.pointerEnter.IsDestroyed ? null : data.pointerEnter.transform; t is not null; t = t.parent)
            {
                if (common is not null && ReferenceEquals(common.transform, t)) break;
                ExecuteEvents.Execute(t.gameObject, data, ExecuteEvents.pointerExitHandler);
                data.hovered.Remove(t.gameObject);
            }
        }
        data.pointerEnter = newEnterTarget;
        // Without a common root the walk runs to the top of the hierarchy, so each ancestor is
        // entered too.
        for (Transform? t = newEnterTarget!.transform; t is not null; t = t.parent)
        {
            if (common is not null && ReferenceEquals(common.transform, t)) break;
            ExecuteEvents.Execute(t.gameObject, data, ExecuteEvents.pointerEnterHandler);
            data.hovered.Add(t.gameObject);
        }
    }

    protected AxisEventData GetAxisEventData(float x, float y, float deadZone)
    {
        // One instance serves all calls, so a handler that keeps it sees later values. Reset
        // clears the used flag left by the previous event.
        m_AxisEventData ??= new AxisEventData(eventSystem);
        m_AxisEventData.Reset();
        m_AxisEventData.moveVector = new Vector2(x, y);
        m_AxisEventData.moveDir = DetermineMoveDirection(x, y, deadZone);
        return m_AxisEventData;
    }

    protected BaseEventData GetBaseEventData()
    {
        m_BaseEventData ??= new BaseEventData(eventSystem);
        m_BaseEventData.Reset();
        return m_BaseEventData;
    }
}
