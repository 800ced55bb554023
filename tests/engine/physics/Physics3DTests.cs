/*
 * Runs small 3D scenes and checks resting places, sleep, contacts, zones and queries. Drop adds a
 * crate under Level, which is built on first use with a ground whose top is at y = 0. A Mover
 * shifts a node inside the physics step without a body, and a Listener records what its node
 * hears. The Ghosts layer ignores the default one, so tests can take a collider out of play by
 * changing its layer.
 */
namespace Marrowkit.Engine.Tests;

public class Physics3DTests() : TestWorld(new() { Collisions = new CollisionMatrix().Ignore(Ghosts, Layer.Default) })
{
    // How far a settled body may lie from its ideal place.
    const float Settled = 0.08f;

    static readonly Layer Ghosts = Layer.Named("Ghosts");

    // Ground is the first child, and the support test finds it by that index.
    Node Level => field ??=
        Stage.Add(new Node("Level") { new Node("Ground", 0, -0.5f) { new BoxCollider3D { Size = new(40, 1, 40) } } });

    [Theory]
    [InlineData("box", 0.5f)]
    [InlineData("box on its base", 0)]
    [InlineData("sphere", 0.5f)]
    [InlineData("lying capsule", 0.5f)]
    public void A_dropped_body_comes_to_rest_on_the_ground_and_the_solver_stops(string shape, float height)
    {
        var body = Drop(new(1, 3, 0), shape switch
        {
            "box" => new BoxCollider3D(),
            "box on its base" => new BoxCollider3D { Centre = new(0, 0.5f, 0) },
            "sphere" => new SphereCollider3D(),
            _ => new CapsuleCollider3D { Direction = Axis.X },
        });
        // The body is still falling from y = 3 after this, so the wait for sleep starts while it
        // is moving.
        Run(0.5f);
        RunUntil(() => !body.IsAwake);
        Near.Equal(new(1, height, 0), body.Node.Position, Settled);

        Frames(5);
        var spent = Physics3D.Meter.Time;
        Run(1);
        // Exact equality is meant: with the one body asleep, the meter must not gain any time at
        // all.
        Assert.Equal(spent, Physics3D.Meter.Time);
    }

    [Fact]
    public void A_moved_capsule_without_a_body_wakes_and_topples_a_stack_and_the_boxes_hear_of_it()
    {
        Body3D[] stack = [Drop(new(0, 0.5f, 0)), Drop(new(0, 1.5f, 0)), Drop(new(0, 2.5f, 0))];
        var listener = stack[0].Node.Add(new Listener());
        Run(3);
        Assert.DoesNotContain(stack, box => box.IsAwake);

        // The head has no body, so the sleeping boxes must be woken by a collider that merely
        // changes place. It travels 8 * 0.7 = 5.6 units, right through where the stack stood.
        var head = Stage.Add(new Node("Head", -3, 0.6f) { new CapsuleCollider3D { Height = 1 }, new Mover(new(8, 0, 0)) });
        Run(0.7f);

        Assert.True(stack[0].Node.Position.X > head.Position.X);
        Assert.True(stack[2].Node.Position.Y < 2.2f);
        // The box also touches the ground and its neighbour, so the head's contact has to be
        // picked out. Its normal points from the head towards the listening box, and its point
        // lies on the box's left face at -0.5.
        var contact = listener.Contacts.First(contact => contact.Other.Node == head);
        Near.Equal(Vector3.UnitX, contact.Normal, 0.1f);
        Assert.Equal(-0.5f, contact.Point.X, 0.2f);
    }

    [Fact]
    public void A_level_that_jumps_takes_its_bodies_along_without_stirring_them()
    {
        var (lower, upper) = (Drop(new(2, 0.5f, 0)), Drop(new(2, 1.5f, 0)));
        Run(3);
        Level.Position = new(300, 0, 0);
        Run(1);
        // Both bodies are children of the level, so x goes from 2 to 302, and the stack must still
        // stand.
        Near.Equal(new(302, 0.5f, 0), lower.Node.Position, Settled);
        Near.Equal(new(302, 1.5f, 0), upper.Node.Position, Settled);
    }

