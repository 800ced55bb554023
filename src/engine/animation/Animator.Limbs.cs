namespace Marrowkit.Engine;

public enum LimbKind
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}

/// <summary>
/// A component beside an <see cref="Animator"/> that sets the goals of its limbs, after the clip has posed them.
/// </summary>
public interface IPinsLimbs
{
    void OnInverseKinematics();
}

public sealed partial class Animator
{
    public Limb[] Limbs { get; init; } = [];

    public Limb Limb(LimbKind kind)
    {
        foreach (var limb in Limbs)
        {
            if (limb.Kind == kind) return limb;
        }
        throw new ArgumentException($"{this} has no {kind}.");
    }

    void RelaxLimbs()
    {
        foreach (var limb in Limbs) limb.Relax();
    }

    void PinLimbs()
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IPinsLimbs pinner and Component { IsRunning: true }) pinner.OnInverseKinematics();
        }
        foreach (var limb in Limbs) limb.Pin();
    }
}
