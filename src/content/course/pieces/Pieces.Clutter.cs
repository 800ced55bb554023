/*
 * Adds obstacles that break, topple, bend or throw the head back, each as an extension method that
 * returns the course for chaining. Glass, Boxes, Dominoes and Rake lay their own ground first,
 * while Ball, Reeds and Cactus stand on the last piece, so one must exist. Shards and boxes are 3D
 * bodies and land on the collider that Floor adds; dominoes, ball and rake are 2D bodies. The name
 * passed to Look includes each parameter that its model varies with.
 */
using static Fenwobble.Content.CourseColours;

namespace Fenwobble.Content;

public static partial class Pieces
{
    /// <summary>
    /// Shared by the pane and its shards, which are modelled in white, so that both show the same
    /// tint.
    /// </summary>
    static readonly Material Glazing = new(new Rgba(0.35f, 0.78f, 1, 0.68f));
    /// <summary>
    /// Reeds picks by index % 3, so it needs at least three entries here.
    /// </summary>
    static readonly Rgba[] ToyColours = [Palette.Purple, Moves, Palette.Green];

    /// <summary>A pane that shatters, and holds the head up for half a second.</summary>
    public static Course Glass(this Course course, float height = 4.5f)
    {
        const float thickness = 0.2f;
        var shardHeight = height / 3;
        // Made before the node, because the same six bodies are both hung in the tree and handed
        // to the Glass component.
        Body3D[] shards = [.. Enumerable.Range(0, 6).Select(Shard)];
        // The zone reaches 0.3 to either side and the blocker only 0.1, so whatever comes from the
        // side enters the zone first. The pane must stay above the Glass component, which uses the
        // variable it sets.
        return course.Ground(3).Over(Floor(3)).Over(new Node("Glass")
        {
            new BoxCollider3D { Size = new(0.6f, height + 0.4f, Depth), Centre = new(0, height / 2, 0), IsZone = true },
            Look("Glass foot", () => Board(0.5f, 0.3f, Metal, Depth + 0.2f).At(0, 0.12f)),
            new Node("Pane") { Look($"Pane {height}", () => Board(thickness, height, Rgba.White).At(0, height), Glazing) }
                .As(out var pane),
            shards.Select(shard => shard.Node),
            new Node("Blocker", 0, height)
            {
                new BoxCollider2D { Size = new(thickness, height), Offset = new(0, -height / 2), Surface = Slippery },
                new GlassCollisionHideable(),
            },
            new Glass { unbrokenGlass = pane, glassParts = shards },
        });

        // Three rows of two, one in front and one behind. At height 4.5, shard 3 sits in the
        // middle row at y 2.25, to the rear, and its velocity is (3, 2, 2.5). The index varies
        // speed and spin so that the shards part.
        Body3D Shard(int i) => new Node("Shard", 0.1f, (i / 2 + 0.5f) * shardHeight, (i % 2 - 0.5f) * Depth / 2)
        {
            new BoxCollider3D { Size = new(thickness, shardHeight * 0.8f, Depth * 0.4f) },
            Look($"Shard {height}", Splinter, Glazing),
        }.Add(new Body3D
        {
            Mass = 0.2f,
            Velocity = new(3 + i % 3, 2, (i % 2 - 0.5f) * 5),
            AngularVelocity = new(90 * i, 120, -200),
        });

        // About one unit high before scaling, so it fills its row. The turn comes last and lays
        // its thickness along the course, like the pane's.
        Model Splinter() => Shapes.Extrusion(Outlines.Of((-0.6f, -0.5f), (0.6f, -0.3f), (-0.1f, 0.55f)), thickness, Rgba.White)
            .Scaled(1, shardHeight).Turned(y: 90);
    }

