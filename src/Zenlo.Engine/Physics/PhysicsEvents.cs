namespace Zenlo.Engine;

/// <summary>Delivers a physics event to every enabled behaviour of a collider's object and, when different, its body's object.</summary>
internal static class PhysicsEvents
{
    public static void Send(Component collider, Component? body, Action<Behaviour> call)
    {
        SendToObject(collider.Owner, call);
        if (body is not null && !body.IsDestroyed && body.Owner != collider.Owner) SendToObject(body.Owner, call);
    }

    private static void SendToObject(GameObject go, Action<Behaviour> call)
    {
        if (go.IsDestroyed || !go.m_ActiveInHierarchy) return;
        // Copy: handlers may add or remove components.
        foreach (Component c in go.m_Components.ToArray())
            if (c is Behaviour b && b.isActiveAndEnabled) Lifecycle.Invoke(b, call);
    }
}
