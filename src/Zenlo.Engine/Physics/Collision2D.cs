namespace Zenlo.Engine;

/// <summary>
/// What a 2D collision event reports to one side. <see cref="collider"/>, <see cref="rigidbody"/> and
/// <see cref="gameObject"/> are the other side's; <see cref="otherCollider"/> and <see cref="otherRigidbody"/> are
/// the receiver's own. Relative velocity is the other body's velocity minus the receiver's. Exits carry no contacts.
/// </summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] m_Contacts;

    internal Collision2D(Collider2D collider, Collider2D otherCollider, Rigidbody2D? rigidbody, Rigidbody2D? otherRigidbody,
        Vector2 relativeVelocity, ContactPoint2D[] contacts)
    {
        this.collider = collider;
        this.otherCollider = otherCollider;
        this.rigidbody = rigidbody;
        this.otherRigidbody = otherRigidbody;
        this.relativeVelocity = relativeVelocity;
        // Kept from the event itself so an exit caused by destruction still names the object.
        gameObject = collider.Owner;
        m_Contacts = contacts;
    }

    /// <summary>The other collider.</summary>
    public Collider2D collider { get; }
    /// <summary>The receiver's own collider.</summary>
    public Collider2D otherCollider { get; }
    /// <summary>The other collider's body, or null.</summary>
    public Rigidbody2D? rigidbody { get; }
    /// <summary>The receiver's own body, or null.</summary>
    public Rigidbody2D? otherRigidbody { get; }
    /// <summary>The other collider's object.</summary>
    public GameObject gameObject { get; }
    /// <summary>The other collider's transform.</summary>
    public Transform transform => gameObject.transform;
    public Vector2 relativeVelocity { get; }
    /// <summary>Always true: disabled contacts are never reported.</summary>
    public bool enabled => true;

    /// <summary>A copy of the contact points.</summary>
    public ContactPoint2D[] contacts => (ContactPoint2D[])m_Contacts.Clone();
    public int contactCount => m_Contacts.Length;
    public ContactPoint2D GetContact(int index) => m_Contacts[index];

    /// <summary>Copies as many contacts as fit into <paramref name="contacts"/>; returns how many were copied.</summary>
    public int GetContacts(ContactPoint2D[] contacts)
    {
        int n = Math.Min(contacts.Length, m_Contacts.Length);
        Array.Copy(m_Contacts, contacts, n);
        return n;
    }
}
