/*
 * Makes the bot hop when a band's state asks for an obstacle, chase or random jump and its
 * conditions hold. Jump opens the mouse and sets a horizontal slide value, and a timer for each
 * ends them again. PrepareTimers must run after the states are made, because it calls one of them.
 */
using static Fenwobble.GameFlow.FakeMultiplayerSettings;

namespace Fenwobble.GameFlow;

public sealed partial class BotManager
{
    public const string OpenMouseSequenceID = "mo";
    public const string SlideForceSequenceID = "sf";
    public const string AfterPlayer1RandomJumpSequenceID = "af.pl.1.r.j";

    // Made with the bot, because the timers restart at every hop.
    Action? closeMouse;
    Action? stopSliding;
    TweenSequence? closeMouseTimer;
    TweenSequence? stopSlidingTimer;

    /// <summary>
    /// The timers are started once and then killed, so that they exist before the first hop.
    /// Without the kill their zero delays would run out and call the actions.
    /// </summary>
    void PrepareTimers()
    {
        RestartTimer(ref closeMouseTimer, OpenMouseSequenceID, 0, closeMouse ??= character.CloseMouse);
        RestartTimer(ref stopSlidingTimer, SlideForceSequenceID, 0, stopSliding ??= StopApplySlideForce);
        stateGameAfterPlayer1.PrepareTimer();
        KillSequences();
    }

    bool TryToJumpOnObstacle(RadiusSettings band) =>
        band.isApplyObstacleJump && !character.physicsHead.IsMouseOpened() && character.IsAnyPartGrounded()
        && IsHeadInAngle(band.obstalceJumpSettings) && IsObstacleAhead() && Jump(band.obstalceJumpSettings);

    bool TryToJumpToChasePlayer(RadiusSettings band) =>
        band.isApplyChaseJump && !character.physicsHead.IsMouseOpened() && TryToJumpFromGround(band.chasePlayerJumpSettings);

    bool TryToJumpFromGround(JumpSettings jump) => IsHeadInAngle(jump) && character.IsAllPartsGrounded() && Jump(jump);

    bool Jump(JumpSettings jump)
    {
        OpenMouseForTime(jump.openMouseTime);
        ApplySlideForceForTime(jump.slideForce, jump.slideTime);
        return true;
    }

    void OpenMouseForTime(float time)
    {
        character.OpenMouse();
        RestartTimer(ref closeMouseTimer, OpenMouseSequenceID, time, closeMouse ??= character.CloseMouse);
    }

    void CloseMouse()
    {
        KillSequence(OpenMouseSequenceID);
        character.CloseMouse();
    }

    void ApplySlideForceForTime(float force, float time)
    {
        character.SetHorizontalSlideValue(force);
        RestartTimer(ref stopSlidingTimer, SlideForceSequenceID, time, stopSliding ??= StopApplySlideForce);
    }

    void StopApplySlideForce()
    {
        KillSequence(SlideForceSequenceID);
        character.SetHorizontalSlideValue(0);
    }

    void RestartTimer(ref TweenSequence? timer, string id, float time, Action onFinish)
    {
        // Killing by id first leaves at most one pending timer for an id, so an earlier hop cannot
        // close the mouse in the middle of a later one.
        KillSequence(id);
        RestartDelay(ref timer, time, onFinish).WithId(id);
    }

    bool IsHeadInAngle(JumpSettings jump)
    {
        // With an angle of 45 and a threshold of 20, a head leaning 30 degrees forward passes (15
        // off) and one leaning 30 back does not (75 off). With doubleCheck, a head that looks down
        // has its up vector turned over first, so upside down is measured like upright.
        var up = character.rollBody.Node.Up * (jump.doubleCheck && character.IsLookingDown() ? -1 : 1);
        var lean = Maths.Angle(up, Vector3.UnitY) * (up.X < 0 ? -1 : 1);
        return Math.Abs(lean - jump.angle) <= settings.headJumpAngleThreshold;
    }

    bool IsObstacleAhead()
    {
        var start = character.GetAveragePosition2D() + settings.obstacleCheckOffset;
        return Physics2D.CastLine(
            start, start + Vector2.UnitX * settings.obstacleCheckDistance, settings.obstacleCheckLayers) is not null;
    }
}
