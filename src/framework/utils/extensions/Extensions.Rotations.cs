/*
 * Limits, resets, reads and sets a node's rotation in world or local space. The constraints pass
 * each angle through GetWrappedAngle before clamping it about zero, and those for a single axis
 * write back through the matching SetLocalRotation method. The resets assign the identity
 * quaternion and leave Euler angles out of it.
 */
namespace Marrowkit.Utils;

public static partial class Extensions
{
    extension(Node node)
    {
        public void ConstraintRotation(float maxX, float maxY, float maxZ) =>
            node.Euler = Constrain(node.Euler, maxX, maxY, maxZ);

        public void ConstraintLocalRotation(float maxX, float maxY, float maxZ) =>
            node.LocalEuler = Constrain(node.LocalEuler, maxX, maxY, maxZ);

        public void ConstraintLocalRotationX(float maxX) => node.SetLocalRotationX(Constrain(node.LocalEuler.X, maxX));
        public void ConstraintLocalRotationY(float maxY) => node.SetLocalRotationY(Constrain(node.LocalEuler.Y, maxY));
        public void ConstraintLocalRotationZ(float maxZ) => node.SetLocalRotationZ(Constrain(node.LocalEuler.Z, maxZ));

        public void ResetRotation() => node.Rotation = Quaternion.Identity;
        public void ResetLocalRotation() => node.LocalRotation = Quaternion.Identity;

        public float GetRotationX() => node.Euler.X;
        public float GetRotationY() => node.Euler.Y;
        public float GetRotationZ() => node.Euler.Z;

        public float GetLocalRotationX() => node.LocalEuler.X;
        public float GetLocalRotationY() => node.LocalEuler.Y;
        public float GetLocalRotationZ() => node.LocalEuler.Z;

        // Reads all three angles and writes them back with one replaced.
        public void SetLocalRotationX(float value) => node.LocalEuler = node.LocalEuler with { X = value };
        public void SetLocalRotationY(float value) => node.LocalEuler = node.LocalEuler with { Y = value };
        public void SetLocalRotationZ(float value) => node.LocalEuler = node.LocalEuler with { Z = value };
    }

    static Vector3 Constrain(Vector3 angles, float maxX, float maxY, float maxZ) =>
        new(Constrain(angles.X, maxX), Constrain(angles.Y, maxY), Constrain(angles.Z, maxZ));

    /// <summary>
    /// Wrapping has to come first: 350 becomes -10 and passes a limit of 30, while clamping 350
    /// itself would give 30. A negative max throws, since the lower bound then lies above the
    /// upper.
    /// </summary>
    static float Constrain(float angle, float max) => Math.Clamp(angle.GetWrappedAngle(), -max, max);
}
