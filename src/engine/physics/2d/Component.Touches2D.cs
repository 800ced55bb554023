namespace Marrowkit.Engine;

/// <summary>The start of a touch between two solids. The normal points away from <paramref name="Other"/>.</summary>
public readonly record struct Contact2D(Collider2D Other, Vector2 Point, Vector2 Normal);

// Both sides hear: the zone of what came in, and that of the zone. At least one of them needs a body that is not static.
public abstract partial class Component
{
    protected virtual void OnZoneEnter(Collider2D other) { }

    /// <summary>Once in every step between the enter and the exit.</summary>
    protected virtual void OnZoneStay(Collider2D other) { }

    /// <summary>Also sent when the other collider was deactivated or destroyed.</summary>
    protected virtual void OnZoneExit(Collider2D other) { }

    protected virtual void OnContact(Contact2D contact) { }

    internal static void SendZone(Collider2D own, Collider2D other, TouchPhase phase) =>
        SendTouch(own.Node, own.Body?.Node, other, phase switch
        {
            TouchPhase.Enter => static (listener, other) => listener.OnZoneEnter(other),
            TouchPhase.Stay => static (listener, other) => listener.OnZoneStay(other),
            _ => static (listener, other) => listener.OnZoneExit(other),
        });

    internal static void SendContact(Collider2D own, Contact2D contact) =>
        SendTouch(own.Node, own.Body?.Node, contact, static (listener, contact) => listener.OnContact(contact));
}
