/*
 * Moves nodes along a spline by one running distance. Move adds to it and calls PlaceAll, where a
 * subclass calls Place for each node with its lead over that distance; endOfPathInstruction is
 * handed to the spline with the sum. The base class subscribes to the spline's Updated event at
 * the start and lets go when destroyed, so an override of either hook must call its base.
 */
namespace Marrowkit.Utils;

/// <summary>Travels a spline at a steady speed. What it carries looks along the spline, with the spline's normal as up.</summary>
public abstract class PathTraveller : Component
{
    public float speed = 5;
    public required Spline pathCreator;
    public EndOfPath endOfPathInstruction;
    public bool useRotationLerp;
    public float rotationLerp;

    float distanceTravelled;

    public void Move()
    {
        distanceTravelled += speed * Clock.DeltaTime;
        PlaceAll();
    }

    /// <summary>
    /// An edited spline can have another point at the old distance, so the distance is taken anew
    /// from where this component's node stands.
    /// </summary>
    public void OnPathChanged() => distanceTravelled = pathCreator.DistanceClosestTo(Node.Position);

    protected abstract void PlaceAll();

    protected void Place(Node node, float lead)
    {
        var vertex = pathCreator.At(distanceTravelled + lead, endOfPathInstruction);
        node.Position = vertex.Point;
        node.TurnTowards(Rotations.Look(vertex.Tangent, vertex.Normal), useRotationLerp ? rotationLerp * Clock.DeltaTime : 1);
    }

    protected override void OnBegin() => pathCreator.Updated += OnPathChanged;

    protected override void OnDestroyed() => pathCreator.Updated -= OnPathChanged;
}

/// <summary>Carries its own node.</summary>
public sealed class PathFollower : PathTraveller
{
    public bool isMove = true;
    public float offset;

    /// <summary>
    /// Placing here puts the node on the spline even when isMove is false.
    /// </summary>
    protected override void OnBegin()
    {
        PlaceAll();
        base.OnBegin();
    }

    protected override void OnFrame()
    {
        if (isMove) Move();
    }

    protected override void PlaceAll() => Place(Node, offset);
}

/// <summary>Carries a row of nodes, spread evenly over the spline unless it is given a spacing.</summary>
public sealed class PathFollowers : PathTraveller
{
    public float startOffset;
    public bool useOffsetBetweenObjects;
    public float offsetBetweenObjects;
    public required Node[] objects;

    float proportionalOffsetBetweenObjects;

    protected override void OnBegin()
    {
        base.OnBegin();
        // Dividing by the count, not by one less, leaves a gap after the last node: 4 nodes on a
        // length of 12 stand 3 apart, at 0, 3, 6 and 9, so on a closed spline the last is also 3
        // from the first.
        proportionalOffsetBetweenObjects = pathCreator.Length / objects.Length;
    }

    protected override void OnFrame() => Move();

    protected override void PlaceAll()
    {
        var spacing = useOffsetBetweenObjects ? offsetBetweenObjects : proportionalOffsetBetweenObjects;
        for (var i = 0; i < objects.Length; i++) Place(objects[i], startOffset + spacing * i);
    }
}
