using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Marrowkit.Engine;

/// <summary>Tells the library which solids collide and how, and keeps the contacts that begin until hooks may hear of them.</summary>
sealed class Contacts2D
{
    readonly ContactManager manager;
    readonly TouchLedger<Collider2D> ledger = new();
    readonly Queue<(Collider2D Own, Contact2D Contact)> begun = [];

    public Contacts2D(ContactManager manager, CollisionMatrix matrix)
    {
        this.manager = manager;
        manager.ContactFilter = (first, second) =>
            !first.IsSensor && !second.IsSensor && matrix.Collides(ColliderOf(first).Node.Layer, ColliderOf(second).Node.Layer);
        manager.BeginContact = Begin;
        manager.PreSolve = MixSurfaces;
    }

    public void Collect()
    {
        for (var contact = manager.ContactList.Next; contact != manager.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching) ledger.Note(ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
        }
        ledger.CloseStep();
    }

    public void Send()
    {
        while (begun.TryDequeue(out var news)) Component.SendContact(news.Own, news.Contact);
    }

    // Rolling from one piece of a collider onto the next is no new contact.
    bool Begin(Contact contact)
    {
        var (first, second) = (ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
        if (!ledger.Note(first, second)) return true;

        contact.GetWorldManifold(out var normal, out var points);
        begun.Enqueue((first, new(second, points[0].ToVector(), -normal.ToVector())));
        begun.Enqueue((second, new(first, points[0].ToVector(), normal.ToVector())));
        return true;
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
