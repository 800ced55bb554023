/*
 * Checks what the two singleton bases do when a second instance appears: one reports it and lets
 * the newcomer take over, the other reports it, destroys the newcomer and keeps the first.
 */
namespace Marrowkit.Tests;

public class SingletonTests : TestWorld
{
    [Fact]
    public void A_second_manager_is_reported_and_takes_over_unless_the_first_is_gone()
    {
        // This one is gone before the next is made, so of three managers only the last meets a
        // living rival.
        Add(new Manager()).Node.DestroyNow();
        Add(new Manager());
        Stage.Add(new Node("Second") { new Manager().As(out var second) });

        ExpectError("Second dublicated.");
        Assert.Same(second, Manager.GetInstance());
    }

    [Fact]
    public void A_manager_made_on_demand_stays_and_a_second_destroys_itself()
    {
        var first = OnDemand.Instance;
        var second = Stage.Add(new Node("Second") { new OnDemand() });
        // The second node is checked only after a frame, which gives its destruction time to
        // happen.
        Frames();

        ExpectError("Found one more singleton Second and destroying it.\nFirst initialized was OnDemand");
        Assert.Equal((first, true), (OnDemand.Instance, second.IsDestroyed));
    }

    sealed class Manager : BaseSingleton<Manager>;

    sealed class OnDemand : BaseAutoloadableSingleton<OnDemand>;
}
