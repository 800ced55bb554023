using static Fenwobble.Content.CourseColours;

namespace Fenwobble.Content;

public static partial class Pieces
{
    /// <summary>Carries the head up a cliff. The course goes on at the top.</summary>
    public static Course Lift(this Course course, float height)
    {
        const float width = 3.2f, idle = 0.12f;
        return course.Ground(width).Over(new Node("Lift")
        {
            new Node("Idle", 0, idle).As(out var bottom),
            new Node("Up", 0, height + idle).As(out var top),
            // Solid all the way down, so that nobody can get under it.
            new Node("Column", 0, idle)
            {
                Driven().As(out var column),
                Solid(width - 0.1f, height + 1),
                Look($"Lift {height}", () =>
                [
                    Board(width - 0.1f, 0.5f, Moves, Terrain.Depth + 0.2f),
                    Board(width - 0.3f, height + 0.5f, Metal).At(0, -0.5f),
                    Chevron(1.3f).Repeated((int)(height / 1.4f), y: -1.4f).At(0, -1.4f, -Depth / 2 - 0.02f),
                ]),
                Zone(1.4f, 0.5f, x: 0.8f, new LiftPlayerChecker()),
                Zone(width + 1, 8, x: 0, new LiftPlayerExit()),
            }.OnLayer(PhysicsLayers.Mechanism),
            new Lift
            {
                lift = column,
                idlePosition = bottom,
                moveUpPosition = top,
                moveTime = 0.6f + height / 7,
                moveEase = Ease.InOutSine,
            },
        }).Step(height);
    }

    /// <summary>Moving steps over a drop. They come out of the ground before it and sink into the ground after it.</summary>
    public static Course Escalator(this Course course, float length, float rise)
    {
        const float tread = 1.5f;
        Node[] steps =
        [
            .. Enumerable.Range(0, (int)MathF.Ceiling((new Vector2(length, rise).Length() + 4) / (tread - 0.1f))).Select(Step),
        ];
        return course.Lay(new Node("Escalator")
        {
            new Spline(
                new(-2, -0.3f, 0), new(-0.6f, 0.02f, 0), new(0.5f, 0.1f, 0), new(length - 1.4f, rise, 0),
                new(length, rise + 0.1f, 0), new(length + 2, rise - 0.3f, 0)).As(out var path),
            steps,
            new Escalator { path = path, platforms = steps, speed = 3.2f },
        }, length, rise);

        static Node Step(int index) => new Node("Step", -2, -1)
        {
            Driven(),
            Solid(tread, 1.6f),
            Look($"Escalator step {index % 2}", () =>
                Board(tread, 1.6f, index % 2 == 0 ? Moves : Moves.Lighter(0.4f), Depth - index % 2 * 0.1f)),
            new EscalatorPlatform(),
        }.OnLayer(PhysicsLayers.Mechanism);
    }

    /// <summary>Piano keys side by side, through which a wave runs forward.</summary>
    public static Course Stairs(this Course course, int count, float swing = 1)
    {
        const float width = 2, height = 16;
        Node[] keys = [.. Enumerable.Range(0, count).Select(index => new Node("Key", (index + 0.5f) * width, 0)
        {
            Driven(),
            Solid(width, height),
            Look($"Stair {index % 2}", () =>
                Board(width - 0.06f, height, index % 2 == 0 ? Marking : Moves.Lighter(0.5f)).Dipped(Vector3.UnitY, -0.6f, Moves)),
        }.OnLayer(PhysicsLayers.Mechanism))];
        return course.Lay(
            new Node("Stairs") { keys, new Stairs { stairs = keys, speed = 1.9f, offset = -0.9f, maxPosition = swing } },
            count * width);
    }

