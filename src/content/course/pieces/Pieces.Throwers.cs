/*
 * Builds the pieces that launch or lift the head: spring pad, flipper, seesaw, bumper and
 * updraught. Each method takes the course, adds ground, a ditch or a gap where the piece needs
 * one, hangs a node tree there and returns the course for chaining. Speeds and times are worked
 * out here from gravity and the wanted throw, then handed to the components that move the parts.
 * Meshes are kept by name and baked once, so a model under a fixed name must not depend on a
 * method's arguments.
 */
using static Fenwobble.Content.CourseColours;

namespace Fenwobble.Content;

public static partial class Pieces
{
    /// <summary>
    /// Throws the head straight up, about this high. It lies at the far end, so that nobody is stranded before a wall.
    /// </summary>
    public static Course Spring(this Course course, float height = 9)
    {
        // The pad's collider is 1.6 deep, a little more than the stroke. At the top its underside
        // is still only 0.04 above the piece's base, so no gap opens beneath it.
        const float width = 2.4f, idle = 0.14f, stroke = 1.5f;
        // From v² = 2gh, counting only the climb left once the pad has stopped: 9 - 1.5 = 7.5 by
        // default. A height below the stroke would make the root NaN. The push then lasts stroke /
        // speed, so the pad's average speed is the launch speed.
        var speed = MathF.Sqrt(2 * -CharacterTuning.Gravity.Y * (height - stroke));
        // Idle and Pushed are siblings of the pad, not children, so they stay put as fixed marks
        // while it moves.
        return course.Ground(width + 1).Over(new Node("Spring")
        {
            new Node("Idle", 0, idle).As(out var rest),
            new Node("Pushed", 0, idle + stroke).As(out var top),
            new Node("Pad", 0, idle)
            {
                new Body2D { Mass = 10, GravityScale = 0, Freeze = Freeze2D.Rotation },
                Solid(width, 1.6f),
                new RelativeJoint2D { CorrectionScale = 1 }.As(out var joint),
                Look("Spring pad", () =>
                [
                    Board(width, 0.5f, Throws, Terrain.Depth + 0.2f),
                    Chevron(1).Turned(x: 90).Repeated(2, z: 0.8f).At(0, 0.01f, -0.4f),
                ]),
            }.OnLayer(PhysicsLayers.Mechanism).As(out var pad),
            new Node("Coil")
            {
                Morph("Spring coil", Coil),
                new SpringVisual { idlePosition = rest, pushPosition = top, pusher = pad },
            },
            Zone(1, 0.5f, x: 0.6f, new SpringPlayerChecker()),
            new Spring
            {
                idlePosition = rest,
                pushPosition = top,
                joint = joint,
                pushInTime = stroke / speed,
                pushInForce = 50_000,
                pushOutTime = 0.45f,
                pushOutForce = 2000,
            },
        }, x: 0.4f);

        // Points 0 to 32 bound 32 segments, and at 45 degrees each they make four full turns.
        static Model Coil(float stretch) =>
            Shapes.Tube([.. Enumerable.Range(0, 33).Select(i => OnCoil(i, stretch))], 0.09f, Metal, 4);

        static Vector3 OnCoil(int i, float stretch)
        {
            var round = Maths.Direction(i * 45);
            // Only the height depends on the stretch. The last point goes from -0.2 to 1.3 while
            // the pad's underside goes from -0.36 to 1.14, so the coil's end stays 0.16 inside the
            // board and shows no gap.
            return new(round.X * 0.75f, -0.7f + (0.5f + stroke * stretch) * i / 32, round.Y * 0.75f);
        }
    }

