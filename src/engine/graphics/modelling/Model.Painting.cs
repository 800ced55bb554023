namespace Marrowkit.Engine;

public sealed partial class Model
{
    /// <summary>Takes in a box's top and the bevel round it.</summary>
    const float TopSlope = 0.55f;

    public Model Painted(Rgba colour) => Painted(_ => colour);

    /// <summary>Colours each corner; the colours blend across the triangles.</summary>
    public Model Painted(Func<Corner, Rgba> paint) => Reshaped(corner => corner with { Colour = paint(corner) });

    /// <summary>Colours whole triangles, with a crisp edge.</summary>
    public Model PaintedWhere(Func<Facet, bool> isPainted, Rgba colour) =>
        new(facets.Select(facet => isPainted(facet) ? facet.With(corner => corner with { Colour = colour }) : facet));

    /// <summary>Colours what faces up.</summary>
    public Model Topped(Rgba colour) => PaintedWhere(facet => facet.Normal.Y > TopSlope, colour);

    /// <summary>A gradient from the model's lowest point to its highest.</summary>
    public Model Shaded(Rgba bottom, Rgba top) => Shaded(Vector3.UnitY, bottom, top);

    /// <summary>A gradient from end to end along a direction.</summary>
    public Model Shaded(Vector3 direction, Rgba from, Rgba to)
    {
        var (least, most) = Reach(direction);
        return Painted(corner => Rgba.Lerp(from, to, Maths.InverseLerp(least, most, Vector3.Dot(corner.Position, direction))));
    }

    /// <summary>Colours all that lies more than <paramref name="level"/> along a direction, as if dipped in paint.</summary>
    public Model Dipped(Vector3 direction, float level, Rgba colour) => Banded(direction, level, float.MaxValue, colour);

    /// <summary>Colours what lies between two levels along a direction.</summary>
    public Model Banded(Vector3 direction, float from, float to, Rgba colour)
    {
        direction = direction.Normalized;
        return Cut(new Cuts(direction, from, to))
            .PaintedWhere(facet => Vector3.Dot(facet.Centre, direction) is var level && level > from && level < to, colour);
    }

    /// <summary>Colours every other band along a direction, the first from 0 to <paramref name="width"/>.</summary>
    public Model Striped(Vector3 direction, float width, Rgba colour) =>
        Cut(Every(direction, width)).PaintedWhere(facet => int.IsEvenInteger(Band(facet, direction, width)), colour);

    /// <summary>Colours every other square of a grid along two directions.</summary>
    public Model Checked(Vector3 across, Vector3 along, float size, Rgba colour) =>
        Cut(Every(across, size), Every(along, size))
            .PaintedWhere(facet => int.IsEvenInteger(Band(facet, across, size) + Band(facet, along, size)), colour);

    /// <summary>Colours every other wedge round the y axis, like a beach ball or a parasol.</summary>
    public Model Wedged(int pairs, Rgba colour)
    {
        var cuts = Enumerable.Range(0, pairs)
            .Select(i => new Cuts(Rotations.FromEuler(y: 180f * i / pairs).Rotate(Vector3.UnitX), 0));
        return Cut([.. cuts]).PaintedWhere(facet => MathF.Sin(MathF.Atan2(facet.Centre.X, facet.Centre.Z) * pairs) > 0, colour);
    }

    // A face that lies exactly on a boundary belongs to the band behind it, whatever the rounding.
    static int Band(Facet facet, Vector3 direction, float width) =>
        (int)MathF.Floor(Vector3.Dot(facet.Centre - facet.Normal * Hair, direction.Normalized) / width);
}
