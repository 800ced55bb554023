using static Fenwobble.Content.SkyShapes;
using static Marrowkit.Engine.Rgba;

namespace Fenwobble.Content;

/// <summary>The lava event: pale rock in a sea of fire, under a smoky sky.</summary>
public static class Lava
{
    const int VolcanoSkin = 51;
    const float DeckLength = 26;

    public static readonly GroundTheme Rock =
        new(new(0xD9D4F2, 0xBDB6E3), new(0x554A86, 0x473D75), Hex(0x2E2450), new(0x4FD6CB, 0x33B9B5));

    static readonly SkinBackdrop Backdrop = SkinBackdrops.Backdrop(Hex(0x3A1450), Hex(0xFF9A5C), (40, 230), SkyPanel.Of(
        () => [Stars(50), Halo(26, Hex(0xFFD27A), 0.6f).Scaled(1.6f, 0.6f).At(0, -3)],
        () => Cloud(Hex(0x7A3F72), Hex(0xC8586A))
            .Placed((-40, 9, 0.9f), (-18, 18, -1), (2, 6, 0.7f), (21, 15, 1.1f), (40, 4, -0.7f)),
        motes: Hex(0xFFD95C)));

    static readonly Template RunUpBlock = new(() =>
        Terrain.Land(RunUp.BlockLength, cliffs: Cliffs.None, theme: Rock).Named("Lava run-up").With(new LevelStartLavaMode()));

    public static Catalogue Catalogue() => new() { Settings, RunUpBlock };

    public static Node Build() => new("Lava event")
    {
        new LavaModeEventManager(),
        new LavaModeEventLevelsManager(),
        new LavaModeGenerationManager(),
        new LavaModeHideablesController(),
        new Node("Lava world")
        {
            new LavaModeHideable(),
            new SceneryOnDemand(LavaModeEvents.AfterGenerationPostReset, LavaSea.Template, Backdrop.Scenery),
            Finish(),
            LavaSea.Splash(),
        }.Inactive(),
    };

    static LavaModeEventSettings Settings() => new()
    {
        showFromLevel = 12,
        availableForSeconds = (int)TimeSpan.FromDays(3).TotalSeconds,
        skinHash = VolcanoSkin,
        background = Backdrop.Sky,
        fogSettings = Backdrop.Fog,
        levels = LavaLevels.All,
    };

    static Node Finish() => new("Lava finish")
    {
        new FinishLavaMode(),
        Course.Tripwire(new LevelSimpleFinishTrigger()),
        Terrain.Land(DeckLength, cliffs: Cliffs.Right, theme: Rock),
        FinishLine.Archway(),
        new Node("Far fence", DeckLength / 2, 0) { new BoxCollider2D { Size = new(2, 60), Offset = new(1, 30) } },
        new Node("Confetti", 2, 0) { Confetti.Shower(), new LavaModeSuccessParticle() }.Turned(z: -12),
    };
}
