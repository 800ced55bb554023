/*
 * Shows the park's overlay between the enter and exit events, with a joystick hint that lasts
 * until the first touch. OnStartShowing picks the back buttons from the previous mode and starts
 * listening for that touch. OnPointerDown or OnStartHiding, whichever comes first, ends the
 * listening.
 */
namespace Fenwobble.IdleArcade.UI;

/// <summary>Lies over the park. Its back button leads to where the player came from.</summary>
public sealed class IdleArcadeScreen : CanvasElement
{
    public required Node joystickShowcase;
    public required BaseButton backLobbyButton;
    public required BaseButton backVolleyballButton;

    static GlobalGameManager Modes => GlobalGameManager.GetInstance();

    public override void Subscribe()
    {
        IdleArcadeEvents.EnterIdleArcadeFinish += Show;
        IdleArcadeEvents.ExitIdleArcadeFinish += Hide;
    }

    protected override void OnWake()
    {
        base.OnWake();
        backLobbyButton.onClick.Add(OnBack);
        backVolleyballButton.onClick.Add(OnBackToVolleyball);
    }

    protected override void OnStartShowing()
    {
        backLobbyButton.Node.SetActive(Modes.IsPreviousGameState());
        backVolleyballButton.Node.SetActive(Modes.IsPreviousVolleyballState());
        joystickShowcase.SetActive(true);
        Events.PointerDown += OnPointerDown;
    }

    /// <summary>
    /// Needed when the screen hides before a touch. After one, the handler is already gone and the
    /// removal does nothing.
    /// </summary>
    protected override void OnStartHiding() => Events.PointerDown -= OnPointerDown;

    static void OnBack()
    {
        Feedback.BuzzAndClick();
        Modes.EnterGameState();
    }

    static void OnBackToVolleyball()
    {
        Feedback.BuzzAndClick();
        Modes.EnterVoleyball();
    }

    void OnPointerDown()
    {
        Events.PointerDown -= OnPointerDown;
        joystickShowcase.SetActive(false);
    }
}
