/*
 * Runs the simulation one step at a time. Solve first brings waiting node moves and collider
 * changes into the solver, lets joints and movers prepare, and steps the library; then it takes
 * the results back and searches the zones. SendHooks passes on what contacts and zones have
 * gathered. Casts share the catching up, so they too see nodes where they are now.
 */
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Marrowkit.Engine;

/// <summary>The simulation in the plane of x and y.</summary>
public sealed partial class Space2D
{
    readonly Queue<Body2D> movedBodies = [];
    readonly Queue<Collider2D> unfitColliders = [];
    /// <summary>
    /// Static mounts are not in Movers, so a moved one needs this queue to have its zones searched.
    /// </summary>
    readonly Queue<Mount2D> displacedScenery = [];
    /// <summary>
    /// Has no fixtures, so moving it disturbs nothing and queries do not find it.
    /// </summary>
    readonly Body origin;
    readonly Neighbourhood2D neighbourhood;
    readonly Contacts2D contacts;
    readonly Zones2D zones;
    bool isAnythingDisplaced;

    internal Space2D(CollisionMatrix matrix)
    {
        origin = Solver.CreateBody();
        neighbourhood = new(Solver);
        contacts = new(Solver.ContactManager, matrix);
        zones = new(neighbourhood, matrix);
    }

    public Vector2 Gravity
    {
        get => Solver.Gravity.ToVector();
        set
        {
            Solver.Gravity = value.ToAether();
            // A sleeping body would not feel the new gravity.
            foreach (var mover in Movers) mover.Solved.Awake = true;
        }
    }

    public LibraryMeter Meter { get; } = new();

    internal AetherWorld Solver { get; } = new();

    /// <summary>Whatever is not static. The rest costs a step nothing on our side.</summary>
    internal Roster<Mount2D> Movers { get; } = new();

    internal Roster<Joint2D> Joints { get; } = new();

    internal void QueueFollow(Body2D body) => movedBodies.Enqueue(body);

    internal void QueueFit(Collider2D collider) => unfitColliders.Enqueue(collider);

    internal void NoteDisplacement(Mount2D mount)
    {
        isAnythingDisplaced = true;
        if (mount.Kind == BodyKind.Static) displacedScenery.Enqueue(mount);
    }

    /// <summary>
    /// The step must be above 0, since driven bodies divide by it: a target 0.5 away in a step of
    /// 0.02 needs a speed of 25.
    /// </summary>
    internal void Solve(float step)
    {
        CatchUpWithNodes();
        foreach (var joint in Joints) joint.BeforeSolve();
        foreach (var mover in Movers) mover.BeforeSolve(step);

        using (Meter.Measure())
        {
            // Placing any body is the only way to have the library look for new pairs before it solves.
            if (isAnythingDisplaced) origin.SetTransform(origin.Position, 0);
            // One search serves all the placements since the last step, as Place itself does not
            // start one.
            isAnythingDisplaced = false;
            Solver.Step(step);
        }

        foreach (var mover in Movers) mover.AfterSolve();
        while (movedBodies.TryDequeue(out var body)) body.Follow(isMovedBySolver: true);
        // This needs a loop of its own: Collect compares the Travel of two mounts, so AfterSolve
        // must have run for all movers.
        foreach (var mover in Movers)
        {
            if (mover.Solved.Awake || mover.IsNearZone) zones.Collect(mover);
        }
        while (displacedScenery.TryDequeue(out var mount)) zones.Collect(mount);
    }

    internal void SendHooks()
    {
        contacts.Send();
        zones.Send();
    }

    void CatchUpWithNodes()
    {
        while (movedBodies.TryDequeue(out var body)) body.Follow(isMovedBySolver: false);
        while (unfitColliders.TryDequeue(out var collider)) collider.Fit();
    }
}
