using static Fenwobble.Content.CourseColours;

namespace Fenwobble.Content;

public static partial class Pieces
{
    const float CrateSide = 2;

    static readonly Template Crate = new(() => new("Crate")
    {
        new Body2D { Mass = 30, Freeze = Freeze2D.Rotation },
        new BoxCollider2D { Size = new(CrateSide) },
        Look("Crate", () =>
        [
            Shapes.Box(CrateSide, CrateSide, CrateSide, Wood, bevel: 0.1f).Striped(Vector3.UnitY, 0.5f, Wood.Darker(0.1f)),
            Shapes.Box(2.4f, 0.28f, CrateSide + 0.1f, Wood.Darker(0.25f)).Turned(z: 45).Mirrored(),
        ]),
        new DynamicObstacleSoundCollision(),
    });

    /// <summary>A gap with a raised drawbridge on its far side. Whoever hops over the button has to manage without.</summary>
    /// <param name="headroom">If given, a ceiling this high over the button keeps heads from hopping over it.</param>
    public static Course Bridge(this Course course, float length, float headroom = 0)
    {
        var deck = new Node("Drawbridge", 0, -0.02f)
        {
            Driven(),
            Solid(length, 0.35f, x: -length / 2),
            Look($"Drawbridge {length}", () =>
            [
                Board(length, 0.35f, Moves).Striped(Vector3.UnitX, 0.8f, Moves.Lighter(0.45f)).At(-length / 2, 0),
                Axle().At(0, -0.2f),
            ]),
        }.Turned(z: -62).AsBase(out var bridge);
        course.Button(new ButtonBridge { bridge = bridge, openTime = 0.9f, openEase = Ease.OutBounce });
        if (headroom > 0) course.Ceiling(headroom);
        return course.Ground(2).Gap(length).Put(deck);
    }

    /// <summary>A cliff, and a button that drops a crate before it to climb on. The course goes on at the top.</summary>
    public static Course CrateStep(this Course course, float height = 4)
    {
        var hatch = new Node("Hatch");
        return course.Button(new ButtonSpawner { spawnPoint = hatch, spawnPrefab = Crate })
            .Ground(5.5f).Put(hatch, x: -CrateSide / 2 - 0.05f, y: 13).Step(height);
    }

    static Course Button(this Course course, IObstacleButton action) => course.Ground(3).Over(new Node("Button")
    {
        Look("Button plate", () => Shapes.Cylinder(1.05f, 0.16f, Metal, 16)),
        new Node("Cap")
        {
            new BoxCollider2D { Size = new(1.4f, 1.2f), IsZone = true },
            Look("Button cap", () => Shapes.Cylinder(0.8f, 0.6f, Moves, 16, bevel: 0.1f).Topped(Moves.Lighter(0.3f))),
            action,
            new SinkingCap(),
        },
    });

    sealed class SinkingCap : Base
    {
        protected override void OnZoneEnter(Collider2D other)
        {
            if (other.Owner is not null) Sequence(MoveLocalY(-0.2f, 0.08f));
        }
    }
}
