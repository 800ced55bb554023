namespace Fenwobble.Play;

/// <summary>A piece of the outline of something on screen, with how fast its ends were seen to move.</summary>
readonly record struct Edge(Vector2 From, Vector2 To, float Radius, bool IsDeadly)
{
    public Vector2 FromVelocity { get; init; }
    public Vector2 ToVelocity { get; init; }

    public Edge After(float seconds) => this with { From = From + FromVelocity * seconds, To = To + ToVelocity * seconds };

    /// <summary>The way to a point from the nearest place on the edge; <paramref name="along"/> runs from 0 to 1.</summary>
    public Vector2 OffsetOf(Vector2 point, out float along)
    {
        along = Maths.Clamp01(Vector2.Dot(point - From, To - From) / Math.Max((To - From).LengthSquared(), 1e-6f));
        return point - Vector2.Lerp(From, To, along);
    }

    public bool Touches(Vector2 centre, float radius) => OffsetOf(centre, out _).Length() < Radius + radius;
}

/// <summary>What a person knows of a level: the solids and the hazards that are on screen, or were a moment ago.</summary>
sealed class Sight
{
    const float Forgotten = 12;

    /// <summary>Whatever changes place faster than this has jumped there.</summary>
    const float FastestMotion = 30;

    readonly HashSet<Collider2D> seen = [];
    Dictionary<Collider2D, Vector2[]> outlines = [];
    float lastLook;

    public List<Edge> Edges { get; } = [];

    /// <summary>Where the screen ends on the right.</summary>
    public float Horizon { get; private set; }

    public float HeadHeight { get; private set; }

    public void Look(Vector2 head)
    {
        var (before, elapsed) = (outlines, Math.Max(Clock.Time - lastLook, 0.001f));
        (outlines, lastLook, Horizon, HeadHeight) = ([], Clock.Time, OnPlayPlane(1, 0.4f).X, head.Y);
        var (bottom, top) = (OnPlayPlane(0.8f, 0).Y, OnPlayPlane(0.5f, 1).Y);
        Edges.Clear();
        foreach (var collider in Stage.FindAll<Collider2D>().Where(IsVisible))
        {
            var (points, radius) = OutlineOf(collider);
            var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
            if (least.X - radius > Horizon || most.X < head.X - Forgotten) continue;
            if (most.Y + radius > bottom && least.Y - radius < top) seen.Add(collider);
            if (!seen.Contains(collider)) continue;

            outlines[collider] = points;
            var velocities = points.Zip(before.GetValueOrDefault(collider, points), (now, then) => (now - then) / elapsed)
                .Select(velocity => velocity.Length() < FastestMotion ? velocity : Vector2.Zero).ToArray();
            for (var i = 1; i < points.Length; i++)
            {
                var edge = new Edge(Guessed(points[i - 1]), Guessed(points[i]), radius, IsDeadly(collider));
                Edges.Add(edge with { FromVelocity = velocities[i - 1], ToVelocity = velocities[i] });
            }
        }
    }

    // What runs off the screen is taken to go on.
    Vector2 Guessed(Vector2 point) => point.X > Horizon + 1 ? point with { X = Math.Max(point.X, Horizon + Forgotten) } : point;

    static bool IsDeadly(Collider2D collider) => collider.Node.Find<LevelDeadTrigger>() is not null;

    static bool IsUpdraught(Collider2D collider) => collider.Node.Find<AreaEffector2D>() is not null && collider.Node.Right.Y > 0.9f;

    static bool IsVisible(Collider2D collider) => collider.IsZone
        ? IsDeadly(collider) || IsUpdraught(collider)
        : PhysicsLayers.Ground.Contains(collider.Node.Layer);

    static Vector2 OnPlayPlane(float x, float y)
    {
        var (eye, ahead) = (Camera.Main!.Node.Position, Camera.Main.ViewportToWorld(new(x, y, 1)));
        return Vector3.Lerp(eye, ahead, eye.Z / (eye.Z - ahead.Z)).XY;
    }

    static (Vector2[] Points, float Radius) OutlineOf(Collider2D collider)
    {
        var (points, radius) = collider switch
        {
            // Whoever sees a fan trusts it like a bridge.
            BoxCollider2D draught when IsUpdraught(draught) => Rod(draught.Size.Y / 2, 0),
            BoxCollider2D box => (Closed(Outlines.Rectangle(box.Size.X, box.Size.Y)), 0),
            PolygonCollider2D polygon => (Closed(polygon.Points), 0),
            EdgeCollider2D line => ([.. line.Points], 0),
            CircleCollider2D circle => Rod(0, circle.Radius),
            CapsuleCollider2D capsule => Rod((capsule.Size.Y - capsule.Size.X) / 2, capsule.Size.X / 2),
            _ => throw new NotSupportedException($"The test player cannot see a {collider.GetType().Name}."),
        };
        var node = collider.Node;
        return ([.. points.Select(point => node.ToWorld((point + collider.Offset).AtDepth()).XY)], radius * node.WorldScale.X);

        static Vector2[] Closed(IReadOnlyList<Vector2> corners) => [.. corners, corners[0]];
        static (Vector2[], float) Rod(float reach, float radius) => ([new(0, -reach), new(0, reach)], radius);
    }
}
