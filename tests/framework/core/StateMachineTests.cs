/*
 * Runs StateMachine through two changes, one of them made from inside a state's own OnEnter, and
 * reads the order of entries and exits from a log shared by both states.
 */
namespace Marrowkit.Tests;

public class StateMachineTests
{
    [Fact]
    public void A_state_may_move_on_as_it_is_entered_and_entering_the_current_one_does_nothing()
    {
        var (machine, calls) = (new StateMachine<Phase>(), new List<string>());
        var last = new Phase(calls, "last");
        var passing = new Phase(calls, "passing", () => machine.Change(last));

        machine.Change(passing);
        // The callback of passing has already made last current, so this call must add no line.
        machine.Change(last);

        Assert.Equal(["enter passing", "exit passing", "enter last"], calls);
        Assert.Equal((passing, last), (machine.Previous, machine.Current));
    }

    sealed class Phase(List<string> host, string name, Action? onEntered = null) : State<List<string>>(host)
    {
        public override void OnEnter()
        {
            host.Add($"enter {name}");
            onEntered?.Invoke();
        }

        public override void OnExit() => host.Add($"exit {name}");
    }
}
