namespace Marrowkit.Engine;

// Each of these works about the origin and in the order written: scale, then turn, then place.
public sealed partial class Model
{
    const float WarpProbe = 0.002f;

    public Model At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Reshaped(corner => corner with { Position = corner.Position + offset });

    public Model Scaled(float scale) => Scaled(scale, scale, scale);

    public Model Scaled(float x, float y, float z = 1) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Model Turned(float x = 0, float y = 0, float z = 0) => Turned(Rotations.FromEuler(x, y, z));

    public Model Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the model so that its y axis points along <paramref name="direction"/>.</summary>
    public Model Pointing(Vector3 direction) => Turned(Rotations.Between(Vector3.UnitY, direction));

    /// <summary>The model together with its mirror image across x = 0.</summary>
    public Model Mirrored() => new() { this, Scaled(-1, 1) };

    /// <summary>The model together with its mirror image across z = 0.</summary>
    public Model MirroredInDepth() => new() { this, Scaled(1, 1, -1) };

    /// <summary>A row of copies, the first where the model is.</summary>
    public Model Repeated(int count, float x = 0, float y = 0, float z = 0) => Copies(count, i => At(x * i, y * i, z * i));

    /// <summary>Copies spread evenly round an axis through the origin.</summary>
    public Model Around(Vector3 axis, int count) => Copies(count, i => Turned(Rotations.Around(axis, 360f * i / count)));

    public Model Transformed(Matrix4x4 matrix)
    {
        Vector3 x = new(matrix.M11, matrix.M12, matrix.M13), y = new(matrix.M21, matrix.M22, matrix.M23);
        Vector3 z = new(matrix.M31, matrix.M32, matrix.M33);
        var side = matrix.GetDeterminant() < 0 ? -1 : 1;
        return new(facets.Select(facet => (side < 0 ? facet.Reversed : facet).With(Move)));

        Corner Move(Corner corner) =>
            corner with { Position = Vector3.Transform(corner.Position, matrix), Normal = side * Carry(corner.Normal, x, y, z) };
    }

    /// <summary>Bends, tapers or dents the model with a smooth function of position. The normals follow.</summary>
    public Model Warped(Func<Vector3, Vector3> warp) => Reshaped(corner =>
    {
        return corner with
        {
            Position = warp(corner.Position),
            Normal = Carry(corner.Normal, Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)),
        };

        Vector3 Slope(Vector3 axis) =>
            (warp(corner.Position + axis * WarpProbe) - warp(corner.Position - axis * WarpProbe)) / (2 * WarpProbe);
    });

    static Model Copies(int count, Func<int, Model> copy) => new() { Enumerable.Range(0, count).Select(copy) };

    /// <summary>What becomes of a normal when the three axes become <paramref name="x"/>, y and z.</summary>
    static Vector3 Carry(Vector3 normal, Vector3 x, Vector3 y, Vector3 z)
    {
        var carried = normal.X * Vector3.Cross(y, z) + normal.Y * Vector3.Cross(z, x) + normal.Z * Vector3.Cross(x, y);
        return carried == Vector3.Zero ? normal : Vector3.Normalize(carried);
    }
}
