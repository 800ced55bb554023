/*
 * Builds the templates of the matches and the obstacles that three of them use. Each Court joins
 * its score, halves and net height to a Shore, and Template turns it into a level, taking where
 * needed the method here that makes the obstacle's node. The buoys and the pinwheel hang from
 * Court.Ceiling and meet the ball with colliders, while the breeze is a zone that pushes.
 * Volleyball.Settings hands the array on as the event's levels.
 */
using static Marrowkit.Engine.Rgba;

namespace Fenwobble.Content;

/// <summary>The five matches of the event. From one to the next the player has no less sand to cover and the bot no more;
/// the breeze, the buoys and the pinwheel make the later ones harder, and the last is the longest match.</summary>
public static class Courts
{
    public static readonly Template<VoleyballLevel>[] All =
    [
        new Court(ScoreToWin: 3, PlayerHalf: 3.6f, BotHalf: 6.2f, NetHeight: 2.3f, Shore.Cove).Template(),
        new Court(ScoreToWin: 3, PlayerHalf: 4.3f, BotHalf: 5.5f, NetHeight: 3.1f, Shore.Lighthouse).Template(),
        new Court(ScoreToWin: 3, PlayerHalf: 4.4f, BotHalf: 5.5f, NetHeight: 2.8f, Shore.Regatta).Template(Breeze),
        new Court(ScoreToWin: 3, PlayerHalf: 4.5f, BotHalf: 5.4f, NetHeight: 2.8f, Shore.Coral).Template(Buoys),
        new Court(ScoreToWin: 4, PlayerHalf: 4.5f, BotHalf: 4.6f, NetHeight: 2.4f, Shore.Volcano).Template(Pinwheel),
    ];

    /// <summary>Blows high balls back towards the player.</summary>
    static Node Breeze() => new Node("Breeze", 0, 8.2f)
    {
        new BoxCollider2D { Size = new(12, 2.6f), IsZone = true },
        new AreaEffector2D { Force = -0.07f },
        new Node("Gusts", 7, 0, 1)
        {
            new Particles(Shapes.Flat(Outlines.Rectangle(1, 0.06f, 0.029f), White).Bake(), Material.Unlit)
            {
                // Six streaks a second, each living 2.2 seconds, keep about 13 alive, within the
                // capacity of 16. At speeds of 6 to 8 they travel 13.2 to 17.6, farther than the
                // zone's width of 12.
                FacesCamera = true,
                PlaysWhenEnabled = true,
                Loops = true,
                Rate = 6,
                Capacity = 16,
                Emitter = Emitter.Box(2.8f, 3, 2),
                Lifetime = 2.2f,
                Speed = (6, 8),
                Size = (1.2f, 2),
                SizeOverLife = OverLife.Puff,
            },
        }.Turned(z: 90),
    };

    static Node Buoys() => new("Buoys") { Buoy(-3.4f), Buoy(3.4f) };

    static Node Buoy(float x)
    {
        // The node sits Drop below the ceiling and its rod rises by the same Drop, so the two
        // still meet if the length changes. Radius sizes both the ball and its collider; the rod
        // has no collider.
        const float Radius = 0.55f, Drop = 1.4f;
        var look = new Model
        {
            Shapes.Ball(Radius, CourseColours.Throws, 16).Banded(Vector3.UnitY, -0.14f, 0.14f, White),
            Shapes.Rod(Vector3.Zero, new(0, Drop, 0), 0.04f, White),
        };
        return new("Buoy", x, Court.Ceiling - Drop)
        {
            new CircleCollider2D { Radius = Radius, Surface = new() { Bounciness = 0.9f } },
            new MeshView(look.Bake()),
        };
    }

    /// <summary>Bats the player's lobs about.</summary>
    static Node Pinwheel()
    {
        // Reach sizes the sails and the colliders together: each capsule is 2 * 0.9 = 1.8 long,
        // and the one turned by 90 degrees completes the cross.
        const float Reach = 0.9f, Drop = 1.1f;
        var sail = Shapes.Extrusion(Outlines.Of((0, 0), (0.42f, 0.4f), (0, Reach)), 0.14f, Palette.Danger, 0.03f);
        var sails = new Model
        {
            new Model { sail, sail.Painted(Palette.Coin).Turned(z: 90) }.Around(Vector3.UnitZ, 2),
            Shapes.Ball(0.18f, White),
        };
        return new("Pinwheel", -3.6f, Court.Ceiling - Drop)
        {
            new MeshView(Shapes.Rod(new(0, 0, 0.2f), new(0, Drop, 0.2f), 0.06f, Hex(0xC98F55)).Bake()),
            new Node("Sails")
            {
                new Body2D { Kind = BodyKind.Kinematic },
                new CapsuleCollider2D { Size = new(0.3f, 2 * Reach) },
                new Node("Cross") { new CapsuleCollider2D { Size = new(0.3f, 2 * Reach) } }.Turned(z: 90),
                new Rotator { angularVelocity = new(0, 0, 120), updateType = UpdateType.Step },
                new MeshView(sails.Bake()),
            },
        };
    }
}
