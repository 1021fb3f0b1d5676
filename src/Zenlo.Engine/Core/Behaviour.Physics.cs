namespace Zenlo.Engine;

public abstract partial class Behaviour
{
    /// <summary>In the fixed step where this object's collider first touches another solid collider.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }
    /// <summary>In every later fixed step while the two solid colliders still touch.</summary>
    protected virtual void OnCollisionStay(Collision collision) { }
    /// <summary>In the fixed step after the colliders separated, or one was disabled or destroyed.</summary>
    protected virtual void OnCollisionExit(Collision collision) { }
    /// <summary>In the fixed step where a trigger first overlaps another collider; gets the other collider.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }
    /// <summary>In every later fixed step while the trigger overlap lasts.</summary>
    protected virtual void OnTriggerStay(Collider other) { }
    /// <summary>In the fixed step after the trigger overlap ended.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>2D counterpart of <see cref="OnCollisionEnter"/>.</summary>
    protected virtual void OnCollisionEnter2D(Collision2D collision) { }
    /// <summary>2D counterpart of <see cref="OnCollisionStay"/>.</summary>
    protected virtual void OnCollisionStay2D(Collision2D collision) { }
    /// <summary>2D counterpart of <see cref="OnCollisionExit"/>.</summary>
    protected virtual void OnCollisionExit2D(Collision2D collision) { }
    /// <summary>2D counterpart of <see cref="OnTriggerEnter"/>.</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) { }
    /// <summary>2D counterpart of <see cref="OnTriggerStay"/>.</summary>
    protected virtual void OnTriggerStay2D(Collider2D other) { }
    /// <summary>2D counterpart of <see cref="OnTriggerExit"/>.</summary>
    protected virtual void OnTriggerExit2D(Collider2D other) { }

    internal void CallCollisionEnter(Collision c) => OnCollisionEnter(c);
    internal void CallCollisionStay(Collision c) => OnCollisionStay(c);
    internal void CallCollisionExit(Collision c) => OnCollisionExit(c);
    internal void CallTriggerEnter(Collider c) => OnTriggerEnter(c);
    internal void CallTriggerStay(Collider c) => OnTriggerStay(c);
    internal void CallTriggerExit(Collider c) => OnTriggerExit(c);
    internal void CallCollisionEnter2D(Collision2D c) => OnCollisionEnter2D(c);
    internal void CallCollisionStay2D(Collision2D c) => OnCollisionStay2D(c);
    internal void CallCollisionExit2D(Collision2D c) => OnCollisionExit2D(c);
    internal void CallTriggerEnter2D(Collider2D c) => OnTriggerEnter2D(c);
    internal void CallTriggerStay2D(Collider2D c) => OnTriggerStay2D(c);
    internal void CallTriggerExit2D(Collider2D c) => OnTriggerExit2D(c);
}
