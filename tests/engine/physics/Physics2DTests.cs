/*
 * Runs small 2D scenes and checks where bodies end up and which zone and contact events they hear.
 * Ground and Ball build the common pieces, and a Listener on a node logs its events. Tests add
 * nodes to the stage, let time run, often change something midway, and run again. The world is set
 * up so that the Ghost layer ignores itself but still meets other layers.
 */
namespace Marrowkit.Engine.Tests;

public class Physics2DTests() : TestWorld(new() { Collisions = new CollisionMatrix().Ignore(Ghost, Ghost) })
{
    static readonly Layer Ghost = Layer.Named("Ghost");

    // These shapes differ, but the surface of each passes level through its node's origin at x =
    // 0, so one set of expected numbers fits them all. Each read of the property builds new
    // colliders, since a component goes into a scene of its own.
    public static TheoryData<Collider2D> Floors =>
    [
        new BoxCollider2D { Size = new(8, 2), Offset = new(0, -1) },
        new CircleCollider2D { Radius = 20, Offset = new(0, -20) },
        new CapsuleCollider2D { Size = new(40, 50), Offset = new(0, -25) },
        new EdgeCollider2D { Points = [new(-4, 2), new(-1, 0), new(1, 0), new(4, 2)] },
        new PolygonCollider2D { Points = [new(-4, 2), new(-1, 0), new(1, 0), new(4, 2), new(4, -1), new(-4, -1)] },
    ];

    [Theory, MemberData(nameof(Floors), DisableDiscoveryEnumeration = true)]
    public void Every_shape_follows_a_mirrored_scale_and_stops_balls_and_casts(Collider2D floor)
    {
        // The negative x scale reverses the winding of the point lists, which must not turn their
        // surfaces inside out. The surface stays at the node's height, y = 1.
        Stage.Add(new Node("Floor", 0, 1) { floor }.Scaled(-2, 2));
        var ball = Ball(0, 4, out var heard);
        // Depth plays no part in 2D physics, so the z of 1 must survive the simulation.
        ball.Node.Position += Vector3.UnitZ;

        // Cast before time has run: a collider must be found as soon as it is on the stage. The
        // ball's lower edge is at 3.5, above the cast circle, so it isn't in the way.
        var hit = Physics2D.CastCircle(new(0, 3), 0.25f, -Vector2.UnitY, 5, LayerMask.All);
        Run(2);

        Near.Equal(new Vector2(0, 1), hit!.Value.Point, 0.01f);
        Near.Equal(Vector2.UnitY, hit.Value.Normal, 0.01f);
        Near.Equal(new Vector3(0, 1.5f, 1), ball.Node.Position, 0.03f);
        Assert.Equal(["contact"], heard.Log);
    }

