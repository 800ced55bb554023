namespace Fenwobble;

/// <summary>Scenery so far away that the player never gets any nearer.</summary>
public sealed class PlayerFollowBackground : Base
{
    protected override void OnPhysicsStep() => SetPosition(PlayerManager.GetPlayer().GetAveragePosition());
}

/// <summary>Scenery that rises and sinks with the player, between two heights.</summary>
public sealed class PlayerVerticalFollowBackground : Base
{
    public required float topBound;
    public required float bottomBound;

    /// <summary>Follow rate, per second.</summary>
    public required float lerp;

    float TargetY => Math.Clamp(PlayerManager.GetPlayer().GetAveragePosition().Y, bottomBound, topBound);

    protected override void OnBegin() => Events.AfterGenerationPostReset += JumpToTarget;

    protected override void OnPhysicsStep() => SetPositionY(Maths.Lerp(GetPositionY(), TargetY, lerp * Clock.StepLength));

    protected override void OnDestroyed() => Events.AfterGenerationPostReset -= JumpToTarget;

    void JumpToTarget() => SetPositionY(TargetY);
}