    /// <summary>Swats the head up and forward, about this far from the end of the piece.</summary>
    public static Course Flipper(this Course course, float reach = 8)
    {
        const float length = 3.2f, angle = -60, lever = 1.7f;
        // The reach grows with the square of the speed, so twice the speed throws four times as
        // far. The push time below is arc over speed: 60 degrees is 1.047 radians, times the lever
        // of 1.7 gives 1.78 units to cover.
        var speed = MathF.Sqrt(reach / 2.4f * -CharacterTuning.Gravity.Y);
        // The paddle turns about its right end, so the free tip lies at negative x. Turned by -60
        // degrees it rises to about (-1.6, 2.77), where Pushed is placed.
        var tipAtRest = new Vector3(-length, 0, 0);
        return course.Ground(length + 0.8f).Put(new Node("Flipper")
        {
            new Node("Paddle")
            {
                Driven().As(out var paddle),
                Solid(length, 0.5f, x: -length / 2),
                Look("Flipper paddle", () =>
                [
                    Board(length, 0.5f, Throws, Terrain.Depth + 0.2f).At(-length / 2, 0),
                    Chevron(1.1f).Turned(z: -90).Turned(x: 90).Repeated(3, x: 0.8f).At(-2.4f, 0.01f),
                    Axle(length: Terrain.Depth + 0.5f).At(-0.1f, -0.25f),
                ]),
                new Node("Tip", tipAtRest).As(out var tip),
            }.OnLayer(PhysicsLayers.Mechanism),
            new Node("Idle", tipAtRest).As(out var rest),
            new Node("Pushed", Rotations.FromEuler(z: angle).Rotate(tipAtRest)).As(out var raised),
            new Node("Bellows")
            {
                Morph("Flipper bellows", Bellows),
                new FlipperVisual { idlePosition = rest, pushPosition = raised, pusher = tip },
            },
            Zone(0.8f, 0.4f, x: 0.75f - lever, new FlipperPlayerChecker()),
            new Flipper
            {
                connectedBody = paddle,
                idleSettings = new(0, 0.4f),
                pushSettings = new(angle, -angle * Maths.DegreesToRadians * lever / speed),
                pushDelay = 0.25f,
            },
        }, x: -0.3f, y: 0.14f);

        // Lifted by half its height first, so that scaling stretches it upwards from its base. At
        // rest it is 0.1 high and its top, at -0.5, just meets the paddle's underside.
        static Model Bellows(float stretch) => Shapes.Cylinder(0.5f, 1, Metal, 10).Striped(Vector3.UnitY, 0.125f, Marking)
            .At(0, 0.5f).Scaled(1, 0.1f + 2.3f * stretch).At(-1.2f, -0.6f);
    }

    /// <summary>
    /// A seesaw in a pit. The head that rolls on sends the weight up, and is thrown high when the weight comes down.
    /// </summary>
    public static Course Seesaw(this Course course)
    {
        const float arm = 2.8f, tilt = 13, pit = 2, radius = 0.6f, seat = 1.9f;
        // How far an end of the tilted plank lies from the pivot's height: 2.8 * sin 13° = 0.63.
        // Lowering the whole piece by this brings the raised end level with the ground.
        var sag = arm * MathF.Sin(tilt * Maths.DegreesToRadians);
        // Made ahead of the tree because two places need the same object: the node that it drives
        // and the zone that detects the head.
        var weight = new Weight
        {
            readyMass = 1.5f,
            flyMass = 90,
            flyVelocity = 13.5f,
            landTimeout = 2.2f,
            groundCheckDistance = 0.3f,
            groundLayerMask = PhysicsLayers.Ground,
        };
        // The plank starts with its near end up. The hinge counts from that pose, so 0 to 26
        // degrees swings it to the mirrored tilt, with the far end level with the ground. The
        // stand's foot is at sag - pit, which the shift by -sag puts on the pit's floor.
        return course.Ditch(2 * arm + 0.2f, pit).Over(new Node("Seesaw")
        {
            Look("Seesaw stand", () =>
            [
                Shapes.Extrusion(Outlines.Of((-0.8f, sag - pit), (0.8f, sag - pit), (0, 0)), 2, Metal, bevel: 0.08f),
                Axle().At(0, -0.15f),
            ]),
            new Node("Plank")
            {
                new Body2D { Mass = 8, CentreOfMass = Vector2.Zero, AngularDamping = 1 },
                Solid(2 * arm, 0.3f),
                new HingeJoint2D { Limits = (0, 2 * tilt) },
                Look("Seesaw plank", () =>
                [
                    Board(2 * arm, 0.3f, Throws).Dipped(Vector3.UnitX, 0, Wood),
                    Board(0.25f, 0.6f, Throws).At(-1.3f, 0.6f),
                ]),
                new Node("Stop", -1.3f, 0.6f) { Solid(0.25f, 0.6f) },
                Zone(0.4f, 0.6f, x: -1.7f, new PlayerWeightDetection { weight = weight }),
                Zone(1, 0.3f, x: seat, new SwingWeightDetection()),
            }.Turned(z: -tilt),
            new Node("Weight", seat, radius - 0.35f, 0.9f)
            {
                new Body2D { Freeze = Freeze2D.X | Freeze2D.Rotation, IsContinuous = true },
                new CircleCollider2D { Radius = radius, Surface = Slippery },
                Look("Weight", () =>
                [
                    Shapes.Ball(radius, Palette.Ink.Lighter(0.15f)),
                    Shapes.Torus(0.22f, 0.07f, Metal, 10, 5).Turned(x: 90).At(0, radius + 0.1f),
                ]),
                weight,
            }.OnLayer(PhysicsLayers.Behind),
        }, y: -sag);
    }

