namespace Marrowkit.Engine;

public static partial class Shapes
{
    /// <summary>A round bar between two points, with flat ends.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Rgba colour, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), colour, sides).Pointing(to - from).At((from + to) / 2);

    /// <summary>A bent tube facing the camera, between two angles anticlockwise from the x axis: smiles, handles.</summary>
    public static Model Arc(float radius, float thickness, float from, float to, Rgba colour, int steps = 8, int sides = 6) =>
        Tube([.. Outlines.Arc(radius, from, to, steps).Select(point => point.AtDepth())], thickness, colour, sides);

    /// <summary>A tube that narrows to a point along a smooth curve through the points: horns, tails, hair.</summary>
    public static Model Horn(IReadOnlyList<Vector3> path, float radius, Rgba colour, int sides = 6, int steps = 2) =>
        Tube(Outlines.Smooth(path, steps), along => radius * (1 - along * along), colour, sides);

    /// <summary>A tube through the points, with blunt ends. <see cref="Outlines.Smooth"/> rounds a path off.</summary>
    public static Model Tube(IReadOnlyList<Vector3> path, float radius, Rgba colour, int sides = 6) =>
        Tube(path, _ => radius, colour, sides);

    /// <summary>A tube whose radius varies, from 0 at its first point to 1 at its last.</summary>
    public static Model Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, Rgba colour, int sides = 6)
    {
        const float EndBulge = 0.7f;
        var last = path.Count - 1;
        var frames = Frames(path);
        return Sheet(sides, last + 2, (column, row) =>
        {
            var i = Math.Clamp(row - 1, 0, last);
            var forward = frames[i].Rotate(Vector3.UnitZ);
            if (i != row - 1)
            {
                var outward = row == 0 ? -forward : forward;
                return new(path[i] + outward * Radius(i) * EndBulge, outward, colour);
            }

            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, last));
            var taper = (Radius(before) - Radius(after)) / Vector3.Distance(path[before], path[after]);
            var round = frames[i].Rotate(Maths.Direction(360f * (column % sides) / sides).AtDepth());
            return new(path[i] + round * Radius(i), (round + forward * taper).Normalized, colour);
        });

        float Radius(int i) => radiusAt((float)i / last);
    }

    /// <summary>For each point a rotation whose z axis runs along the path, twisting as little as can be.</summary>
    static Quaternion[] Frames(IReadOnlyList<Vector3> path)
    {
        var frames = new Quaternion[path.Count];
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Count; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Count - 1)]);
            var along = (path[i] - before).Normalized + (after - path[i]).Normalized;
            frames[i] = frame = Rotations.Between(frame.Rotate(Vector3.UnitZ), along) * frame;
        }
        return frames;
    }
}
