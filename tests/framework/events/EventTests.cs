/*
 * Checks the order, removal, duplicates and failures of event handlers through the events that
 * TestWorld offers. Handlers write to heard, which starts empty because xUnit builds a new
 * instance for each test.
 */
namespace Marrowkit.Tests;

public class EventTests : TestWorld
{
    readonly List<string> heard = [];

    [Fact]
    public void Handlers_run_newest_first_and_one_added_meanwhile_waits_for_the_next_call()
    {
        Events.GameStarted += First;
        Events.GameStarted += AddSecond;

        Events.GameStarted.Call();
        Events.GameStarted.Call();

        // The first call runs AddSecond before First, and Second, added during that call, has to
        // wait. The second call then runs Second before First.
        Assert.Equal(["first", "second", "first"], heard);

        void AddSecond()
        {
            Events.GameStarted -= AddSecond;
            Events.GameStarted += Second;
        }
    }

    [Fact]
    public void A_handler_removed_before_its_turn_does_not_run_and_the_others_run_once()
    {
        Events.GameStarted += First;
        Events.GameStarted += Second;
        Events.GameStarted += () =>
        {
            heard.Add("remover");
            Events.GameStarted -= First;
        };

        Events.GameStarted.Call();

        Assert.Equal(["remover", "second"], heard);
    }

    [Fact]
    public void A_duplicate_is_reported_by_name_and_still_added()
    {
        Events.GameLosed += First;
        Events.GameLosed += First;
        ExpectError("Event duplicate subscription detected: GameLosed");

        Events.GameLosed.Call();
        Events.GameLosed -= First;
        Events.GameLosed.Call();

        // Two subscriptions give two calls, and one removal takes away a single copy, so the
        // second call adds one more: 2 + 1 = 3.
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_failing_handler_ends_the_call_and_leaves_the_event_usable()
    {
        Action<int> failing = _ => throw new InvalidOperationException();
        Events.CountdownTik += step => heard.Add($"{step}");
        Events.CountdownTik += failing;

        Assert.Throws<InvalidOperationException>(() => Events.CountdownTik.Call(3));
        Events.CountdownTik -= failing;
        Events.CountdownTik.Call(2);

        // The failing handler is the newer one, so it throws before the recorder is reached and 3
        // is never heard.
        Assert.Equal(["2"], heard);
    }

    void First() => heard.Add("first");

    void Second() => heard.Add("second");
}
