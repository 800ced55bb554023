using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Marrowkit.Engine;

/// <summary>Tells the library which solids collide and how, and keeps new contacts until hooks may hear of them.</summary>
sealed class Contacts2D
{
    /// <summary>For each two colliders, how many pairs of their pieces touch.</summary>
    readonly Dictionary<(Collider2D, Collider2D), int> touching = [];
    readonly Queue<(Collider2D, Collider2D)> loosened = [];
    readonly Queue<(Collider2D Own, Contact2D Contact)> begun = [];

    public Contacts2D(ContactManager manager, CollisionMatrix matrix)
    {
        manager.ContactFilter = (first, second) =>
            !first.IsSensor && !second.IsSensor && matrix.Collides(ColliderOf(first).Node.Layer, ColliderOf(second).Node.Layer);
        manager.BeginContact = Begin;
        manager.EndContact = End;
        manager.PreSolve = MixSurfaces;
    }

    public void Send()
    {
        // A pair is forgotten only now, so that rolling from one piece of a collider onto the next is no new contact.
        while (loosened.TryDequeue(out var pair))
        {
            if (touching.GetValueOrDefault(pair) == 0) touching.Remove(pair);
        }
        while (begun.TryDequeue(out var news)) Component.SendContact(news.Own, news.Contact);
    }

    bool Begin(Contact contact)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(touching, PairOf(contact), out var isKnown)++;
        if (isKnown) return true;

        var (first, second) = (ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
        contact.GetWorldManifold(out var normal, out var points);
        begun.Enqueue((first, new(second, points[0].ToVector(), -normal.ToVector())));
        begun.Enqueue((second, new(first, points[0].ToVector(), normal.ToVector())));
        return true;
    }

    void End(Contact contact)
    {
        var pair = PairOf(contact);
        if (--touching[pair] == 0) loosened.Enqueue(pair);
    }

    (Collider2D, Collider2D) PairOf(Contact contact)
    {
        var (first, second) = (ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
        return touching.ContainsKey((second, first)) ? (second, first) : (first, second);
    }

    static void MixSurfaces(Contact contact, ref Manifold before)
    {
        var first = ColliderOf(contact.FixtureA).Surface ?? Surface2D.Plain;
        var second = ColliderOf(contact.FixtureB).Surface ?? Surface2D.Plain;
        contact.Friction = MathF.Sqrt(Math.Max(first.Friction * second.Friction, 0));
        contact.Restitution = Math.Max(first.Bounciness, second.Bounciness);
    }

    static Collider2D ColliderOf(Fixture fixture) => Piece2D.Of(fixture).Collider;
}
