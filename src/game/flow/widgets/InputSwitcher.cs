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
    }

    void UseTouchpad()
    {
        touchpad.SetActive(true);
        joystick.SetActive(false);
    }
}
