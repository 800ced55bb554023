namespace Marrowkit.Engine;

/// <summary>Finds what is in each zone. The library's sensors will not do: they miss fast bodies and kinematic ones.</summary>
sealed class Zones2D(Neighbourhood2D neighbourhood, CollisionMatrix matrix)
{
    readonly TouchLedger<Collider2D> ledger = new(Report);

    public void Collect(Mount2D mover)
    {
        mover.IsNearZone = false;
        foreach (var collider in mover.Colliders)
        {
            foreach (var piece in collider.Pieces) Collect(collider, piece.WorldHull, mover);
        }
    }

    public void Send() => ledger.CloseStep();

    void Collect(Collider2D collider, in Hull2D hull, Mount2D mover)
    {
        foreach (var piece in neighbourhood.Along(hull, -mover.Travel))
        {
            var other = piece.Collider;
            if (!(collider.IsZone || other.IsZone) || other.Mount == mover) continue;
            if (mover.Kind == BodyKind.Static && other.Mount!.Kind == BodyKind.Static) continue;
            if (!matrix.Collides(collider.Node.Layer, other.Node.Layer)) continue;
            mover.IsNearZone = other.Mount!.IsNearZone = true;

            // Looking back along the step's path catches what went in and out again within it.
            var path = ledger.Contains(collider, other) ? Vector2.Zero : other.Mount.Travel - mover.Travel;
            if (hull.Sweep(path, piece.WorldHull, out _, out _, out _)) ledger.Note(collider, other);
        }
    }

    static void Report(Collider2D first, Collider2D second, TouchPhase phase)
    {
        // Each enter is sent even if an earlier hook has switched a collider off, since its exit will follow.
        Component.SendZone(first, second, phase);
        Component.SendZone(second, first, phase);
    }
}
