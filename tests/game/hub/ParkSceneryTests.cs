/*
 * Checks the scenery of the park in a game defined without scenes, so that only what a test spawns
 * is on the stage. Each test builds a ride or a stroller, runs the clock for a set time and reads
 * poses from the nodes.
 */
namespace Fenwobble.Tests;

public sealed class ParkSceneryTests() : TestWorld(FenwobbleGame.Define() with { Scenes = [] })
{
    [Fact]
    public void Riders_sit_in_their_slots_and_none_looks_like_the_one_before()
    {
        // The slots differ in place and are turned, so a rider that ignored its slot's pose would
        // fail the matrix comparison.
        Node[] slots = [.. Enumerable.Range(0, 30).Select(i => new Node("Slot", i, 2).Turned(y: 40))];
        Stage.Add(new Node("Ride") { slots, new AttractionActivator { botPrefab = Rides.Stroller, botAttractionSlots = slots } });
        Frames();

        var heads = slots.Select(slot => slot.Children.Single().Children.Single()).ToList();
        Assert.All(heads.Zip(slots), seated => Assert.Equal(seated.Second.WorldMatrix, seated.First.WorldMatrix));
        Assert.All(heads.Zip(heads.Skip(1)), pair => Assert.NotEqual(pair.First.Name, pair.Second.Name));
        Assert.All(heads, head => Assert.Null(head.Find<CharacterIdleArcadeHeadRotation>()));
    }

    [Fact]
    public void A_stroller_rolls_by_the_way_it_goes_and_rights_itself_when_it_stops()
    {
        var stroller = Rides.Stroller.Spawn();
        var head = stroller.Children[0];
        Frames();

        for (var walk = 0; walk < 2; walk++)
        {
            // Rolling π/4 units gives a quarter turn, as on a ball of radius 0.5, so the head's up
            // axis ends along the way it went.
            stroller.Position += Vector3.UnitZ * MathF.PI / 4;
            Frames();
            Assert.Equal(1, head.Up.Z, 0.001f);

            Run(0.15f);
            // Halfway through righting, at about 45 degrees, Up.Y is near 0.71; after 0.32 seconds
            // in all the head is upright again.
            Assert.InRange(head.Up.Y, 0.6f, 0.8f);
            Run(0.17f);
            Assert.Equal(1, head.Up.Y, 0.001f);
        }
    }

    [Fact]
    public void Cabins_hang_level_while_the_wheel_turns()
    {
        var cabin = Rides.FerrisWheel.Spawn().Node.GetBelow<AttractionFerrisCabin>().Node;
        var start = cabin.Position;
        Run(3);

        Assert.True(Vector3.Distance(start, cabin.Position) > 1);
        Assert.Equal(0, cabin.Up.X, 0.001f);
    }

    [Fact]
    public void A_pendulum_rests_at_both_ends_and_swings_on()
    {
        var reach = new Vector3(0, 0, 30);
        var arm = Add(new AttractionPendulum { fromRotation = -reach, toRotation = reach, duration = 1, delay = 1 });
        // A swing and a rest take one second each, so 1.5 seconds falls in the middle of the first
        // rest, and each further 2 seconds in the next one. A turn of +30 degrees about z gives
        // Up.X = -0.5.
        foreach (var (wait, lean) in new[] { (1.5f, -0.5f), (2, 0.5f), (2, -0.5f) })
        {
            Run(wait);
            Assert.Equal(lean, arm.Node.Up.X, 0.001f);
        }
    }

    [Fact]
    public void Every_ride_keeps_its_riders_apart_and_moving_after_it_has_grown_and_been_hidden()
    {
        foreach (var template in Rides.All)
        {
            // The ride starts at a hundredth of its size and is hidden once at full size, so a
            // ride that kept measures or motion from its first frames would show it here.
            var ride = template.Build().Scaled(0.01f);
            Stage.Add(ride);
            Frames(2);
            ride.Scaled(1).SetActive(false);
            ride.SetActive(true);
            Run(1.1f);

            var riders = ride.FindAllBelow<IdleArcadeRandomCharacterHead>();
            var before = riders.ConvertAll(rider => rider.GetPosition());
            Run(0.4f);

            Assert.InRange(riders.Count, 2, 4);
            Assert.All(riders.Zip(before), each => Assert.NotEqual(each.Second, each.First.GetPosition()));
            // Each place finds itself within 0.9 units, so a single match means that no other
            // rider is that near.
            Assert.All(before, place => Assert.Single(before, other => Vector3.Distance(place, other) < 0.9f));
            ride.DestroyNow();
        }
    }
}
