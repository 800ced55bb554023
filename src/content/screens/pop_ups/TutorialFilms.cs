/*
 * Composes three looping films out of timed shots. Hop, Steer and Zones list the shots, and
 * helpers such as Rising, Falling and Finger make the actors in them, nearly always as a pair of
 * nested glides. Shot gives its glides their duration and hides itself, and Film stacks sky,
 * ground, props and shots and passes the shots to TutorialSwitcher. For the motion to look
 * unbroken, each shot must start where the one before it ended.
 */
namespace Fenwobble.Content;

/// <summary>The tutorial's moving pictures. Places count from the middle of the picture, right and up.</summary>
public static class TutorialFilms
{
    public const float Width = 820;
    public const float Height = 600;

    /// <summary>The height of the middle of a head that stands on the turf.</summary>
    const float Standing = -72;

    /// <summary>
    /// The picture reaches down to -300, so the finger's line lies 78 above its lower edge.
    /// </summary>
    const float FingerY = -222;

    static readonly Picture Sky = Art.Load("tutorial/sky");
    static readonly Picture Wall = Art.Load("tutorial/wall");
    static readonly Picture Gap = Art.Load("tutorial/gap");
    static readonly Picture Stairs = Art.Load("tutorial/stairs");

    /// <summary>The head that a new player wears, as the store shows it.</summary>
    static Head Star => Heads.Wobble;

    /// <summary>
    /// The head's x runs -330, -210, 0, 210, 310 across the four shots, which last 3.1 seconds
    /// together. The finger stays at one place and is down just while the head rises.
    /// </summary>
    public static Node Hop() => Film(Wall, [],
        Shot(0.9f, Rolling(-330, -210), Finger(-190, -190, isDown: false)),
        Shot(0.9f, Rising(new(-210, Standing + 30), new(0, 175)), Finger(-190, -190), Caption("HOLD")),
        Shot(0.7f, Falling(new(0, 175), new(210, Standing)), Finger(-190, -190, isDown: false), Caption("LET GO")),
        Shot(0.6f, Rolling(210, 310), Finger(-190, -190, isDown: false)));

    /// <summary>
    /// The finger presses at -250 during the rise, is dragged to 130 during the 1.3 seconds of the
    /// fall, and lifts there. The arrow is a prop, so it stays in view through all the shots.
    /// </summary>
    public static Node Steer() => Film(Gap, [Kit.Icon(UiRect.Centre(130, 130, 250, FingerY + 10), Icons.ArrowRight)],
        Shot(0.7f, Rising(new(-300, Standing + 30), new(-200, 175)), Finger(-250, -250)),
        Shot(1.3f, Falling(new(-200, 175), new(270, Standing)), Finger(-250, 130)),
        Shot(0.7f, Rolling(270, 335), Finger(130, 130, isDown: false)));

    /// <summary>
    /// Label i stands at (-170 + 124i, -245 + 36i), which follows the stairs up to the right. A
    /// fifth label lands at x = 326, near the head's last place at 335; a sixth would be at 450,
    /// outside the picture's edge at 410. The amount shown at the end is the largest multiplier, so
    /// it follows the list.
    /// </summary>
    public static Node Zones() => Film(Stairs,
        FinishLine.Multipliers.Select((times, i) =>
            Kit.Text(UiRect.Centre(116, 80, -170 + 124 * i, -245 + 36 * i), $"x{times}", 60)),
        Shot(0.8f, Rising(new(-330, 20), new(-20, 185))),
        Shot(0.8f, Falling(new(-20, 185), new(335, 2))),
        Shot(1.3f,
            Kit.Sunburst(UiRect.Centre(380, 380, 335, 2)).PoppingIn(),
            Kit.Icon(UiRect.Centre(130, 130, 335, 2), Star.Icon),
            Kit.Amount(UiRect.Centre(340, 130, 120, 180), Icons.Coins, $"x{FinishLine.Multipliers.Max()}", Palette.Coin)
                .PoppingIn()));

