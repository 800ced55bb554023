/*
 * Defines the surroundings that skins bring into a level: scenery, sky colours and fog. Each field
 * calls Backdrop with a zenith colour, a haze colour, a fog range and a SkyPanel made from lambdas
 * for its shapes and a colour for its motes. Backdrop uses the haze colour for both the foot of
 * the sky and the fog, so the two can't drift apart. The skin lists pick these fields, and
 * Skins.Look copies the three parts into the settings.
 */
using static Fenwobble.Content.SkyShapes;
using static Marrowkit.Engine.Rgba;

namespace Fenwobble.Content;

/// <summary>What a skin brings with it into the level. Several skins may share one.</summary>
public sealed record SkinBackdrop(Template Scenery, SkinSettings.CameraBackgroundSettings Sky, SkinSettings.FogSettings Fog);

/// <summary>
/// Static fields are initialised from top to bottom, so the fog ranges must stay above the
/// backdrops that read them. Below, they would still be 0, 0 when Backdrop is called.
/// </summary>
public static class SkinBackdrops
{
    /// <summary>The share of the screen's height at which the floor of the valley is lost in the haze.</summary>
    const float HazeLine = 0.68f;

    // Where the fog starts and ends. A dark one starts right behind the course, and so brings the night to the whole valley.
    static readonly (float Start, float End) ClearAir = (95, 265), Hazy = (60, 245), Dark = (36, 210);

    /// <summary>
    /// Halo, rays and disc share one model, so a single At moves the whole sun.
    /// </summary>
    public static readonly SkinBackdrop Day = Backdrop(Hex(0x3FA4FF), Hex(0xC8EBFF), ClearAir, SkyPanel.Of(
        () => new Model { Halo(13, Hex(0xFFFBD6), 0.9f), Rays(13, 12, White with { A = 0.6f }), Round(4, Hex(0xFFF5B0)) }
            .At(-14, 5),
        () => Cloud(White, Hex(0xD9ECFF)).Placed((-42, 3, 0.7f), (-24, 15, -0.8f), (-1, 1, 0.6f), (16, 6, 1), (38, 17, -1.1f)),
        motes: White with { A = 0.8f }));

    /// <summary>
    /// The disc is made white and then shaded. The birds form two flocks, at x 3 to 9 and at x 44
    /// to 47.
    /// </summary>
    public static readonly SkinBackdrop Sunset = Backdrop(Hex(0x8A5CD6), Hex(0xFFC08A), Hazy, SkyPanel.Of(
        () => new Model { Halo(28, Hex(0xFF8E8E), 0.9f), Round(10, White).Shaded(Hex(0xFFC56E), Hex(0xFFF8C4)) }.At(-4, 0),
        () =>
        [
            Streak(Hex(0xFFB1B8)).Placed((-38, 6, 1), (-17, 3, -0.8f), (-6, 18, 1.1f), (14, 7, 1), (37, 14, -1.2f)),
            Bird(Hex(0x6B3F8F)).Placed((3, 5, 1), (6.5f, 3, 0.8f), (9, 6, 0.7f), (44, 5, 0.9f), (47, 7, 0.7f)),
        ],
        motes: Hex(0xFFE2D0, 0.8f)));

    /// <summary>
    /// The stars stay where they are, as At applies to the moon alone.
    /// </summary>
    public static readonly SkinBackdrop Night = Backdrop(Hex(0x141B52), Hex(0x4A62C8), Dark, SkyPanel.Of(
        () => [Stars(130), Moon(5.5f, Hex(0xFFF8D9), Hex(0xEBDFB4)).At(-12, 4)],
        () => Cloud(Hex(0x8494DE), Hex(0x5566B8)).Placed((-36, 8, 0.8f), (-3, 0, -0.8f), (19, 6, 0.7f), (40, 17, 1)),
        motes: Hex(0xE4FF9E)));

    /// <summary>
    /// The halo is squashed before it is moved, so its place at 10, 13 is not scaled with it. Its
    /// 20 becomes 26 across and 12 upwards.
    /// </summary>
    public static readonly SkinBackdrop Space = Backdrop(Hex(0x1B0F45), Hex(0x7A5AD8), Dark, SkyPanel.Of(
        () =>
        [
            Halo(20, Hex(0xFF6BD0), 0.4f).Scaled(1.3f, 0.6f).At(10, 13),
            Stars(170),
            RingedPlanet(Hex(0xFFB27A), Hex(0xFF8F78), Hex(0xFFE6BE)).At(-10, 3),
            Moon(2.4f, Hex(0x8FEBDD), Hex(0x62C9C6)).Placed((12, 6, 1), (42, 14, 1.6f)),
        ],
        () => Comet(Hex(0xA8ECFF)).Placed((2, 18, 1), (40, 5, 0.7f)),
        motes: Hex(0xF3D4FF)));