    /// <summary>A pyramid of light boxes, which the head scatters without feeling them.</summary>
    public static Course Boxes(this Course course, int rows = 3)
    {
        const float side = 0.85f;
        // Each row has one box fewer than the row below and is centred by the float division: with
        // 3 rows, x is -0.9, 0, 0.9, then -0.45 and 0.45, then 0. The query makes new nodes
        // whenever it is enumerated, so it should be walked once.
        var boxes =
            from row in Enumerable.Range(0, rows)
            from place in Enumerable.Range(0, rows - row)
            select new Node(
                "Box", (place + (row - rows + 1) / 2f) * (side + 0.05f), (row + 0.5f) * side, place % 2 == 0 ? -0.25f : 0.25f)
            {
                new Body3D { Mass = 0.3f },
                new BoxCollider3D { Size = new(side) },
                Look("Box", () => Shapes.Box(side, side, side, Wood, bevel: 0.05f).Banded(Vector3.UnitX, -0.1f, 0.1f, Marking)),
                new Box(),
            };
        return course.Ground(rows + 2).Over(Floor(rows + 2).Holding(boxes));
    }

    public static Course Dominoes(this Course course, int count)
    {
        // The spacing stays well below the height, so that a toppling tile reaches the next one.
        const float spacing = 1.15f, height = 1.7f, thickness = 0.18f;
        course.Ground(count * spacing + 2);
        // Six tiles get offsets from -3.45 to 2.3. Half the height lifts each onto the ground,
        // because its collider is centred on the node.
        return course.Repeat(count, (_, index) => course.Over(Domino(), (index - count / 2f) * spacing, height / 2));

        static Node Domino()
        {
            // One look per colour, all inactive, so a tile is unseen until one of them is switched
            // on. Domino receives the same array.
            Node[] looks =
            [
                .. ToyColours.Select(colour => new Node("Look") { Look($"Domino {colour}", () => Tile(colour)) }.Inactive()),
            ];
            return new("Domino")
            {
                new Body2D { Mass = 0.06f },
                new BoxCollider2D { Size = new(thickness, height) },
                looks,
                new Domino { dominos = looks },
                new DominoSoundCollision(),
            };
        }

        // The spots sit 0.4 above and below the middle, 0.01 clear of the face, and are mirrored
        // onto the other side.
        static Model Tile(Rgba colour) =>
        [
            Shapes.Box(thickness, height, 1.3f, colour, bevel: 0.05f),
            Shapes.Disc(0.2f, Marking, 8).Turned(y: 90).Repeated(2, y: 0.8f).At(-thickness / 2 - 0.01f, -0.4f).Mirrored(),
        ];
    }

    /// <summary>A beach ball on the last piece, to be nudged along or knocked off.</summary>
    public static Course Ball(this Course course, float x = 0, float radius = 0.9f) => course.Over(new Node("Ball")
    {
        new Body2D { Mass = 0.25f, AngularDamping = 0.4f },
        new CircleCollider2D { Radius = radius, Surface = new() { Bounciness = 0.55f, Friction = 0.05f } },
        Look($"Ball {radius}", () => Shapes.Ball(radius, Marking, 18).Wedged(3, Moves).Turned(x: 70)),
        new DynamicObstacleSoundCollision(),
    }, x, radius);

    /// <summary>Reeds on the last piece, which bow away from the head.</summary>
    public static Course Reeds(this Course course, int count, float x = 0) => course.Repeat(count, (_, index) =>
        course.Over(new Node("Reed", 0, 0, index % 2 == 0 ? 0.9f : -0.9f)
        {
            new Body3D { Frozen = FrozenAxes.All, UsesGravity = false },
            new SphereCollider3D { Radius = 1.9f, IsZone = true },
            Look($"Reed {index % 3}", () =>
            [
                Shapes.Rod(Vector3.Zero, new(0, 1.6f, 0), 0.06f, Rgba.Hex(0x2FA85A), 5),
                Shapes.Capsule(0.19f, 0.85f, ToyColours[index % 3], 7).At(0, 1.8f),
            ]),
            new DeviationObstacle { lerp = 10, deviationPlayerOffset = 2.8f, deviationAngle = 85 },
        }, x + (index - (count - 1) / 2f) * 0.8f));