    /// <summary>
    /// The order of the children matters: ground over sky, then props, then actors on top. The mask
    /// rounds the corners of the whole stack.
    /// </summary>
    static Node Film(Picture ground, IEnumerable<Node> props, params TutorialSwitcher.SwitchObject[] shots) =>
        Kit.Group("Film", UiRect.Centre(Width, Height), Kit.Sprite(UiRect.Fill(), Sky), Kit.Sprite(UiRect.Fill(), ground))
            .Holding(props)
            .Holding(shots.Select(shot => shot.holder))
            .With(new Mask { CornerRadius = 36 }, new TutorialSwitcher { switchObjects = shots });

    /// <summary>Whatever glides in a shot takes all of its time.</summary>
    static TutorialSwitcher.SwitchObject Shot(float seconds, params IEnumerable<Node> actors)
    {
        // Inactive from the start, because the glides play when they are enabled: switching a shot
        // on is what starts its motion.
        var shot = Kit.Screen("Shot", actors).Inactive();
        // The shot was switched off just above, so the search has to include inactive nodes, or it
        // would find no glides and leave their durations unset.
        foreach (var glide in shot.FindAllBelow<AnchoredAnimationOnEnable>(includeInactive: true)) glide.duration = seconds;
        return new() { time = seconds, holder = shot };
    }

    static Node Rolling(float fromX, float toX) => Gliding(new(fromX, Standing), new(toX, Standing), Ease.Linear,
        Kit.Icon(UiRect.Centre(130, 130), Star.Icon),
        Kit.Icon(UiRect.Centre(76, 76, 34, 104), Icons.ArrowUp).Turned(z: -18));

    static Node Rising(Vector2 from, Vector2 to) =>
        Gliding(from, to, Ease.OutQuad, Kit.Icon(UiRect.Centre(180, 180), Star.Hopping).Turned(z: -14));

    /// <summary>
    /// Rising slows down towards the top and this starts slowly from there, so the two halves of
    /// the hop join without a jerk.
    /// </summary>
    static Node Falling(Vector2 from, Vector2 to) =>
        Gliding(from, to, Ease.InQuad, Kit.Icon(UiRect.Centre(130, 130), Star.Icon).Turned(z: -24));

    /// <summary>
    /// A finger that is down has a pale disc under its tip. A lifted one is drawn larger, shifted
    /// and tilted, with no disc.
    /// </summary>
    static Node Finger(float fromX, float toX, bool isDown = true) => Gliding(new(fromX, FingerY), new(toX, FingerY), Ease.Linear,
        isDown
            ?
            [
                Kit.Sprite(UiRect.Centre(96, 96, -10, 34), Plates.Flat(48), Rgba.White with { A = 0.6f }).PoppingIn(),
                Kit.Icon(UiRect.Centre(124, 124), Icons.Hand),
            ]
            : [Kit.Icon(UiRect.Centre(144, 144, 16, 0), Icons.Hand).Turned(z: -14)]);

    static Node Caption(string words) => Kit.Text(UiRect.Centre(340, 100, 110, FingerY), words, 72, align: TextAlignment.Left);

    // Steady across and eased upwards, which makes an arc.
    static Node Gliding(Vector2 from, Vector2 to, Ease rise, params IEnumerable<Node> pictures) =>
        Along(Vector2.UnitX, from, to, Ease.Linear).Holding(Along(Vector2.UnitY, from, to, rise).Holding(pictures));

    /// <summary>
    /// Multiplying by the axis clears the other coordinate. For a glide from (-210, -42) to (0,
    /// 175), the outer group moves x from -210 to 0, the inner one moves y from -42 to 175, and
    /// nesting adds them up. It takes two groups because a component has a single ease.
    /// </summary>
    static Node Along(Vector2 axis, Vector2 from, Vector2 to, Ease ease) => Kit.Group("Glide", UiRect.Centre(0, 0))
        .With(new AnchoredAnimationOnEnable { fromPosition = from * axis, toPosition = to * axis, ease = ease });
}
