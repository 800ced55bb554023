namespace Marrowkit.Engine;

public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}

/// <summary>A component that mirrors its node's world pose somewhere else.</summary>
interface IPoseWatcher
{
    /// <summary>Called once when the pose goes stale, and not again until someone has read it. Must not touch the tree.</summary>
    void OnPoseChanged();
}
