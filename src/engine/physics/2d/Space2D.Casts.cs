namespace Marrowkit.Engine;

/// <summary>Where a cast met a collider, after travelling <paramref name="Distance"/>.</summary>
public readonly record struct Hit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);

// Casts see solids only, where their nodes are now. One that starts inside a solid hits it at distance 0.
public sealed partial class Space2D
{
    readonly List<Hit2D> hits = [];

    public Hit2D? CastLine(Vector2 from, Vector2 to, LayerMask layers) => Nearest(CastLineAll(from, to, layers));

    /// <summary>One hit for each collider, nearest first. The next cast reuses the list.</summary>
    public List<Hit2D> CastLineAll(Vector2 from, Vector2 to, LayerMask layers) => Cast(new(0, from), to - from, layers);

    public Hit2D? CastCircle(Vector2 centre, float radius, Vector2 direction, float distance, LayerMask layers) =>
        Nearest(Cast(new(radius, centre), direction.Normalized * distance, layers));

    /// <summary>The capsule lies along the longer side of <paramref name="size"/>.</summary>
    public Hit2D? CastCapsule(Vector2 centre, Vector2 size, Vector2 direction, float distance, LayerMask layers)
    {
        var radius = Math.Min(size.X, size.Y) / 2;
        var reach = size / 2 - new Vector2(radius);
        return Nearest(Cast(new(radius, centre - reach, centre + reach), direction.Normalized * distance, layers));
    }

    /// <summary>Any one solid that the circle touches.</summary>
    public Collider2D? OverlapCircle(Vector2 centre, float radius, LayerMask layers) =>
        CastCircle(centre, radius, Vector2.Zero, 0, layers)?.Collider;

    static Hit2D? Nearest(List<Hit2D> found) => found is [var first, ..] ? first : null;

    List<Hit2D> Cast(in Hull2D hull, Vector2 travel, LayerMask layers)
    {
        CatchUpWithNodes();
        hits.Clear();
        foreach (var piece in neighbourhood.Along(hull, travel))
        {
            if (piece.Collider.IsZone || !layers.Contains(piece.Collider.Node.Layer)) continue;
            if (!hull.Sweep(travel, piece.WorldHull, out var fraction, out var point, out var normal)) continue;
            Keep(new(piece.Collider, point, normal, fraction * travel.Length()));
        }
        return hits;
    }

    void Keep(Hit2D hit)
    {
        var place = 0;
        for (; place < hits.Count && hits[place].Distance <= hit.Distance; place++)
        {
            if (hits[place].Collider == hit.Collider) return;
        }
        for (var later = hits.Count - 1; later >= place; later--)
        {
            if (hits[later].Collider == hit.Collider) hits.RemoveAt(later);
        }
        hits.Insert(place, hit);
    }
}
