/*
 * Turns a left click or a submit into an onClick call through Press, which drops the event while
 * the button is inactive or not interactable.
 */
namespace Zenlo.Engine.UI;

/// <summary>A selectable that raises <see cref="onClick"/> when clicked (or submitted) while interactable.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    [SerializeField] private UIEvent m_OnClick = new();

    public UIEvent onClick { get => m_OnClick; set => m_OnClick = value ?? new UIEvent(); }

    private void Press()
    {
        if (!IsActive() || !IsInteractable()) return;
        m_OnClick.Invoke();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        Press();
    }

    public virtual void OnSubmit(BaseEventData eventData)
    {
        Press();
        // Checked again because a listener may just have disabled the button, which must then not
        // show the pressed state.
        if (!IsActive() || !IsInteractable()) return;
        DoStateTransition(SelectionState.Pressed, false);
        DoStateTransition(currentSelectionState, false);
    }
}
