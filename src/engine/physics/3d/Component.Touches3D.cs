namespace Marrowkit.Engine;

/// <summary>The start of a touch between two solids. The normal points away from <paramref name="Other"/>.</summary>
public readonly record struct Contact3D(Collider3D Other, Vector3 Point, Vector3 Normal);

// These keep the rules of their 2D twins. Which colliders a zone notices is told at Collider3D.IsZone.
public abstract partial class Component
{
    protected virtual void OnZoneEnter(Collider3D other) { }
    protected virtual void OnZoneStay(Collider3D other) { }
    protected virtual void OnZoneExit(Collider3D other) { }
    protected virtual void OnContact(Contact3D contact) { }

    internal static void SendZone(Collider3D own, Collider3D other, TouchPhase phase) =>
        SendTouch(own.Node, own.Body?.Node, other, phase switch
        {
            TouchPhase.Enter => static (listener, other) => listener.OnZoneEnter(other),
            TouchPhase.Stay => static (listener, other) => listener.OnZoneStay(other),
            _ => static (listener, other) => listener.OnZoneExit(other),
        });

    internal static void SendContact(Collider3D own, Contact3D contact) =>
        SendTouch(own.Node, own.Body?.Node, contact, static (listener, contact) => listener.OnContact(contact));
}
