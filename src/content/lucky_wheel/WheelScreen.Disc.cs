/*
 * Builds the wheel itself and hands its working parts to the caller. Wheel stacks the disc, rim,
 * bulbs, hub and pointer in drawing order, and fastens one Section per reward to the disc so that
 * they turn with it. The rest are the disc's siblings and do not turn with it.
 */
namespace Fenwobble.Content;

public static partial class WheelScreen
{
    const float RimSide = 960;
    const float DiscSide = 840;
    const float BulbRing = 438;
    const int BulbCount = 16;

    /// <summary>
    /// As tall as the disc's radius, 420, and fixed to the top of a disc-sized group, so a wedge
    /// reaches from the edge to the centre.
    /// </summary>
    static UiRect WedgeRect => UiRect.Top(324, DiscSide / 2);

    static Node Wheel(UiRect rect, out LuckyWheel.WheelHolder wheel)
    {
        // An array, because the sections serve twice, as the disc's children and in the holder. A
        // lazy query would build a second set that is not on the disc.
        LuckyWheelSection[] sections = [.. Enumerable.Range(0, LuckyWheelManager.RewardsCount).Select(Section)];
        var node = Kit.Group("Wheel", rect,
            Kit.Sunburst(UiRect.Fill(-260), Rgba.White with { A = 0.4f }),
            Kit.Sprite(UiRect.Centre(DiscSide, DiscSide), WheelArt.Disc).Named("Disc").AsBase(out var disc)
                .Holding(sections.Select(section => section.Node))
                .Holding(Kit.Group("Light mark", UiRect.Centre(0, 0)).With(new LuckyBlickHolder())),
            Kit.Sprite(UiRect.Fill(), WheelArt.Rim),
            Kit.Group("Lights", UiRect.Centre(0, 0), Enumerable.Range(0, BulbCount).Select(Bulb)).With(new LuckyBlickFollower()),
            Kit.Sprite(UiRect.Centre(190, 190), WheelArt.Hub),
            Pointer(disc.Node));
        wheel = new() { rotatableWheel = disc, sections = sections };
        return node;
    }

    /// <summary>
    /// Laid out upright at the top, then turned as a whole about the disc's centre: with ten
    /// rewards, section 3 would stand at -108 degrees. The highlight starts fully transparent.
    /// </summary>
    static LuckyWheelSection Section(int index) => Kit.Group("Section", UiRect.Centre(DiscSide, DiscSide),
            Kit.Sprite(WedgeRect, WheelArt.Wedge, Rgba.White with { A = 0 }).AsBase(out var highlight),
            Kit.Screen("Coins",
                Kit.Icon(UiRect.Top(136, 136, 44), null).With(out Image coinIcon),
                Kit.Text(UiRect.Top(150, 70, 178), "0", 58).With(out Label count)).As(out var coins),
            Kit.Screen("Skin",
                Kit.Icon(UiRect.Top(250, 250, 16), Icons.Glow).As(out var available),
                Kit.Icon(UiRect.Top(200, 200, 36), null).With(out Image skinIcon)).As(out var skin),
            Kit.Screen("Owned",
                Kit.Sprite(WedgeRect, WheelArt.Wedge, Palette.Ink with { A = 0.55f }),
                Kit.Icon(UiRect.Top(100, 100, 170), Icons.Tick)).As(out var owned))
        .Turned(z: -index * 360f / LuckyWheelManager.RewardsCount)
        .Add(new LuckyWheelSection
        {
            softCurrencyHolder = new() { holder = coins, infoImage = coinIcon, infoText = count },
            skinHolder = new() { holder = skin, infoImage = skinIcon },
            availableHolder = available,
            notAvailableHolder = owned,
            animationHolder = highlight,
        });

    static Node Bulb(int index)
    {
        // Bulb 0 stands at the right, (438, 0), and bulb 4, a quarter of the way round, at (0,
        // 438). Even bulbs start bright and odd ones dim, so BulbCount must stay even or two alike
        // meet where the ring closes.
        var (up, across) = MathF.SinCos(index * MathF.Tau / BulbCount);
        var (bright, dim) = (Vector3.One, new Vector3(0.35f));
        return Kit.Sprite(UiRect.Centre(84, 84, across * BulbRing, up * BulbRing), WheelArt.Bulb).With(new ScaleAnimationOnEnable
        {
            fromScale = index % 2 == 0 ? bright : dim,
            toScale = index % 2 == 0 ? dim : bright,
            duration = 0.45f,
            ease = Ease.InOutQuart,
            isLoop = true,
            loopType = LoopType.Yoyo,
        });
    }

    static Node Pointer(Node disc) =>
        Kit.Sprite(UiRect.Top(120, 160, -58).Pivoted(0.5f, 0.65f), WheelArt.Pointer).Named("Pointer").With(
            new Body2D { IsKinematic = true }.As(out var body),
            new LuckyWheelArrowPositionReseter(),
            new LuckyWheelPointer { disc = disc, body = body });
}
