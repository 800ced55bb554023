/*
 * Opens on an event that DevPanel raises after hiding itself, and passes the amounts set on its
 * buttons to the wheel and coin managers. Adding does not hide it, so clicks can be repeated.
 */
namespace Fenwobble.UI;

/// <summary>Brings the wheel's next free spin nearer.</summary>
public sealed class LuckyWheelDevPanel : CanvasElement
{
    static LuckyWheelManager Wheel => LuckyWheelManager.GetInstance();

    public override void Subscribe() => Events.RequestLuckyWheelDevPanelShow += Show;

    public void OnAddSeconds(int seconds) => Wheel.DevPanelAddSeconds(seconds);

    public void OnAddMinutes(int minutes) => Wheel.DevPanelAddMinutes(minutes);

    public void OnAddHours(int hours) => Wheel.DevPanelAddHours(hours);

    public void OnAddCoins(int count) => CoinsManager.GetInstance().IncreaseCoins(count);

    public void OnClose() => Hide();
}