    /// <summary>Rafts that bob on bubbles, with a gap before each and after the last.</summary>
    public static Course Bubbles(this Course course, int count, float gap = 2, float rise = 0)
    {
        const float width = 4.4f;
        Node[] rafts = [.. Enumerable.Range(1, count).Select(Raft)];
        return course.Lay(
            new Node("Bubbles")
            {
                rafts,
                new VuzezeriBubbles { stairs = rafts, speed = 1.5f, offset = 1.6f, maxPosition = 0.6f },
            },
            count * (gap + width) + gap, rise);

        Node Raft(int number) => new Node("Raft", number * (gap + width) - width / 2, number * rise / (count + 1))
        {
            Driven(),
            Solid(width, 0.45f),
            Look("Raft", () =>
            [
                Board(width, 0.45f, Moves),
                Bubble(1.05f, -0.9f, -1.3f),
                Bubble(0.85f, 1.1f, -1.1f),
                Bubble(0.5f, 0.3f, -2.2f),
            ]),
        };

        static Model Bubble(float radius, float x, float y) =>
            Shapes.Ball(radius, Rgba.White).Shaded(Rgba.Hex(0xD9B8FF), Rgba.Hex(0xB5F3FF)).At(x, y, -0.2f);
    }

    /// <summary>A wagon that shuttles over a gap on a rail. A kerb before it lets the player wait.</summary>
    public static Course Wagon(this Course course, float length)
    {
        const float width = 4.4f;
        return course.Kerb().Lay(new Node("Wagon ride")
        {
            Look($"Rail {length}", () =>
                Shapes.Box(length, 0.16f, 0.16f, Metal).At(length / 2, -1.5f, Depth / 2 - 0.1f).MirroredInDepth()),
            new Node("From", width / 2 + 0.1f, -0.3f).As(out var from),
            new Node("To", length - width / 2 - 0.1f, -0.3f).As(out var to),
            Tray("Wagon", width, () =>
                Shapes.Cylinder(0.42f, Depth + 0.2f, Marking, 10).Wedged(3, Metal).Turned(x: 90).At(1.3f, -0.7f).Mirrored())
                .With(new WagonMoveable { from = from, to = to, moveTime = (length - width) / 2.8f, moveEase = Ease.InOutSine }),
        }, length);
    }

    /// <summary>A wheel in a gap, whose cabins come up on the near side and go down on the far one.</summary>
    /// <param name="spin">Degrees a second.</param>
    /// <param name="reach">How far the far bank reaches in under the wheel: a bank that the cabins sink through
    /// on their way down sets a head that stayed aboard on it.</param>
    public static Course FerrisWheel(this Course course, float spin = 26, float reach = 0)
    {
        const float radius = 3.3f, width = 3.6f, length = 2 * radius + width + 1.2f;
        return course.Kerb().Gap(length - reach).Over(new Node("Ferris wheel")
        {
            Look("Ferris stand", () => Shapes.Rod(new(0, 0, 2), new(4, -20, 2), 0.25f, Metal).Mirrored()),
            new Node("Wheel")
            {
                Look("Ferris wheel", () => new Model
                {
                    Shapes.Torus(radius, 0.13f, Marking, 24, 5).Turned(x: 90),
                    Shapes.Rod(Vector3.Zero, new(radius, 0, 0), 0.08f, Marking, 4).Around(Vector3.UnitZ, 8),
                    Shapes.Ball(0.55f, Moves),
                }.At(0, 0, 1.6f)),
                new Rotator { angularVelocity = new(0, 0, -spin), updateType = UpdateType.Step },
                Outlines.Circle(radius, 4).Select(pivot => new Node("Pivot", pivot.AtDepth())
                {
                    Tray("Cabin", width, () => Axle().At(0, -0.2f, 0.3f)).With(new FerrisWheelCabin()),
                }),
            },
        }, x: reach / 2, y: -1.6f);
    }

    /// <summary>A platform with a lip at its far end, against which the head can rest.</summary>
    static Node Tray(string name, float width, Func<Model> undercarriage) => new(name)
    {
        Driven(),
        Solid(width, 0.45f),
        Look(name, () => [Board(width, 0.45f, Moves), Board(0.3f, 0.55f, Marking).At(width / 2 - 0.15f, 0.5f), undercarriage()]),
        new Node("Lip", width / 2 - 0.15f, 0.5f) { Solid(0.3f, 0.5f) },
    };
}
