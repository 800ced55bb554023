namespace Marrowkit.Engine;

/// <summary>A perspective from one place at one moment.</summary>
public readonly struct Viewpoint
{
    const float BackWallShare = 0.99f;

    readonly Vector2 spread;
    readonly float near;
    readonly float far;
    readonly Matrix4x4 toLocal;

    /// <param name="pose">Looks along its z axis. Its scale does not count.</param>
    /// <param name="fieldOfView">Vertical, in degrees.</param>
    public Viewpoint(in Matrix4x4 pose, float fieldOfView, float aspect, float near, float far)
    {
        (this.near, this.far) = (near, far);
        spread = new Vector2(aspect, 1) * MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);
        Position = pose.Translation;
        (Right, Up, Forward) = (pose.X.AsVector3().Normalized, pose.Y.AsVector3().Normalized, pose.Z.AsVector3().Normalized);
        toLocal = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float NearClip => near;

    /// <summary>From the world to clip space, where all three axes run from -w to w.</summary>
    public Matrix4x4 ToClip => toLocal * new Matrix4x4(
        1 / spread.X, 0, 0, 0,
        0, 1 / spread.Y, 0, 0,
        0, 0, (far + near) / (far - near), 1,
        0, 0, -2 * far * near / (far - near), 0);

    /// <summary>Places a unit quad so that it fills the view, behind all else.</summary>
    internal Matrix4x4 BackWall
    {
        get
        {
            var depth = far * BackWallShare;
            var (size, centre) = (2 * spread * depth, Position + Forward * depth);
            return Matrix4x4.Create(new(Right * size.X, 0), new(Up * size.Y, 0), new(Forward, 0), new(centre, 1));
        }
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>x and y run 0..1 across the view from its lower left corner; z is the depth in world units.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, toLocal);
        var offCentre = local.Z == 0 ? Vector2.Zero : local.XY / (spread * local.Z);
        return new((offCentre + Vector2.One) / 2, local.Z);
    }

    public Vector3 ToWorld(Vector3 viewportPoint)
    {
        var offCentre = (viewportPoint.XY * 2 - Vector2.One) * spread;
        return Position + (Right * offCentre.X + Up * offCentre.Y + Forward) * viewportPoint.Z;
    }

    /// <summary>False only when no part of the box can be in view.</summary>
    public bool Sees(in Bounds bounds)
    {
        var (centre, extents) = (bounds.Centre - Position, bounds.Extents);
        return Reach(Forward) >= near && Reach(-Forward) >= -far
            && Reach(Forward * spread.X + Right) >= 0 && Reach(Forward * spread.X - Right) >= 0
            && Reach(Forward * spread.Y + Up) >= 0 && Reach(Forward * spread.Y - Up) >= 0;

        float Reach(Vector3 inwards) => Vector3.Dot(centre, inwards) + Vector3.Dot(extents, Vector3.Abs(inwards));
    }
}
