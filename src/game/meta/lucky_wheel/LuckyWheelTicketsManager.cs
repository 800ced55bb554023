/*
 * Keeps the ticket total in the preferences: a change adds a signed count and asks for a save, and
 * the notifying methods raise their event only afterwards, so that listeners read the new total.
 */
namespace Fenwobble;

/// <summary>Won levels pay tickets, which buy spins. Whoever spends asks <see cref="IsTicketsEnough"/> first.</summary>
public sealed class LuckyWheelTicketsManager : BaseSingleton<LuckyWheelTicketsManager>
{
    public const string TicketsCountKey = "lucky.tickets.co";

    public int GetTicketsCount() => PlayerPrefsX.GetCount(TicketsCountKey);

    public bool IsTicketsEnough(int count) => GetTicketsCount() >= count;

    public void IncreaseTicketsWithoutNotify(int count)
    {
        PlayerPrefsX.Increase(TicketsCountKey, 0, count);
        Prefs.SaveSoon();
    }

    public void IncreaseTickets(int count)
    {
        IncreaseTicketsWithoutNotify(count);
        Events.LuckyWheelTicketsCountChanged.Call();
    }

    /// <summary>
    /// Adds the negated count, so spending saves and notifies just as earning does.
    /// </summary>
    public void DecreaseTickets(int count) => IncreaseTickets(-count);
}
