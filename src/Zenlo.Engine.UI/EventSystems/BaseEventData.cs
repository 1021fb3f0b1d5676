namespace Zenlo.Engine.UI;

/// <summary>What every event carries: the event system, the input module and whether a handler used it.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem eventSystem) => this.eventSystem = eventSystem;

    public EventSystem eventSystem { get; }
    public BaseInputModule? currentInputModule => eventSystem.currentInputModule;
    public GameObject? selectedObject
    {
        get => eventSystem.currentSelectedGameObject;
        set => eventSystem.SetSelectedGameObject(value, this);
    }

    public bool used { get; private set; }

    /// <summary>Marks the event as handled; modules stop offering a used event further.</summary>
    public void Use() => used = true;
    public void Reset() => used = false;
}
