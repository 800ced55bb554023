namespace Marrowkit.Engine;

// Steps and frames do not line up, so what moved in the latest step is drawn part of the way between its two poses.
public sealed partial class Node
{
    /// <summary>A move this long within one step is a jump, not motion.</summary>
    const float TeleportDistance = 3;
    const int Never = -1;

    Pose beforeStep;
    int movedInStep = Never;
    int drawnInFrame = Never;
    bool isDrawnBlended;
    Matrix4x4 blendedMatrix;

    /// <summary>Where to draw the node. Valid once the frame has run.</summary>
    public Matrix4x4 DrawMatrix => tree is not null && Blend(tree.Clock) ? blendedMatrix : WorldMatrix;

    void RememberPoseBeforeStep(in Pose next)
    {
        if (tree is not { Clock: { IsInStep: true } clock })
        {
            CarryBlend(next);
            return;
        }
        if (movedInStep != clock.StepCount) (beforeStep, movedInStep) = (local, clock.StepCount);
        if (Vector3.DistanceSquared(local.Position, next.Position) > TeleportDistance * TeleportDistance) beforeStep = next;
    }

    // What is written between steps shows at once; the other channels go on blending.
    void CarryBlend(in Pose next)
    {
        if (movedInStep == Never) return;
        beforeStep = new(
            next.Position == local.Position ? beforeStep.Position : next.Position,
            next.Rotation == local.Rotation ? beforeStep.Rotation : next.Rotation,
            next.Scale == local.Scale ? beforeStep.Scale : next.Scale);
    }

    void StopBlending() => movedInStep = Never;

    bool Blend(FrameClock clock)
    {
        if (drawnInFrame == clock.FrameCount) return isDrawnBlended;
        drawnInFrame = clock.FrameCount;

        var hasMoved = movedInStep == clock.StepCount;
        isDrawnBlended = (Parent?.Blend(clock) ?? false) || hasMoved;
        if (!isDrawnBlended) return false;

        var own = hasMoved ? Pose.Lerp(beforeStep, local, clock.StepBlend).Matrix : local.Matrix;
        blendedMatrix = Parent is null ? own : own * Parent.DrawMatrix;
        return true;
    }
}
