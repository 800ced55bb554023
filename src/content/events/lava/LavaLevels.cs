namespace Fenwobble.Content;

/// <summary>The lava lies just below the run-up, so a course climbs before it descends. Only main levels hold coins.</summary>
public static class LavaLevels
{
    /// <summary>How far a head sinks, which is out of sight.</summary>
    const float LavaDepth = 2.5f;

    public static readonly Template<Level>[] All =
        [OverLava(HotFeet), OverLava(Rafting), OverLava(Geysers), OverLava(TheFerry), OverLava(TheCrater)];

    static Course Start => new(theme: Lava.Rock);

    /// <summary>Broad islands and narrow channels.</summary>
    static Course HotFeet() => Start
        .Ground(4).Gap(3)
        .Ground(9).Gap(3.5f, rise: -1)
        .Ground(8).Ramp(5, 2)
        .Ground(5).Gap(3.5f, rise: -1)
        .Platform(8).Gap(3.5f)
        .Ground(9);

    /// <summary>Two lakes, with nothing to stand on but what floats.</summary>
    static Course Rafting() => Start
        .Ground(3).Step(1.5f).Ground(6).Bubbles(2)
        .Ground(8).Stairs(5, swing: 0.8f)
        .Ground(6).Gap(3.5f, rise: -1)
        .Platform(7).Gap(4, rise: -0.5f)
        .Ground(9);

    /// <summary>Hot air and springs do the carrying, and the player the steering.</summary>
    static Course Geysers() => Start
        .Ground(3).Spring(8).Step(4).Ground(6)
        .Updraught(6)
        .Ground(9).Gap(4, rise: -1)
        .Ground(7).Updraught(5, height: 4).Step(2)
        .Ground(9).Flipper(10).Gap(4.5f, rise: -5)
        .Ground(12);

    /// <summary>Too wide to hop: lower a bridge, then wait for the ferry.</summary>
    static Course TheFerry() => Start
        .Ground(4).Gap(4)
        .Ground(7).Bridge(8)
        .Ground(4).Wagon(13)
        .Ground(7).Gap(4.5f, rise: -1)
        .Platform(6).Gap(4, rise: 1)
        .Ground(8);

    /// <summary>Up the volcano's side, over its mouth, and down on what is left of the path.</summary>
    static Course TheCrater() => Start
        .Ground(4).Gap(3.5f, rise: 1)
        .Ground(6).Escalator(9, 5)
        .Ground(7).FerrisWheel()
        .Ground(7).Gap(4.5f, rise: -2)
        .Platform(6).Gap(4.5f, rise: -2)
        .Platform(6).Gap(5, rise: -2)
        .Ground(9);

    static Template<Level> OverLava(Func<Course> lay) => new(() =>
    {
        var course = lay();
        var size = new Vector2(course.End.X, LavaDepth);
        return course.Build(isMainLevel: false).Holding(
            new Node("Lava", size.X / 2, LavaSea.Surface - LavaDepth / 2)
            {
                new BoxCollider2D { Size = size, IsZone = true },
                new LevelDeadTrigger(),
            },
            new Node("Lava bed", size.X / 2, LavaSea.Surface - LavaDepth * 1.5f) { new BoxCollider2D { Size = size } });
    });
}
