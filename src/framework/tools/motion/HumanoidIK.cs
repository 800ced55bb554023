/*
 * Sends each listed limb to its target's pose whenever OnInverseKinematics is called, with
 * ikActive as the switch.
 */
namespace Marrowkit.Utils;

/// <summary>Pins limbs of the animator beside it to targets.</summary>
public sealed class HumanoidIK : Component, IPinsLimbs
{
    public BodyPart[] bodyParts = [];
    public bool ikActive;

    Animator animator = null!;

    /// <summary>
    /// Hides the inherited method, so a call through a Component reference does not see ikActive.
    /// </summary>
    public new bool IsEnabled() => ikActive;

    public void ActivateIK() => ikActive = true;

    public void DeactivateIK() => ikActive = false;

    void IPinsLimbs.OnInverseKinematics()
    {
        foreach (var (kind, target) in bodyParts)
        {
            var limb = animator.Limb(kind);
            // The weights are written in both states: skipping this when inactive would leave out
            // the step that takes a limb back from full weight.
            limb.PositionWeight = limb.RotationWeight = ikActive ? 1 : 0;
            if (ikActive) (limb.GoalPosition, limb.GoalRotation) = (target.Position, target.Rotation);
        }
    }

    protected override void OnWake() => animator = Node.Get<Animator>();

    public readonly record struct BodyPart(LimbKind avatarIKGoal, Node target);
}
