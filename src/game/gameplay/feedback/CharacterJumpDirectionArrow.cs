/*
 * Keeps an arrow on the character's rolling body and shows it while a hop is possible. Events from
 * the game, the character and its head either hide the models outright or ask TryToShow to check
 * every condition again. Each physics update then places the arrow and picks the model that suits
 * the way the head is facing.
 */
namespace Fenwobble;

/// <summary>Shows which way the head would hop, whenever it can.</summary>
public sealed class CharacterJumpDirectionArrow : Base
{
    public required Character character;
    public required Node modelsHolder;
    public required Node headUpArrow;
    public required Node headDownArrow;

    IPhysicsHead Head => character.physicsHead;

    protected override void OnWake()
    {
        // The character's head must be set by now, as the handlers below go straight onto it.
        Events.AfterGenerationReset += Hide;
        LavaModeEvents.AfterGenerationReset += Hide;
        Events.GameStarted += TryToShow;
        LavaModeEvents.GameStarted += TryToShow;
        Events.GameSucceed += Hide;
        LavaModeEvents.GameSucceed += Hide;
        character.onAired += Hide;
        character.onAllPartsGrounded += TryToShow;
        Head.onStartOpenMouse += Hide;
        Head.onInputUnavailable += Hide;
        Head.onMouseClosed += TryToShow;
        Head.onInputAvailable += TryToShow;
    }

    protected override void OnPhysicsSolved()
    {
        var isUpsideDown = character.IsLookingDown();
        headDownArrow.SetActive(isUpsideDown);
        headUpArrow.SetActive(!isUpsideDown);
        SetPosition(character.rollBody.Position.AtDepth());
        // The half turn makes up for an upside-down head: a body at 170 degrees gives an arrow at
        // 350.
        SetRotation(new Vector3(0, 0, character.rollBody.Rotation + (isUpsideDown ? 180 : 0)));
    }

    protected override void OnDestroyed()
    {
        // Mirrors OnWake line for line. A handler added there needs its removal here, or the event
        // would go on calling a destroyed arrow.
        Events.AfterGenerationReset -= Hide;
        LavaModeEvents.AfterGenerationReset -= Hide;
        Events.GameStarted -= TryToShow;
        LavaModeEvents.GameStarted -= TryToShow;
        Events.GameSucceed -= Hide;
        LavaModeEvents.GameSucceed -= Hide;
        character.onAired -= Hide;
        character.onAllPartsGrounded -= TryToShow;
        Head.onStartOpenMouse -= Hide;
        Head.onInputUnavailable -= Hide;
        Head.onMouseClosed -= TryToShow;
        Head.onInputAvailable -= TryToShow;
    }

    void TryToShow()
    {
        // Each event vouches for just one of these conditions, so all are checked whichever came
        // last. Landing with the mouth still open shows nothing until onMouseClosed asks again.
        var canHop = character.IsAllPartsGrounded() && !Head.IsMouseOpened() && Head.IsInputAvailable();
        if (canHop && IsAllowedByMode()) modelsHolder.SetActive(true);
    }

    /// <summary>
    /// Without a manager, or outside the course state, the arrow is allowed. In the course state it
    /// waits until the course is under way.
    /// </summary>
    static bool IsAllowedByMode() =>
        GlobalGameManager.GetInstance() is not { } manager || !manager.IsCourseState() || manager.IsCourseUnderWay();

    void Hide() => modelsHolder.SetActive(false);
}