    /// <summary>A floating bumper over the last piece. Each knock pays a coin.</summary>
    public static Course Bumper(this Course course, float x, float y)
    {
        var view = Look("Bumper", () =>
        [
            Shapes.Box(1.2f, 1.2f, 1.2f, Rgba.White, bevel: 0.22f, steps: 2),
            Shapes.Star(0.42f, 0.16f, Rgba.Hex(0xB0A8C0)).Turned(z: 45).At(0, 0, -0.62f),
        ]);
        view.Material.SetColour(PropertyId.SkinColour, Throws);
        // The node's turn by -45 stands the box on its corner and cancels the star's own 45, so
        // the star stays upright.
        return course.Over(new Node("Bumper")
        {
            new CircleCollider2D { Radius = 0.72f, Surface = new() { Bounciness = 0.6f, Friction = 0 } },
            view,
            new Pushable(),
        }.Turned(z: -45), x, y);
    }

    /// <summary>A gap with a fan in it, whose draught holds the head up to about this height.</summary>
    public static Course Updraught(this Course course, float length, float height = 2.5f)
    {
        const float below = 2.2f;
        return course.Gap(length).Over(new Node("Updraught")
        {
            new Node("Draught", 0, (height + below) / 2)
            {
                // Declared lying down: the quarter turn makes its width the height and points the
                // force up as well. Tailwind is not turned, so it pushes along the course, and it
                // reaches twice as high as the draught.
                new BoxCollider2D { Size = new(height + below, length), IsZone = true },
                new AreaEffector2D { Force = 44, Drag = 0.6f },
                new PlayerAreaEffector(),
            }.Turned(z: 90),
            new Node("Tailwind", 0, height + below)
            {
                new BoxCollider2D { Size = new(length, 2 * (height + below)), IsZone = true },
                new AreaEffector2D { Force = 1.6f },
                new PlayerAreaEffector(),
            },
            Enumerable.Range(0, (int)(length / 2.4f))
                .Select(i => Fan().At((i + 0.5f) * length / (int)(length / 2.4f) - length / 2, 0)),
            new Node("Streaks")
            {
                new Particles(Meshes.GetOrAdd("Streak", _ => Shapes.Capsule(0.09f, 1.3f, Rgba.White, 4).Bake()), Material.Unlit)
                {
                    // Rate and emitter both grow with the length, which keeps the streaks equally
                    // dense. At a mean speed of 9 the lifetime carries a streak just to the
                    // draught's top.
                    Loops = true,
                    PlaysWhenEnabled = true,
                    IsLocal = true,
                    Rate = length * 5,
                    Emitter = Emitter.Box(length, 0, 1.6f),
                    Lifetime = (height + below) / 9,
                    Speed = (8, 10),
                    Colours = [Throws.Lighter(0.2f), Rgba.White],
                    SizeOverLife = OverLife.Puff,
                },
            },
        }, y: -below);

        // The blades have a node of their own so that the rotator leaves the ring and the post
        // still.
        static Node Fan() => new("Fan")
        {
            Look("Fan ring", () => [Shapes.Torus(1.05f, 0.16f, Throws, 14, 5), Shapes.Cylinder(0.2f, 14, Metal, 6).At(0, -7)]),
            new Node("Blades")
            {
                Look("Fan blades", () =>
                    Shapes.Box(0.85f, 0.06f, 0.42f, Marking).Turned(x: 25).At(0.5f, 0).Around(Vector3.UnitY, 4)),
                new Rotator { angularVelocity = new(0, 700, 0) },
            },
        };
    }
}
