namespace Fenwobble.UI;

/// <summary>Levels are played on the touchpad, the hub is walked with the joystick.</summary>
public sealed class InputSwitcher : Base
{
    public required Node touchpad;
    public required Node joystick;

    protected override void OnWake()
    {
        Events.EnterGameState += UseTouchpad;
        LavaModeEvents.EnterState += UseTouchpad;
        VoleyballEvents.EnterState += UseTouchpad;
        IdleArcadeEvents.EnterIdleArcadeFinish += () => Switch(touchpad, joystick);
    }

    void UseTouchpad() => Switch(joystick, touchpad);

    static void Switch(Node from, Node to)
    {
        from.SetActive(false);
        to.SetActive(true);
    }
}