    /// <summary>Stands on the last piece, and throws back whoever touches it.</summary>
    public static Course Cactus(this Course course, float x = 0, float height = 1.8f, float push = 900)
    {
        const float radius = 0.42f;
        return course.Over(new Node("Cactus")
        {
            new CapsuleCollider2D
            {
                // Reaches one unit into the ground: at height 1.8 the capsule is 2.8 tall and
                // centred at 0.4, so it spans -1 to 1.8. Its round lower end is buried, and the
                // sides rise straight from the ground.
                Size = new(2 * radius, height + 1),
                Offset = new(0, (height - 1) / 2),
                Surface = new() { Friction = 0, Bounciness = 0.5f },
            },
            Look($"Cactus {height}", Plant, new(Hurts)),
            new Node("Spines") { Look($"Spines {height}", Spines) },
            new PushableCactus { force = push },
        }, x);

        // Kept white and pale so that the Hurts material colours it. The spines are a separate
        // node, as that material would tint them too.
        Model Plant()
        {
            var arm = Shapes.Tube([new(0, 0, 0), new(0.55f, 0.05f, 0), new(0.66f, 0.55f, 0)], 0.16f, Rgba.White);
            return
            [
                Shapes.Capsule(radius, height + 0.6f, Rgba.White, 10).Wedged(5, Rgba.Hex(0xD8D0D8)).At(0, height / 2 - 0.3f),
                arm.At(0, height * 0.5f),
                arm.Turned(y: 180).At(0, height * 0.3f),
            ];
        }

        // Moved out first and turned after, which swings the cone to the side, tilted slightly up.
        // Five make a ring; height 1.8 gives 4 rings, 0.42 apart.
        Model Spines() => Shapes.Cone(0.05f, 0.28f, Marking, 3).At(0, radius - 0.03f).Turned(z: 80).Around(Vector3.UnitY, 5)
            .Repeated((int)(height / 0.45f), y: 0.42f).At(0, 0.25f);
    }

    /// <summary>Lies in wait, and springs up in the face of whoever comes near.</summary>
    /// <param name="lift">Degrees that the handle rises. Raised lower than upright, it is a slope that a hop slides up.</param>
    public static Course Rake(this Course course, float lift = 82)
    {
        const float length = 2.7f;
        // Counted from the last piece's origin, the zone covers -2.8 to -1 and the handle lies
        // from -1 to 1.7, so a head coming from the left enters the zone before it reaches the
        // hinge. The handle must be built first, since it sets the hinge that Rake is given.
        return course.Ground(length + 2).Over(new Node("Rake")
        {
            new Node("Handle", 0, 0.12f)
            {
                // The node is the pivot, and the collider is shifted by half its length to turn
                // about that end. At 82 degrees the tip stands about 2.8 above the ground.
                new Body2D { Mass = 1 },
                new BoxCollider2D { Size = new(length, 0.18f), Offset = new(length / 2, 0), Surface = Slippery },
                new HingeJoint2D { Limits = (0, lift), MotorSpeed = 520, MaxMotorTorque = 900 }.As(out var hinge),
                Look("Rake", () =>
                [
                    Shapes.Rod(Vector3.Zero, new(length, 0, 0), 0.13f, Hurts, 7).Striped(Vector3.UnitX, 0.45f, Marking),
                    Shapes.Box(0.24f, 0.24f, 2, Hurts, bevel: 0.06f),
                    Shapes.Cone(0.1f, 0.55f, Metal, 5).Repeated(5, z: 0.42f).At(0, 0, -0.84f),
                ]),
                new DynamicObstacleSoundCollision(),
            },
            Zone(1.8f, 1.2f, x: -0.9f, new Rake { joint = hinge }),
        }, x: -1);
    }

    /// <summary>What loose 3D things land on. Characters do not need it.</summary>
    static Node Floor(float length) =>
        new("Floor") { new BoxCollider3D { Size = new(length, 1, Terrain.Depth), Centre = new(0, -0.5f, 0) } };
}
