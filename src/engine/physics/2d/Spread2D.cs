namespace Marrowkit.Engine;

/// <summary>How area is spread round a body's origin: enough to find its centre of mass and its inertia.</summary>
struct Spread2D
{
    float area;
    Vector2 moment;
    float secondMoment;

    public readonly Vector2 Centre => area > 0 ? moment / area : Vector2.Zero;

    /// <summary>Round the centre, for a mass of 1.</summary>
    public readonly float Inertia => area > 0 ? secondMoment / area - Centre.LengthSquared() : 1;

    public void Add(in Hull2D hull)
    {
        if (hull.Count == 1)
        {
            var squared = hull.Radius * hull.Radius;
            Add(MathF.PI * squared, hull[0], squared / 2 + hull[0].LengthSquared());
            return;
        }
        for (var i = 0; i < hull.Count; i++)
        {
            var (from, to) = (hull[i], hull[i + 1]);
            var meanSquare = (from.LengthSquared() + Vector2.Dot(from, to) + to.LengthSquared()) / 6;
            Add((from.X * to.Y - from.Y * to.X) / 2, (from + to) / 3, meanSquare);
        }
    }

    void Add(float partArea, Vector2 centre, float meanSquareDistance)
    {
        area += partArea;
        moment += partArea * centre;
        secondMoment += partArea * meanSquareDistance;
    }
}
