namespace Zenlo.Engine;

/// <summary>
/// What a 3D collision event reports to one side: the other collider, its object and body, the contact points
/// (none on exit) and the relative velocity (the other body's velocity minus this one's).
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] m_Contacts;

    internal Collision(Collider other, Rigidbody? otherBody, Vector3 relativeVelocity, ContactPoint[] contacts)
    {
        collider = other;
        rigidbody = otherBody;
        this.relativeVelocity = relativeVelocity;
        // Kept from the event itself so an exit caused by destruction still names the object.
        gameObject = other.Owner;
        m_Contacts = contacts;
    }

    /// <summary>The other collider.</summary>
    public Collider collider { get; }
    /// <summary>The other collider's object.</summary>
    public GameObject gameObject { get; }
    /// <summary>The other collider's transform.</summary>
    public Transform transform => gameObject.transform;
    /// <summary>The other collider's rigidbody, or null when it has none.</summary>
    public Rigidbody? rigidbody { get; }
    public Vector3 relativeVelocity { get; }
    /// <summary>There is no collision response, so no impulse is ever applied.</summary>
    public Vector3 impulse => Vector3.zero;

    /// <summary>A copy of the contact points.</summary>
    public ContactPoint[] contacts => (ContactPoint[])m_Contacts.Clone();
    public int contactCount => m_Contacts.Length;
    public ContactPoint GetContact(int index) => m_Contacts[index];

    /// <summary>Copies as many contacts as fit into <paramref name="contacts"/>; returns how many were copied.</summary>
    public int GetContacts(ContactPoint[] contacts)
    {
        int n = Math.Min(contacts.Length, m_Contacts.Length);
        Array.Copy(m_Contacts, contacts, n);
        return n;
    }
}
