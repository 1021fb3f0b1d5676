/*
 * Forwards the engine's pointer, selection and drag events to delegate fields that scripts assign;
 * an unassigned field means the event is ignored. Get finds or adds the listener and can store an
 * index or a name, which the int and string click callbacks receive. Clicks take a longer path:
 * OnPointerClick checks the gate, plays a sound, runs one callback, then closes the gate until
 * DoEnableClick reopens it in the next frame.
 */
using System.Collections;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>
/// Turns pointer, selection and drag events of its object into callbacks that scripts assign. A click plays the click
/// sound and runs one click callback; a listener delivers at most one click per frame.
/// </summary>
[Zenlo.Lua.LuaExport]
public class UIEventListener : UIBehaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler,
    IPointerExitHandler, ISelectHandler, IUpdateSelectedHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public delegate void VoidDelegate(GameObject go);
    public delegate void IntDelegate(GameObject go, int index);
    public delegate void StringDelegate(GameObject go, string name);
    public delegate void PointerEvent_Delegate(GameObject go, PointerEventData eventData);
    public delegate string? String_Delegate();

    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;
    public IntDelegate? onIntClick;
    public StringDelegate? onStringClick;
    public PointerEvent_Delegate? onBeginDrag;
    public PointerEvent_Delegate? onDrag;
    public PointerEvent_Delegate? onEndDrag;
    /// <summary>
    /// Asked for a sound on each accepted click, before the click callback runs; null or empty
    /// falls back to the shared clickSound.
    /// </summary>
    public String_Delegate? onClickSound;
    public int m_index;
    public string m_name = "";
    /// <summary>
    /// Serves both as a switch for outside code and as the once-per-frame gate. The coroutine and
    /// OnDisable set it back to true, whoever cleared it.
    /// </summary>
    public bool m_isEnableClick = true;

    /// <summary>The click sound of every listener whose own sound callback gives none.</summary>
    public static string? clickSound;
    public static int soundVolume = 1;

    /// <summary>The object's listener, added when missing.</summary>
    public static UIEventListener Get(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        return go.GetComponent<UIEventListener>() ?? go.AddComponent<UIEventListener>();
    }

    /// <summary>The object's listener with its index set.</summary>
    public static UIEventListener Get(GameObject go, int i)
    {
        UIEventListener l = Get(go);
        // The listener is shared by all callers for this object, so a later call with another
        // index replaces this one.
        l.m_index = i;
        return l;
    }

    /// <summary>The object's listener with its name set.</summary>
    public static UIEventListener Get(GameObject go, string name)
    {
        UIEventListener l = Get(go);
        l.m_name = name ?? "";
        return l;
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        // Without a click callback the method ends here, so such an object makes no click sound
        // either.
        if (!m_isEnableClick || (onClick is null && onIntClick is null && onStringClick is null)) return;
        string? sound = onClickSound?.Invoke();
        if (!string.IsNullOrEmpty(sound)) UIClickSound.Play(sound, soundVolume);
        else if (!string.IsNullOrEmpty(clickSound)) UIClickSound.Play(clickSound, soundVolume);
        // Only the first assigned callback runs, in the order plain, index, name; an index
        // callback stays silent while onClick is set.
        if (onClick is not null) onClick(gameObject);
        else if (onIntClick is not null) onIntClick(gameObject, m_index);
        else onStringClick!(gameObject, m_name);
        // Checked after the callback, which may have destroyed or deactivated this object. Then no
        // coroutine is started and the gate is simply left open.
        if (IsAlive(this) && gameObject.activeInHierarchy)
        {
            m_isEnableClick = false;
            StartCoroutine(DoEnableClick());
        }
        else m_isEnableClick = true;
    }

    private IEnumerator DoEnableClick()
    {
        // Waits one frame, so a second click in the same frame still finds the gate closed.
        yield return null;
        m_isEnableClick = true;
    }

    /// <summary>
    /// Reopens the gate without waiting for the coroutine, so the listener does not come back with
    /// clicks turned off.
    /// </summary>
    protected override void OnDisable() => m_isEnableClick = true;

    public virtual void OnPointerDown(PointerEventData eventData) => onDown?.Invoke(gameObject);
    public virtual void OnPointerUp(PointerEventData eventData) => onUp?.Invoke(gameObject);
    public virtual void OnPointerEnter(PointerEventData eventData) => onEnter?.Invoke(gameObject);
    public virtual void OnPointerExit(PointerEventData eventData) => onExit?.Invoke(gameObject);
    public virtual void OnSelect(BaseEventData eventData) => onSelect?.Invoke(gameObject);
    public virtual void OnUpdateSelected(BaseEventData eventData) => onUpdateSelect?.Invoke(gameObject);
    public virtual void OnBeginDrag(PointerEventData eventData) => onBeginDrag?.Invoke(gameObject, eventData);
    public virtual void OnDrag(PointerEventData eventData) => onDrag?.Invoke(gameObject, eventData);
    public virtual void OnEndDrag(PointerEventData eventData) => onEndDrag?.Invoke(gameObject, eventData);
}
