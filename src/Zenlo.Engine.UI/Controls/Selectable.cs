/*
 * Turns pointer, selection and permission flags into one visual state and lets the arrow keys move
 * between controls. Event handlers update a flag and then ask for a redraw; currentSelectionState
 * ranks the flags, and DoStateTransition shows the winner as a tint or a sprite. Enabled instances
 * sit in a list held by the current UISystem, from OnEnable to OnDisable, and FindSelectable
 * searches that list for neighbours.
 */
namespace Zenlo.Engine.UI;

/// <summary>
/// Base of the controls: tracks pointer-inside, pressed and selected, shows the resulting state through its
/// transition (colour tint of the target graphic, or sprite swap of its image), honours canvas groups'
/// interactable flags, and navigates to neighbouring selectables with the arrow keys.
/// </summary>
public class Selectable : UIBehaviour, IMoveHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler,
    IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    public enum Transition { None = 0, ColorTint = 1, SpriteSwap = 2, Animation = 3 }
    protected enum SelectionState { Normal = 0, Highlighted = 1, Pressed = 2, Selected = 3, Disabled = 4 }

    [SerializeField] private Navigation m_Navigation = Navigation.defaultNavigation;
    [SerializeField] private Transition m_Transition = Transition.ColorTint;
    [SerializeField] private ColorBlock m_Colors = ColorBlock.defaultColorBlock;
    [SerializeField] private SpriteState m_SpriteState;
    [SerializeField] private Graphic? m_TargetGraphic;
    [SerializeField] private bool m_Interactable = true;

    /// <summary>
    /// Cached answer from the canvas groups above. It is refreshed on enabling, on a change of
    /// parent and on a group change, so IsInteractable need not walk the hierarchy.
    /// </summary>
    private bool m_GroupsAllowInteraction = true;

    /// <summary>
    /// The three flags are recorded even while the control is not interactable, so the right state
    /// can be shown once it becomes so.
    /// </summary>
    protected bool isPointerInside { get; private set; }
    protected bool isPointerDown { get; private set; }
    protected bool hasSelection { get; private set; }

    /// <summary>Enabled selectables of the running world.</summary>
    public static IReadOnlyList<Selectable> allSelectablesArray => UISystem.Current.Selectables;
    public static int allSelectableCount => UISystem.Current.Selectables.Count;

    public Navigation navigation { get => m_Navigation; set { m_Navigation = value; OnSetProperty(); } }
    public Transition transition { get => m_Transition; set { if (m_Transition == value) return; m_Transition = value; OnSetProperty(); } }
    public ColorBlock colors { get => m_Colors; set { if (m_Colors == value) return; m_Colors = value; OnSetProperty(); } }
    public SpriteState spriteState { get => m_SpriteState; set { m_SpriteState = value; OnSetProperty(); } }

    /// <summary>The graphic the colour tint applies to (its image for sprite swaps).</summary>
    public Graphic? targetGraphic { get => m_TargetGraphic; set { if (ReferenceEquals(m_TargetGraphic, value)) return; m_TargetGraphic = value; OnSetProperty(); } }

    /// <summary>
    /// Null when the target graphic is of another type, in which case a sprite swap does nothing.
    /// </summary>
    public Image? image { get => m_TargetGraphic as Image; set => targetGraphic = value; }

    public bool interactable
    {
        get => m_Interactable;
        set
        {
            if (m_Interactable == value) return;
            m_Interactable = value;
            // A control that can no longer be used gives up the selection. The field is already
            // false here, so a deselect callback draws nothing, and OnSetProperty then shows the
            // disabled state.
            if (!value && EventSystem.current is { } es && ReferenceEquals(es.currentSelectedGameObject, gameObject))
                es.SetSelectedGameObject(null);
            OnSetProperty();
        }
    }

    /// <summary>Interactable itself and allowed by every canvas group above.</summary>
    public virtual bool IsInteractable() => m_GroupsAllowInteraction && m_Interactable;

    /// <summary>
    /// Looks for a graphic on the same object only if none was assigned.
    /// </summary>
    protected override void Awake()
    {
        if (m_TargetGraphic is null) m_TargetGraphic = GetComponent<Graphic>();
    }

    /// <summary>
    /// Brings the cached state up to date, since groups and selection may have changed while
    /// disabled. A press from before is dropped, and the state appears without a fade.
    /// </summary>
    protected override void OnEnable()
    {
        List<Selectable> list = UISystem.Current.Selectables;
        // The check keeps an instance from being listed twice.
        if (!list.Contains(this)) list.Add(this);
        m_GroupsAllowInteraction = CanvasGroup.AllowsInteraction(transform);
        hasSelection = EventSystem.current is { } es && ReferenceEquals(es.currentSelectedGameObject, gameObject);
        isPointerDown = false;
        DoStateTransition(currentSelectionState, true);
    }

    protected override void OnDisable()
    {
        UISystem.Current.Selectables.Remove(this);
        InstantClearState();
    }

    /// <summary>
    /// A new parent can mean different canvas groups.
    /// </summary>
    protected override void OnTransformParentChanged() => OnCanvasGroupChanged();

    protected internal override void OnCanvasGroupChanged()
    {
        bool allow = CanvasGroup.AllowsInteraction(transform);
        // Redraws only if the combined answer changed, so a group change without effect here does
        // not restart a fade.
        if (allow == m_GroupsAllowInteraction) return;
        m_GroupsAllowInteraction = allow;
        OnSetProperty();
    }

    /// <summary>
    /// Used for property and permission changes. Unlike EvaluateAndTransitionToSelectionState it
    /// also runs when not interactable, which is how the disabled state gets shown.
    /// </summary>
    private void OnSetProperty()
    {
        if (isActiveAndEnabled) DoStateTransition(currentSelectionState, false);
    }

    protected SelectionState currentSelectionState
    {
        get
        {
            // The order of the tests is the priority. A selected control under the pointer shows
            // Pressed while held and Selected after release, not Highlighted.
            if (!IsInteractable()) return SelectionState.Disabled;
            if (isPointerDown) return SelectionState.Pressed;
            if (hasSelection) return SelectionState.Selected;
            if (isPointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    /// <summary>Forgets pointer and selection state and shows the normal state at once.</summary>
    protected virtual void InstantClearState()
    {
        isPointerInside = false;
        isPointerDown = false;
        hasSelection = false;
        // Removes the transition's effect instead of showing the normal colours: a white tint or
        // no override sprite.
        switch (m_Transition)
        {
            case Transition.ColorTint: StartColorTween(Color.white, true); break;
            case Transition.SpriteSwap: DoSpriteSwap(null); break;
        }
    }

    /// <summary>Shows a state through the transition.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        // An object hidden in the hierarchy is skipped; OnEnable shows the state when it returns.
        if (!gameObject.activeInHierarchy) return;
        Color tint;
        Sprite? sprite;
        switch (state)
        {
            case SelectionState.Highlighted: tint = m_Colors.highlightedColor; sprite = m_SpriteState.highlightedSprite; break;
            case SelectionState.Pressed: tint = m_Colors.pressedColor; sprite = m_SpriteState.pressedSprite; break;
            case SelectionState.Selected: tint = m_Colors.selectedColor; sprite = m_SpriteState.selectedSprite; break;
            case SelectionState.Disabled: tint = m_Colors.disabledColor; sprite = m_SpriteState.disabledSprite; break;
            // The normal state has no sprite of its own; null removes the override so that the
            // image's own sprite shows.
            default: tint = m_Colors.normalColor; sprite = null; break;
        }
        switch (m_Transition)
        {
            case Transition.ColorTint: StartColorTween(tint * m_Colors.colorMultiplier, instant); break;
            case Transition.SpriteSwap: DoSpriteSwap(sprite); break;
        }
    }

    private void StartColorTween(Color target, bool instant)
    {
        if (m_TargetGraphic is null || m_TargetGraphic.IsDestroyed) return;
        // A duration of zero applies the colour at once.
        m_TargetGraphic.CrossFadeColor(target, instant ? 0f : m_Colors.fadeDuration, true, true);
    }

    private void DoSpriteSwap(Sprite? sprite)
    {
        if (image is { IsDestroyed: false } img) img.overrideSprite = sprite;
    }

    /// <summary>
    /// Redraw after a pointer or selection event. It does nothing when not interactable, so
    /// hovering over a disabled control leaves its look alone.
    /// </summary>
    protected void EvaluateAndTransitionToSelectionState()
    {
        if (IsActive() && IsInteractable()) DoStateTransition(currentSelectionState, false);
    }

    protected bool IsHighlighted() => IsActive() && IsInteractable() && isPointerInside && !isPointerDown && !hasSelection;
    protected bool IsPressed() => IsActive() && IsInteractable() && isPointerDown;

    /// <summary>Makes this the event system's selected object.</summary>
    public virtual void Select()
    {
        // Does nothing while the event system is in the middle of changing the selection, which
        // avoids a nested change.
        if (EventSystem.current is not { } es || es.alreadySelecting) return;
        es.SetSelectedGameObject(gameObject);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // Selection comes before the pressed flag, so the final redraw shows Pressed on top of
        // Selected. A navigation mode of None keeps the control from being selected by a press.
        if (IsInteractable() && m_Navigation.mode != Navigation.Mode.None && EventSystem.current is { } es)
            es.SetSelectedGameObject(gameObject, eventData);
        isPointerDown = true;
        EvaluateAndTransitionToSelectionState();
    }

    /// <summary>
    /// Clears the flag for the same button that sets it, so releasing another button does not end
    /// the press.
    /// </summary>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        isPointerDown = false;
        EvaluateAndTransitionToSelectionState();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        EvaluateAndTransitionToSelectionState();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        EvaluateAndTransitionToSelectionState();
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        hasSelection = true;
        EvaluateAndTransitionToSelectionState();
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        hasSelection = false;
        EvaluateAndTransitionToSelectionState();
    }

    /// <summary>
    /// Moves the selection to the neighbour in the key's direction. The event is marked as used
    /// only if an active neighbour exists; otherwise it stays unused.
    /// </summary>
    public virtual void OnMove(AxisEventData eventData)
    {
        Selectable? next = eventData.moveDir switch
        {
            MoveDirection.Right => FindSelectableOnRight(),
            MoveDirection.Up => FindSelectableOnUp(),
            MoveDirection.Left => FindSelectableOnLeft(),
            MoveDirection.Down => FindSelectableOnDown(),
            _ => null,
        };
        if (next is not null && next.IsActive())
        {
            eventData.Use();
            next.Select();
        }
    }

    public virtual Selectable? FindSelectableOnLeft() => Find(m_Navigation.selectOnLeft, Navigation.Mode.Horizontal, Vector3.left);
    public virtual Selectable? FindSelectableOnRight() => Find(m_Navigation.selectOnRight, Navigation.Mode.Horizontal, Vector3.right);
    public virtual Selectable? FindSelectableOnUp() => Find(m_Navigation.selectOnUp, Navigation.Mode.Vertical, Vector3.up);
    public virtual Selectable? FindSelectableOnDown() => Find(m_Navigation.selectOnDown, Navigation.Mode.Vertical, Vector3.down);

    /// <summary>
    /// Explicit mode returns the assigned target even if it is null, without searching. The other
    /// modes search only if their bits include the requested axis, and the control's rotation turns
    /// the local direction into a world one, so Right follows a rotated control.
    /// </summary>
    private Selectable? Find(Selectable? explicitTarget, Navigation.Mode axis, Vector3 localDir)
    {
        if (m_Navigation.mode == Navigation.Mode.Explicit) return explicitTarget;
        return (m_Navigation.mode & axis) != 0 ? FindSelectable(transform.rotation * localDir) : null;
    }

    /// <summary>The nearest interactable selectable in a world direction, scored by alignment over distance.</summary>
    public Selectable? FindSelectable(Vector3 dir)
    {
        // A unit length makes the dot product below the distance along the direction.
        dir = dir.normalized;
        Vector3 from = transform.position;
        float best = float.NegativeInfinity;
        Selectable? bestPick = null;
        foreach (Selectable s in UISystem.Current.Selectables)
        {
            // Skips this control and those that are dead, not interactable or closed to
            // navigation.
            if (ReferenceEquals(s, this) || !IsAlive(s) || !s.IsInteractable() || s.m_Navigation.mode == Navigation.Mode.None) continue;
            Vector3 v = s.transform.position - from;
            float dot = Vector3.Dot(dir, v);
            // Drops candidates behind or exactly sideways. One at the same position also gives
            // zero, which keeps the division below from having a zero divisor.
            if (dot <= 0f) continue;
            // Equals the cosine of the angle divided by the distance, so near and well-aligned
            // candidates win. Looking right, one at (2, 0) scores 2 / 4 = 0.5, while one at (1,
            // 0.5) scores 1 / 1.25 = 0.8 and is chosen.
            float score = dot / v.sqrMagnitude;
            // The strict comparison keeps the earlier entry in the list on a tie.
            if (score > best) { best = score; bestPick = s; }
        }
        return bestPick;
    }
}
