/*
 * Keeps one solver body in line with a node, its colliders and the owning Body2D. Open puts the
 * body where the node is, adds it to the world and applies the kind; Close takes it out again.
 * Shape and Drop swap a collider's pieces in and out of the body's fixtures and renew the mass
 * when the set changes. Later jumps and reshapes go through Place, which tells Physics2D to look
 * for new contacts in its next step.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Marrowkit.Engine;

/// <summary>The library's body behind a <see cref="Body2D"/>, or behind a collider that has none.</summary>
sealed partial class Mount2D(Body2D? owner)
{
    public Body2D? Owner => owner;
    public Body Solved { get; } = MakeBody();
    public Node Node { get; private set; } = null!;
    public List<Collider2D> Colliders { get; } = [];
    public bool IsOpen => Solved.World is not null;
    public BodyKind Kind => owner?.Kind ?? BodyKind.Static;

    /// <summary>A body that sleeps far from every zone need not be looked at.</summary>
    public bool IsNearZone { get; set; }

    static Body MakeBody()
    {
        using var reading = Physics2D.Meter.Measure();
        return new();
    }

    public void Open(Node node)
    {
        // With movedAt at negative infinity, the node's first move after opening fails the test
        // for a run in FollowNode, so it is a jump and not a glide.
        Node = node;
        (seen, movedAt, glideLeft) = (Pose2D.Of(node), float.NegativeInfinity, 0);
        (Solved.Position, Solved.Rotation) = (seen.Position.ToAether(), seen.Angle);
        Solved.Awake = true;
        using (Physics2D.Meter.Measure()) Physics2D.Solver.Add(Solved);
        ApplyKind();
    }

    /// <summary>
    /// Rebuild has to take its collider out of Colliders, or the loop would not end.
    /// </summary>
    public void Close()
    {
        Physics2D.Movers.Remove(this);
        while (Colliders is [.., var last]) last.Rebuild();
        using (Physics2D.Meter.Measure()) Physics2D.Solver.Remove(Solved);
    }

    public void ApplyKind()
    {
        // The library can make a body static only once it is in a world.
        if (!IsOpen && Kind == BodyKind.Static) return;

        Solved.BodyType = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        // Setting BodyType makes the library work out the mass from the fixtures, whose density is
        // 0, so the owner's mass must be written after it.
        ApplyMass();
        if (!IsOpen) return;
        if (Kind == BodyKind.Static) Physics2D.Movers.Remove(this);
        else Physics2D.Movers.Add(this);
    }

    public void ApplyMass()
    {
        if (owner is not { Kind: BodyKind.Dynamic }) return;

        var spread = new Spread2D();
        foreach (var collider in Colliders)
        {
            if (collider.IsZone) continue;
            foreach (var piece in collider.Pieces) spread.Add(piece.Hull);
        }
        // Inertia is written last because the library subtracts mass times squared centre from it.
        // With mass 2, centre (3, 0) and a spread of 0.5, it is given 2 * 0.5 + 2 * 9 = 19 and
        // keeps 1.
        var centre = owner.CentreOfMass ?? spread.Centre;
        (Solved.Mass, Solved.LocalCenter) = (owner.Mass, centre.ToAether());
        // The library takes the inertia round the origin.
        Solved.Inertia = (owner.Inertia ?? owner.Mass * spread.Inertia) + owner.Mass * centre.LengthSquared();
    }

    /// <summary>Gives a collider these pieces. If it has as many, they are kept, and so is the spread of the mass.</summary>
    public void Shape(Collider2D collider, List<Hull2D> outline)
    {
        var pieces = collider.Pieces;
        var isNew = pieces.Count != outline.Count;
        if (isNew) RemovePieces(collider);
        for (var i = 0; i < outline.Count; i++)
        {
            if (isNew) pieces.Add(new(collider, outline[i].Count));
            pieces[i].Reshape(outline[i]);
            // LinkTo reads the far corner of the later piece, so that piece must be reshaped
            // first.
            if (i > 0) pieces[i - 1].LinkTo(pieces[i]);
            if (isNew)
            {
                using (Physics2D.Meter.Measure()) Solved.Add(pieces[i].Fixture);
            }
        }
        if (isNew) ApplyMass();
        // The pose is unchanged, but setting it refreshes the bounds in the broad phase, which a
        // reshape in place leaves stale.
        Place(new(Solved.Position.ToVector(), Solved.Rotation));
    }

    public void Drop(Collider2D collider)
    {
        RemovePieces(collider);
        Colliders.Remove(collider);
        ApplyMass();
    }

    void RemovePieces(Collider2D collider)
    {
        using var reading = Physics2D.Meter.Measure();
        foreach (var piece in collider.Pieces) Solved.Remove(piece.Fixture);
        collider.Pieces.Clear();
    }

    void Place(Pose2D pose)
    {
        var position = pose.Position.ToAether();
        Solved.SetTransformIgnoreContacts(ref position, pose.Angle);
        Solved.Awake = true;
        // A sleeping body that rests on this one would otherwise hang in the air once its support
        // has gone.
        for (var edge = Solved.ContactList; edge is not null; edge = edge.Next) edge.Other.Awake = true;
        Physics2D.NoteDisplacement(this);
    }
}
