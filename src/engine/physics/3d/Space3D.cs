/*
 * Steps the 3D physics of a world from queues of touched colliders and hulls. Solve first
 * synchronises colliders, which may touch their hulls, then pushes those hulls, runs the solver if
 * needed, and synchronises again before zones are collected. Contacts and zone touches found on
 * the way are held back until SendHooks, which is to follow Solve. The solver itself is created
 * when the first hull enrols.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Solver = Jitter2.World;

namespace Marrowkit.Engine;

/// <summary>
/// The 3D physics of a world. A step visits only what has changed, and runs the solver only if something can move.
/// </summary>
public sealed partial class Space3D
{
    /// <summary>A move this long within one step is a jump: it pushes nothing and crosses no zone.</summary>
    internal const float TeleportDistance = 3;

    /// <summary>Bodies and colliders that a busy level holds, so that glass that shatters does not make the lists grow.</summary>
    const int Room = 128;

    readonly CollisionMatrix matrix;
    readonly Roster<Collider3D> colliders = new(Room);
    readonly Roster<Collider3D> touchedColliders = new(Room);
    readonly Roster<Hull3D> touchedHulls = new(Room);
    readonly Roster<Hull3D> dynamicHulls = new(Room);
    readonly List<Hull3D> drivenHulls = [];
    readonly Queue<(Collider3D Own, Contact3D Contact)> contacts = [];
    readonly Zones3D zones;
    Solver? solver;
    bool isAnyAwake;

    internal Space3D(CollisionMatrix matrix) => (this.matrix, zones) = (matrix, new(matrix));

    public Vector3 Gravity { get; set; } = new(0, -20, 0);

    public LibraryMeter Meter { get; } = new();

    internal void Add(Collider3D collider)
    {
        colliders.Add(collider);
        Touch(collider);
    }

    internal void Remove(Collider3D collider)
    {
        colliders.Remove(collider);
        touchedColliders.Remove(collider);
        zones.Remove(collider);
    }

    internal void Touch(Collider3D collider) => touchedColliders.Add(collider);

    internal void Touch(Hull3D hull) => touchedHulls.Add(hull);

    internal void Report(Collider3D own, Contact3D contact) => contacts.Enqueue((own, contact));

    internal RigidBody Enrol(Hull3D hull)
    {
        using var reading = Meter.Measure();
        solver ??= new() { SolveMode = Jitter2.SolveMode.Deterministic, BroadPhaseFilter = new LayerFilter(matrix) };
        var twin = solver.CreateRigidBody();
        twin.Tag = hull;
        return twin;
    }

    internal void Expel(Hull3D hull, RigidBody twin)
    {
        touchedHulls.Remove(hull);
        dynamicHulls.Remove(hull);
        using (Meter.Measure()) solver!.Remove(twin);
        // Bodies that slept against the lost twin may now fall, so the next Solve must run the
        // solver even if nothing else has changed.
        isAnyAwake = true;
    }

    internal void Solve(float stepLength)
    {
        SynchroniseColliders();
        // Read before PushHulls empties the roster. A changed hull, even a static one, can disturb
        // sleeping bodies.
        var isDisturbed = touchedHulls.Count > 0;
        PushHulls(stepLength);
        if (dynamicHulls.Count > 0 && (isAnyAwake || isDisturbed)) RunSolver(stepLength);

        foreach (var hull in drivenHulls) hull.Halt();
        drivenHulls.Clear();
        // The solver has moved nodes by now, so their colliders need fresh volumes before the
        // zones test them.
        SynchroniseColliders();
        zones.Collect();
    }

    internal void SendHooks()
    {
        while (contacts.TryDequeue(out var touch)) Component.SendContact(touch.Own, touch.Contact);
        zones.Send();
    }

    /// <summary>
    /// The solver is null if no hull was ever enrolled.
    /// </summary>
    internal void Close() => solver?.Dispose();

    void SynchroniseColliders()
    {
        foreach (var collider in touchedColliders)
        {
            // Taken off first, so that a touch made while it synchronises is not wiped out
            // afterwards.
            touchedColliders.Remove(collider);
            collider.Synchronise(this);
            zones.Update(collider);
        }
    }

    void PushHulls(float stepLength)
    {
        foreach (var hull in touchedHulls)
        {
            touchedHulls.Remove(hull);
            if (hull.Push(stepLength)) drivenHulls.Add(hull);
            // The motion type may have changed in Push, so membership is settled after it. Only
            // the hulls in this roster are pulled.
            if (hull.IsDynamic) dynamicHulls.Add(hull);
            else dynamicHulls.Remove(hull);
        }
    }

    void RunSolver(float stepLength)
    {
        // Handed over before each run, so a change of Gravity takes effect at the next one.
        solver!.Gravity = Gravity;
        using (Meter.Measure()) solver.Step(stepLength, multiThread: false);

        // Counted anew from the hulls after the step. Once all of them sleep, Solve skips the
        // solver until a hull is touched or expelled.
        isAnyAwake = false;
        foreach (var hull in dynamicHulls)
        {
            hull.Pull();
            isAnyAwake |= hull.IsAwake;
        }
    }

    sealed class LayerFilter(CollisionMatrix matrix) : IBroadPhaseFilter
    {
        /// <summary>
        /// The casts hold because Rebalance gives twins no shapes but SolverShape.
        /// </summary>
        public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
            matrix.Collides(((SolverShape)first).Collider.Node.Layer, ((SolverShape)second).Collider.Node.Layer);
    }
}
