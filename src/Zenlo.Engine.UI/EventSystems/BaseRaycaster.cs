namespace Zenlo.Engine.UI;

/// <summary>Something that finds the objects under a screen point for the event system.</summary>
public abstract class BaseRaycaster : UIBehaviour
{
    /// <summary>Appends the hits at the pointer's position.</summary>
    public abstract void Raycast(PointerEventData eventData, List<RaycastResult> resultAppendList);

    /// <summary>The camera the hits were seen through (null for overlays).</summary>
    public abstract Camera? eventCamera { get; }

    /// <summary>Hits of raycasters with a higher priority come first.</summary>
    public virtual int sortOrderPriority => int.MinValue;
    public virtual int renderOrderPriority => int.MinValue;

    protected override void OnEnable() => RaycasterManager.Add(this);
    protected override void OnDisable() => RaycasterManager.Remove(this);
}