    [Fact]
    public void A_line_cast_lists_solids_nearest_first_and_skips_zones_and_other_layers()
    {
        // Far is added before Near, so the expected order can come only from sorting by distance.
        Stage.Add(new Node("Far", 6, 0) { new CapsuleCollider2D() });
        Stage.Add(new Node("Near", 3, 0) { new BoxCollider2D() });
        Stage.Add(new Node("Zone", 1, 0) { new BoxCollider2D { IsZone = true } });
        Stage.Add(new Node("Ghost", 2, 0) { new BoxCollider2D() }.OnLayer(Ghost));
        // With a radius of 0.5 this circle misses the line by 0.05.
        Stage.Add(new Node("Beside", 4, 0.55f) { new CircleCollider2D() });

        var hits = Physics2D.CastLineAll(Vector2.Zero, new(9, 0), Layer.Default);

        Assert.Equal([("Near", 2.5f), ("Far", 5.5f)], hits.Select(hit => (hit.Collider.Node.Name, MathF.Round(hit.Distance, 1))));
        Assert.Equal("Near", Physics2D.OverlapCircle(new(3, 0), 0.1f, Layer.Default)?.Node.Name);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic, 5, true)]
    [InlineData(BodyKind.Kinematic, 5, true)]
    [InlineData(BodyKind.Dynamic, 95, false)]
    public void A_zone_hears_a_body_come_and_go_at_any_speed(BodyKind kind, float speed, bool stays)
    {
        // The ball touches the pane over 0.1 + 2 * 0.5 = 1.1 units. That takes 0.22 seconds at
        // speed 5 but under 0.012 at 95, so the fast visit has to be noticed between steps.
        var pane = new BoxCollider2D { IsZone = true, Size = new(0.1f, 4) };
        Stage.Add(new Node("Zone", 2.8f, 0) { pane, new Listener().As(out var zone) });
        var ball = Ball(0, 0, out var heard);
        (ball.Kind, ball.GravityScale, ball.Velocity) = (kind, 0, new(speed, 0));

        Run(1);

        Assert.Equal(["enter", "exit"], zone.Log);
        // Both sides must hear the same events in the same order.
        Assert.Equal(zone.Log, heard.Log);
        Assert.Equal(stays, zone.Stays > 0);
    }

    [Fact]
    public void A_zone_put_on_a_sleeping_body_keeps_it_until_that_is_destroyed()
    {
        Stage.Add(new Node("Zone", 0, 9) { new BoxCollider2D { IsZone = true }, new Listener().As(out var zone) });
        Stage.Add(Ground());
        var ball = Ball(0, 0.5f, out _);
        Run(3);
        // The ball has come to rest by now. The zone has to find it without its moving, and must
        // not report an exit while it lies still.
        zone.Node.Position = Vector3.Zero;
        Run(1);
        Assert.Equal(["enter"], zone.Log);

        ball.Node.Destroy();
        Run(0.1f);
        Assert.Equal(["enter", "exit"], zone.Log);
    }

    [Fact]
    public void Each_bounce_is_a_contact_and_a_changed_surface_takes_effect_at_once()
    {
        // The variable holds the surface itself, so the change below reaches the collider without
        // being assigned again.
        var rubber = Stage.Add(Ground()).Get<BoxCollider2D>().Surface = new() { Bounciness = 1 };
        var ball = Ball(0, 2, out var heard);
        RunUntil(() => heard.Log.Count == 2);

        rubber.Bounciness = 0;
        Run(3);

        // The ball is on its way up from the second contact when the bounce is taken away. It
        // lands a third time and stays down.
        Assert.Equal(3, heard.Log.Count);
        Assert.Equal(0.5f, ball.Position.Y, 0.03f);
    }

    [Fact]
    public void A_hinge_motor_turns_its_body_counter_clockwise_up_to_the_limit()
    {
        var arm = Ball(1, 0, out _);
        // The anchor puts the hinge at the origin, one unit left of the arm's centre. Until the
        // motor is switched on, gravity pulls the arm against its lower limit of 0.
        var hinge = arm.Node.Add(new HingeJoint2D { Anchor = new(-1, 0), Limits = (0, 60), MotorSpeed = 90 });
        Run(2);
        Assert.Equal(0, arm.Rotation, 3f);

        hinge.IsMotorOn = true;
        Run(1);
        // One second at 90 degrees would go past 60, so the limit has to stop it.
        Assert.Equal(60, arm.Rotation, 3f);
    }

    [Fact]
    public void Layers_that_ignore_each_other_pass_through()
    {
        var ground = Stage.Add(Ground().OnLayer(Ghost));
        var ball = Ball(0, 0.5f, out _);
        Run(1);
        Assert.True(ball.Position.Y > 0);

        // The ball is already lying on the ground, so the change of layer must also end a contact
        // that exists.
        ball.Node.Layer = ground.Layer;
        Run(1);
        Assert.True(ball.Position.Y < -1);
    }

    [Theory]
    [InlineData(UpdateType.Step, 60, false)]
    [InlineData(UpdateType.Step, 60, true)]
    [InlineData(UpdateType.Frame, 30, false)]
    [InlineData(UpdateType.Frame, 60, true)]
    [InlineData(UpdateType.Frame, 144, false)]
    public void A_platform_whose_node_is_moved_carries_its_rider(UpdateType update, int framesPerSecond, bool hasBody)
    {
        FrameTime = 1f / framesPerSecond;
        var platform = Stage.Add(Ground());
        if (hasBody) platform.Add(new Body2D { IsKinematic = true });
        Stage.Add(new Node("Crate", 0, 0.52f) { new Body2D().As(out var crate), new BoxCollider2D() });
        Run(1);

        // The crate is carried by friction, so the platform must pass on a speed and not merely
        // appear in new places. The cases cover moves made in frames slower and faster than the
        // usual 60, where frames and steps needn't coincide.
        platform.TweenPosition(new Vector3(8, 3, 0), 4).Eased(Ease.InOutSine).UpdatedIn(update);
        Run(5);

        Near.Equal(new Vector2(8, 3.52f), crate.Position, 0.1f);
    }

    // The ground is 10 wide, so a jump of 0.4 still overlaps its old place and 300 doesn't.
    [Theory]
    [InlineData(0.4f)]
    [InlineData(300)]
    public void A_level_jumps_without_a_jolt(float jump)
    {
        Node Level(float y) => Stage.Add(new Node("Level", 0, y)
        {
            Ground(),
            new Node("Crate", -3, 0.52f) { new Body2D(), new BoxCollider2D() },
            new Node("Swing", 2, 5) { new Body2D(), new CircleCollider2D(), new HingeJoint2D { Anchor = new(-2, 0) } },
            new Node("Pad", 4, 2) { new Body2D(), new BoxCollider2D(), new RelativeJoint2D { LinearOffset = new(0, -1) } },
            new Node("Slider", -6, 9) { new Body2D { Freeze = Freeze2D.X, Velocity = new(3, 0) }, new CircleCollider2D() },
        });
        // Two equal levels, far enough apart not to touch. The one left alone shows where the
        // bodies of the other should be, measured from their level.
        var (still, moved) = (Level(0), Level(20));
        Run(0.5f);

        moved.Position += new Vector3(jump, 0, 0);
        Run(0.5f);

        foreach (var (expected, actual) in still.Children.Zip(moved.Children))
        {
            Near.Equal(expected.LocalPosition, actual.LocalPosition, 0.02f);
        }
        // Comparing the levels would miss a fault they share, so these check the joints and the
        // frozen axis on their own. The swing keeps 2 units from its hinge at (0, 5). The indices
        // follow the order in which Level lists its children.
        Assert.Equal(2, Vector3.Distance(moved.Children[2].LocalPosition, new(0, 5, 0)), 0.02f);
        Near.Equal(new Vector3(4, 2, 0), moved.Children[3].LocalPosition, 0.02f);
        Assert.Equal(-6, moved.Children[4].LocalPosition.X, 0.02f);
    }

    [Fact]
    public void A_child_collider_grows_without_losing_its_contact_and_the_body_hears_for_it()
    {
        Stage.Add(Ground());
        Stage.Add(new Node("Stilt", 0, 0.5f)
        {
            new Body2D { Freeze = Freeze2D.Rotation }.As(out var body),
            new Listener().As(out var heard),
            new Node("Leg") { new CapsuleCollider2D { Size = Vector2.One }.As(out var leg) },
        });

        Tweens.Number(1, 3, 2, height => leg.Size = new(1, height)).UpdatedIn(UpdateType.Step);
        Run(3);

        // The capsule grows from height 1 to 3 about its centre, so the body must rise to half of
        // 3. A collider rebuilt at each change would log more than one contact.
        Assert.Equal(1.5f, body.Position.Y, 0.03f);
        Assert.Equal(["contact"], heard.Log);
    }

    [Fact]
    public void A_paddle_turned_through_the_physics_throws_a_ball_and_stops()
    {
        Stage.Add(Ground().With(new Body2D { IsKinematic = true }.As(out var paddle)));
        var ball = Ball(3, 0.5f, out _);
        Run(1);

        // 30 degrees in 0.1 seconds is about 5.2 radians a second, or 15.7 units a second at the
        // ball, 3 units out. Without that speed the ball would just be pushed aside.
        paddle.TweenTurn(30, 0.1f);
        Run(0.5f);

        Assert.Equal(30, paddle.Rotation, 0.01f);
        Assert.True(ball.Position.Y > 5);
    }

    [Fact]
    public void A_falling_body_is_not_dragged_by_the_body_above_it()
    {
        var ball = Ball(0, 0, out _);
        var carrier = Stage.Add(new Node("Carrier") { new Body2D { IsKinematic = true, Velocity = new(5, 0) } });
        ball.Node.SetParent(carrier);

        Run(1);

        Assert.Equal(5, carrier.Position.X, 0.01f);
        // The ball is a child of a carrier that moves 5 units to the right, yet its world x stays
        // 0 while it falls freely.
        Near.Equal(new Vector2(0, -5), ball.Position, 0.05f);
    }

    [Fact]
    public void An_effector_pushes_a_body_once_for_all_its_colliders()
    {
        var area = new BoxCollider2D { IsZone = true, Size = new(50) };
        Stage.Add(new Node("Wind") { area, new AreaEffector2D { Force = 4 } }.Turned(z: 90));
        var ball = Ball(0, 0, out _);
        ball.Node.Add(new BoxCollider2D());
        (ball.GravityScale, ball.Mass) = (0, 2);

        Run(1);

        // The force of 4 is turned to point up and acts on a mass of 2 for one second, giving a
        // speed of 2. Counting both colliders would give 4.
        Near.Equal(new Vector2(0, 2), ball.Velocity, 0.1f);
    }

    // The offset puts the top at the node's height, so a ball of radius 0.5 rests at y = 0.5.
    static Node Ground() => new("Ground") { new BoxCollider2D { Size = new(10, 1), Offset = new(0, -0.5f) } };

    static Body2D Ball(float x, float y, out Listener listener) =>
        Stage.Add(new Node("Ball", x, y) { new CircleCollider2D(), new Body2D(), new Listener().As(out listener) }).Get<Body2D>();

    sealed class Listener : Component
    {
        public List<string> Log { get; } = [];
        /// <summary>
        /// Stays are counted apart from the log, because their number depends on how many steps a
        /// visit lasts.
        /// </summary>
        public int Stays { get; private set; }

        protected override void OnZoneEnter(Collider2D other) => Log.Add("enter");

        protected override void OnZoneStay(Collider2D other) => Stays++;

        protected override void OnZoneExit(Collider2D other) => Log.Add("exit");

        protected override void OnContact(Contact2D contact) => Log.Add("contact");
    }
}