    [Theory]
    [InlineData("is switched off")]
    [InlineData("becomes a zone")]
    [InlineData("changes layer")]
    [InlineData("shrinks to nothing")]
    public void A_sleeping_body_falls_when_its_support(string change)
    {
        var (box, ground) = (Drop(new(3, 0.5f, 0)), Level.Children[0]);
        Run(3);
        // Each change takes the support away without touching the box, which is asleep and has to
        // be woken to fall.
        switch (change)
        {
            case "is switched off": ground.SetActive(false); break;
            case "becomes a zone": ground.Get<Collider3D>().IsZone = true; break;
            case "changes layer": ground.Layer = Ghosts; break;
            default: ground.LocalScale = Vector3.Zero; break;
        }
        RunUntil(() => box.Node.Position.Y < -5, limit: 1);
    }

    [Fact]
    public void A_walker_moved_every_frame_stays_upright_on_the_ground_and_is_stopped_by_a_wall()
    {
        Level.Add(new Node("Wall", 3.5f, 1) { new BoxCollider3D { Size = new(1, 4, 10) } });
        var walker = Drop(Vector3.Zero, new CapsuleCollider3D { Centre = Vector3.UnitY });
        walker.Frozen = FrozenAxes.Rotation;
        for (var frame = 0; frame < 180; frame++)
        {
            walker.Node.Position += new Vector3(6 * FrameTime, 0, 0);
            // Clearing the sideways speed leaves the position change as the walker's one drive,
            // while the vertical speed is kept so that gravity still works.
            walker.Velocity = new(0, walker.Velocity.Y, 0);
            Frames();
        }
        // The wall's near face is at 3 and the capsule's radius is 0.5, so the walker stops at
        // 2.5. Its collider is centred one unit up, so the node itself stays at ground height.
        Near.Equal(new(2.5f, 0, 0), walker.Node.Position, 0.25f);
        Near.Equal(Vector3.UnitY, walker.Node.Up);
    }

    [Fact]
    public void A_moving_platform_without_a_body_carries_its_rider()
    {
        Level.Add(new Node("Platform", 0, 2) { new BoxCollider3D { Size = new(4, 1, 4) }, new Mover(new(1, 0.5f, 0)) });
        var rider = Drop(new(0, 3, 0));
        Run(4);
        // In 4 seconds the platform rises from 2 to 4. Its top is then at 4.5, and the rider's
        // centre half a unit above that.
        Near.Equal(new(4, 5, 0), rider.Node.Position, 0.2f);
    }

    [Fact]
    public void A_body_obeys_its_switches()
    {
        var body = Drop(new(0, 10, 0));
        (body.IsKinematic, body.Mass, body.UsesGravity) = (true, 2, false);
        body.AddImpulse(Vector3.One);
        Run(0.2f);
        // A kinematic body drops the impulse for good. Had it been stored, it would show in the
        // height checked further down.
        Near.Equal(new(0, 10, 0), body.Node.Position);

        (body.IsKinematic, body.Frozen) = (false, FrozenAxes.PositionZ);
        body.AddImpulse(new(4, 0, 4));
        body.AngularVelocity = new(0, 90, 0);
        Run(0.5f);
        // The impulse of 4 on a mass of 2 gives a speed of 2, so half a second covers 1 unit. The
        // z part is lost to the frozen axis.
        Near.Equal(new(1, 10, 0), body.Node.Position, 0.1f);
        Assert.Equal(45, body.Node.Euler.Y, 4f);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(110, false)]
    public void A_zone_reports_one_visit_also_of_what_passes_within_a_step_and_never_the_ground(float speed, bool stays)
    {
        var pane = new Listener();
        // The pane reaches 2 units below the ground's top, so it overlaps the ground all the time
        // and must keep silent about it.
        Level.Add(new Node("Pane", 3.3f, 0) { new BoxCollider3D { Size = new(0.1f, 4, 4), IsZone = true }, pane });
        Stage.Add(new Node("Head", 0, 1) { new SphereCollider3D(), new Mover(new(speed, 0, 0)) });
        Run(1.2f);
        Assert.Equal(stays ? ["enter Head", "stay Head", "exit Head"] : ["enter Head", "exit Head"], pane.Heard.Distinct());
        // Distinct would hide a repeated entry, so this makes sure there was just one.
        Assert.Single(pane.Heard, "enter Head");
    }

