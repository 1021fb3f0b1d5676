using Zenlo.Engine;

namespace Zenlo;

/// <summary>Calls script callbacks with the other collider on 2D trigger enter, stay and exit.</summary>
[Zenlo.Lua.LuaExport]
public class UICollisionListener : Behaviour
{
    public delegate void VoidDelegate(Collider2D other);

    public VoidDelegate? onTriggerEnter2D;
    public VoidDelegate? onTriggerStay2D;
    public VoidDelegate? onTriggerExit2D;

    /// <summary>The object's listener, added when missing.</summary>
    public static UICollisionListener Get(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        return go.GetComponent<UICollisionListener>() ?? go.AddComponent<UICollisionListener>();
    }

    protected override void OnTriggerEnter2D(Collider2D other) => onTriggerEnter2D?.Invoke(other);
    protected override void OnTriggerStay2D(Collider2D other) => onTriggerStay2D?.Invoke(other);
    protected override void OnTriggerExit2D(Collider2D other) => onTriggerExit2D?.Invoke(other);
}
