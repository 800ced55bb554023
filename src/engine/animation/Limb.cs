namespace Marrowkit.Engine;

/// <summary>Two bones, each hanging below the one before, that inverse kinematics bends so that their end meets a goal.</summary>
public sealed class Limb(LimbKind kind, Node upper, Node lower, Node end)
{
    (Quaternion Upper, Quaternion Lower, Quaternion End)? relaxed;

    public LimbKind Kind => kind;

    /// <summary>The way the joint gives when the limb is straight, in the upper bone's space.</summary>
    public Vector3 Bend { get; init; } = Vector3.UnitZ;

    public Vector3 GoalPosition { get; set; }
    public Quaternion GoalRotation { get; set; } = Quaternion.Identity;

    /// <summary>0 leaves the end where the clip has it; 1 takes it to the goal.</summary>
    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    /// <summary>Undoes the last pinning, so that each starts from the animated pose.</summary>
    internal void Relax()
    {
        if (relaxed is { } pose) (upper.LocalRotation, lower.LocalRotation, end.LocalRotation) = pose;
        relaxed = null;
    }

    internal void Pin()
    {
        if (PositionWeight <= 0 && RotationWeight <= 0) return;
        relaxed = (upper.LocalRotation, lower.LocalRotation, end.LocalRotation);
        if (PositionWeight > 0) Reach(Maths.Lerp(end.Position, GoalPosition, PositionWeight));
        end.Rotation = Quaternion.Slerp(end.Rotation, GoalRotation, Maths.Clamp01(RotationWeight));
    }

    static Vector3 Across(Vector3 vector, Vector3 axis) => (vector - axis * Vector3.Dot(vector, axis)).Normalized;

    static void Aim(Node bone, Node tip, Vector3 target) =>
        bone.Rotation = Rotations.Between(tip.Position - bone.Position, target - bone.Position) * bone.Rotation;

    void Reach(Vector3 goal)
    {
        var root = upper.Position;
        var axis = (goal - root).Normalized;
        if (axis == Vector3.Zero) return;

        var outwards = Across(lower.Position - root, (end.Position - root).Normalized);
        if (outwards == Vector3.Zero) outwards = upper.Rotation.Rotate(Bend);
        outwards = Across(Rotations.Between(end.Position - root, axis).Rotate(outwards), axis);

        // The law of cosines gives how far along the axis the joint lies. Out of reach, the limb is straight.
        var (first, second) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, end.Position));
        var span = Math.Min(Vector3.Distance(root, goal), first + second);
        var along = Math.Clamp((first * first - second * second + span * span) / (2 * span), -first, first);
        Aim(upper, lower, root + axis * along + outwards * MathF.Sqrt(first * first - along * along));
        Aim(lower, end, goal);
    }
}