    /// <summary>
    /// The veils are 10 apart, less than the lower one's height of 13, so that they run into each
    /// other.
    /// </summary>
    public static readonly SkinBackdrop Aurora = Backdrop(Hex(0x0D1F4D), Hex(0x3F93AE), Dark, SkyPanel.Of(
        () => Stars(110),
        () =>
        [
            Veil(Hex(0xE08CFF), Hex(0x6B7BFF), waves: 3, height: 10).At(0, 13),
            Veil(Hex(0x6BFFB8), Hex(0x4FB4FF), waves: 2, height: 13).At(0, 3),
        ],
        motes: White));

    /// <summary>
    /// The centre of the bow is sunk to y -19, so a radius of 30 reaches up to y 11 and the view
    /// gets an arch, not a ring.
    /// </summary>
    public static readonly SkinBackdrop Rainbow = Backdrop(Hex(0xA99BFF), Hex(0xFFDDEC), ClearAir, SkyPanel.Of(
        () => Bow(30, 1.5f, Hex(0xFF8FA3), Hex(0xFFBE85), Hex(0xFFF099), Hex(0x9FEBB0), Hex(0x8FD0FF), Hex(0xC3A3FF)).At(2, -19),
        () => Cloud(White, Hex(0xFFD3E8)).Placed((-40, 14, 1), (-18, 2, 0.9f), (0, 18, -0.7f), (21, 1, -1), (40, 9, 0.7f)),
        motes: Hex(0xFFE3F1)));

    /// <summary>
    /// Beyond cuts the rays while their centre is still the origin: the limit of 4 below it ends up
    /// at 42 - 4 = 38. The rings are bubbles placed by hand, such as those at x -16 and -17 above
    /// the fish at x -12, so they need moving along with the fish.
    /// </summary>
    public static readonly SkinBackdrop Lagoon = Backdrop(Hex(0x1484D6), Hex(0x62DCDC), Hazy, SkyPanel.Of(
        () => Rays(58, 26, Hex(0xE0FFFF, 0.6f)).Beyond(-Vector3.UnitY, 4).At(-6, 42),
        () =>
        [
            Fish(Hex(0xFFD98A), Hex(0x5C8FE0)).Placed((-38, 5, 1), (-12, 5, 1.2f), (-5, 1, 0.7f), (30, 17, 1)),
            Fish(Hex(0xFFA8CB), White).Placed((-24, 16, 0.8f), (10, 7, 0.8f), (16, 3, 1), (43, 2, 0.8f)),
            Shapes.Ring(0.75f, 1, White with { A = 0.6f }, 12).Placed((-16, 7, 0.5f), (-17, 9, 0.8f), (6, 9, 0.5f), (2, 18, 1)),
        ],
        motes: Hex(0xE0FFFF, 0.7f)));

    /// <summary>
    /// The rays spread from y -12, below the clouds and balloons. A Balloon call has one pair of
    /// colours for all its places, so another pair needs a call of its own.
    /// </summary>
    public static readonly SkinBackdrop Fair = Backdrop(Hex(0x3CC8D9), Hex(0xFFF3C9), ClearAir, SkyPanel.Of(
        () => Rays(60, 18, White with { A = 0.55f }).At(0, -12),
        () =>
        [
            Cloud(White, Hex(0xE4F7EC)).Placed((-30, 2, 0.8f), (5, 17, -0.8f), (30, 3, 0.7f)),
            Balloon(Hex(0xFF8A9B), White).Placed((-12, 6, 1.1f), (40, 15, 0.8f)),
            Balloon(Hex(0xA88BF5), Hex(0xFFEFA8)).Placed((-40, 13, 0.9f), (14, 6, 0.8f)),
            Balloon(Hex(0xFFB366), White).Placed((2, 2, 0.5f), (26, 10, 0.5f)),
        ],
        motes: White with { A = 0.8f }));

    // The fog has the colour of the sky's foot, so the valley has no far edge.
    public static SkinBackdrop Backdrop(Rgba zenith, Rgba haze, (float Start, float End) fog, Template scenery) => new(
        scenery,
        new() { colorTop = zenith, colorBottom = haze, colorBottomOffset = HazeLine },
        new() { isEnabled = true, start = fog.Start, end = fog.End, color = haze });
}