    [Fact]
    public void A_zone_follows_changes_of_size_and_layer_and_the_end_of_its_visitor()
    {
        Level.Add(new Node("Zone", 0, 4) { new BoxCollider3D { IsZone = true }, new Listener().As(out var zone) });
        var capsule = new CapsuleCollider3D();
        var visitor = Level.Add(new Node("Head", 0, 1) { new Body3D { IsKinematic = true }, capsule });

        Assert.Empty(After(() => { }));
        // At height 6 the capsule reaches up to 1 + 3 = 4, past the zone's lower edge at 3.5.
        Assert.Equal(["enter Head", "stay Head"], After(() => capsule.Height = 6));
        Assert.Equal(["exit Head"], After(() => visitor.Layer = Ghosts));
        Assert.Equal(["enter Head", "stay Head"], After(() => visitor.Layer = Layer.Default));
        Assert.Equal(["exit Head"], After(visitor.DestroyNow));

        IEnumerable<string> After(Action change)
        {
            zone.Heard.Clear();
            change();
            Run(0.1f);
            // Distinct runs only when it is read, so a result must be used before the next call
            // clears the list.
            return zone.Heard.Distinct();
        }
    }

    [Fact]
    public void Queries_see_scaled_and_turned_colliders_where_they_are_now()
    {
        var walls = Layer.Named("Walls");
        // Turned by 90 degrees, the depth of 2 lies along x. Once moved to x = 6, the wall's near
        // face is at 5, and no step runs before the queries ask for it.
        var wall = Level.Add(new Node("Wall") { new BoxCollider3D() }.Scaled(4, 4, 2).Turned(y: 90).OnLayer(walls));
        Level.Add(new Node("Ball", 3, 2) { new SphereCollider3D() });
        wall.Position = new(6, 2, 0);

        Assert.Equal(2.5f, Physics3D.CastRay(new(0, 2, 0), Vector3.UnitX, 10, LayerMask.All)!.Value.Distance, 0.01f);
        var hit = Physics3D.CastRay(new(0, 2, 0), Vector3.UnitX, 10, walls)!.Value;
        Near.Equal(new(5, 2, 0), hit.Point, 0.01f);
        Near.Equal(-Vector3.UnitX, hit.Normal, 0.01f);
        Assert.Null(Physics3D.CastRay(new(0, 2, 0), Vector3.UnitX, 4.9f, walls));
        // The capsule ends at 4.4 + 0.5 = 4.9, just short of the wall.
        var found = Physics3D.OverlapCapsule(new(0, 2, 0), new(4.4f, 2, 0), 0.5f, LayerMask.All);
        Assert.Equal("Ball", Assert.Single(found).Node.Name);
    }

    // The crate becomes a child of Level, so the position is relative to it and moves along when
    // the level does.
    Body3D Drop(Vector3 position, Collider3D? collider = null) =>
        Level.Add(new Node("Crate", position) { new Body3D(), collider ?? new BoxCollider3D() }).Get<Body3D>();

    sealed class Mover(Vector3 velocity) : Component
    {
        /// <summary>
        /// Sets the place alone and tells the physics no speed, which the engine has to work out
        /// for riders and contacts.
        /// </summary>
        protected override void OnPhysicsStep() => Node.Position += velocity * Clock.DeltaTime;
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public List<Contact3D> Contacts { get; } = [];

        protected override void OnZoneEnter(Collider3D other) => Heard.Add($"enter {other.Node}");
        protected override void OnZoneStay(Collider3D other) => Heard.Add($"stay {other.Node}");
        protected override void OnZoneExit(Collider3D other) => Heard.Add($"exit {other.Node}");
        protected override void OnContact(Contact3D contact) => Contacts.Add(contact);
    }
}
