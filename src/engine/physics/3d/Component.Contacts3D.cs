namespace Marrowkit.Engine;

/// <summary>The start of a touch, as one of the two colliders has it. The normal points from the other collider towards its own.</summary>
public readonly record struct Contact3D(Collider3D Own, Collider3D Other, Vector3 Point, Vector3 Normal);

enum Touch3D
{
    ZoneEnter,
    ZoneStay,
    ZoneExit,
    Contact,
}

// Both sides hear of a touch after the solver, each on its collider's node and on its body's.
public abstract partial class Component
{
    protected virtual void OnZoneEnter(Collider3D other) { }
    protected virtual void OnZoneStay(Collider3D other) { }
    protected virtual void OnZoneExit(Collider3D other) { }
    protected virtual void OnContact(Contact3D contact) { }

    internal static void Tell(Touch3D touch, in Contact3D contact)
    {
        if (!contact.Own.IsRunning || (touch != Touch3D.ZoneExit && !contact.Other.IsRunning)) return;

        var (own, body) = (contact.Own.Node, contact.Own.Body?.Node);
        Tell(own, touch, contact);
        if (body is not null && body != own) Tell(body, touch, contact);
    }

    static void Tell(Node listener, Touch3D touch, in Contact3D contact)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is { IsRunning: true } component) component.Hear(touch, contact);
        }
    }

    void Hear(Touch3D touch, in Contact3D contact)
    {
        try
        {
            switch (touch)
            {
                case Touch3D.ZoneEnter: OnZoneEnter(contact.Other); break;
                case Touch3D.ZoneStay: OnZoneStay(contact.Other); break;
                case Touch3D.ZoneExit: OnZoneExit(contact.Other); break;
                case Touch3D.Contact: OnContact(contact); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, node);
        }
    }
}
