namespace Fenwobble.Content;

/// <summary>Ball eyes that bulge as the mouth opens. A <see cref="Turn"/> of 0 makes a single one.</summary>
public sealed record Eyes
{
    /// <summary>How much larger an eye is when the mouth is wide open.</summary>
    const float Bulge = 0.33f;

    public float Radius { get; init; } = 0.2f;
    public float Turn { get; init; } = 27;
    public float Rise { get; init; } = 25;

    /// <summary>How far the middle of an eye is outside the skin; eyes on stalks have a large one.</summary>
    public float Lift { get; init; } = -0.05f;

    /// <summary>The size of the eye on the +x side against the other's. With 0 there is none, to make room for a patch.</summary>
    public float Mismatch { get; init; } = 1;

    public Rgba White { get; init; } = Rgba.White;
    public Rgba Pupil { get; init; } = Palette.Ink;
    public Rgba? Iris { get; init; }

    /// <summary>The radius of pupil and iris together, in degrees of the eyeball.</summary>
    public float PupilSize { get; init; } = 33;

    /// <summary>Below 1 for the slits of cats and snakes.</summary>
    public float PupilWidth { get; init; } = 1;

    public Rgba? Lids { get; init; }

    /// <summary>The share of the eye that the lids cover until the mouth opens.</summary>
    public float Droop { get; init; } = 0.35f;

    public Rgba? Brows { get; init; }

    /// <summary>Degrees by which brows and lids slope towards the nose: cross when positive, worried when negative.</summary>
    public float Scowl { get; init; }

    internal IEnumerable<Eye> Each =>
        new Eye[] { new(Skull.Spot(-Turn, Rise, Lift), Radius), new(Skull.Spot(Turn, Rise, Lift), Radius * Mismatch) }
            .Take(Turn == 0 || Mismatch == 0 ? 1 : 2);

    /// <summary>Everything but the pupils.</summary>
    internal Model Build(float opening) => new()
    {
        Each.Select(eye => Socket(opening, -Math.Sign(eye.Centre.X)).Scaled(Bulged(eye, opening)).At(eye.Centre)),
    };

    /// <summary>A pupil that looks at the camera from an eye at the origin. It shrinks in alarm as the mouth opens.</summary>
    internal Model Look(Eye eye, float opening)
    {
        var size = PupilSize * (1 - 0.35f * opening);
        var pupil = Iris is null ? Spot(Pupil) : Spot(Pupil).Scaled(0.6f);
        var look = new Model
        {
            OnBall(pupil.Scaled(PupilWidth, 1), 1.04f),
            OnBall(Shapes.Disc(0.3f, Rgba.White, 8).At(-0.35f, 0.42f), 1.06f),
        };
        if (Iris is { } iris) look.Add(OnBall(Spot(iris), 1.02f));
        return look.Scaled(Bulged(eye, opening));

        static Model Spot(Rgba colour) => new() { Shapes.Ring(0, 0.55f, colour, 14), Shapes.Ring(0.55f, 1, colour, 14) };

        Model OnBall(Model flat, float height) => flat.Reshaped(corner =>
        {
            var outwards = Skull.Outwards(corner.Position.X * size, corner.Position.Y * size);
            return new(outwards * height, outwards, corner.Colour);
        });
    }

    static float Bulged(Eye eye, float opening) => eye.Radius * (1 + Bulge * opening);

    Model Socket(float opening, int towardsNose)
    {
        var socket = new Model { Shapes.BallPart(1, -35, 90, White, 18).Turned(x: -75) };
        var slope = -towardsNose * Scowl;
        if (Lids is { } lids)
            socket.Add(Shapes.Dome(1.14f, lids, 14).Turned(x: 90 - 180 * Droop * (1 - 0.6f * opening)).Turned(z: slope));
        if (Brows is { } brows)
        {
            var brow = Shapes.Arc(1.2f, 0.2f, 58, 122, brows, steps: 4, sides: 5).At(0, 0.08f + 0.3f * opening, -0.25f);
            socket.Add(brow.Turned(z: slope + towardsNose * 14 * opening));
        }
        return socket;
    }
}

readonly record struct Eye(Vector3 Centre, float Radius);
