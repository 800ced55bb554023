namespace Fenwobble.Content;

public static partial class Kit
{
    /// <summary>A dark capsule, on which lettering can be read over any scenery.</summary>
    public static Node Pill(UiRect rect, params IEnumerable<Node> children) =>
        Sprite(rect, Plates.Flat(EndRadius(rect)), Palette.Ink with { A = 0.6f }).Named("Pill").Holding(children);

    /// <summary>A pill with an "Icon" over its left end and a number.</summary>
    public static Node Counter(UiRect rect, Picture icon, string text)
    {
        var height = HeightOf(rect);
        return Pill(rect,
            Icon(UiRect.Left(height * 1.3f, height * 1.3f, -height * 0.25f), icon),
            Text(UiRect.Fill(left: height * 1.1f, right: height * 0.35f), text, height * 0.62f)).Named("Counter");
    }

    /// <summary>A red dot that calls for attention. Without a rectangle it sits on its parent's top right corner.</summary>
    public static Node Badge(string text = "!", UiRect? rect = null, Rgba? colour = null)
    {
        rect ??= UiRect.TopRight(68, 68, -8, -16);
        return Sprite(rect, Plates.Outlined(colour ?? Palette.Danger, EndRadius(rect))).Named("Badge")
            .Holding(Text(UiRect.Fill(left: 12, right: 12, bottom: 2), text, HeightOf(rect) * 0.56f));
    }

    /// <summary>A track with a full "Fill", whose image's fill amount shows the progress.</summary>
    /// <param name="drivers">Are put on the fill's node.</param>
    public static Node Bar(UiRect rect, Rgba colour, params ReadOnlySpan<Component> drivers)
    {
        var radius = EndRadius(rect);
        var fill = new Node("Fill") { UiRect.Fill(), new Image(Plates.Cap(colour, radius)) { Fill = ImageFill.Horizontal } };
        return Sprite(rect, Plates.Outlined(Palette.Ink.Lighter(0.18f), radius)).Named("Bar").Holding(fill.With(drivers));
    }

    /// <summary>A switch, about twice as wide as high.</summary>
    public static Node Toggle(UiRect rect)
    {
        var (height, radius) = (HeightOf(rect), EndRadius(rect));
        var travel = new Vector2((rect.SizeDelta.X - height) / 2, 0);
        return new("Toggle")
        {
            rect,
            new Image(Plates.Flat(radius)) { Colour = Palette.Ink },
            Sprite(UiRect.Fill(Plates.Outline), Plates.Flat(radius - Plates.Outline), Palette.Grey).AsBase(out var track),
            Sprite(UiRect.Centre(height, height, -travel.X), Plates.Raised(Palette.Paper, radius, 8)).AsBase(out var knob),
            new ColorToggleButton
            {
                kob = knob,
                kobToogleOnPosition = travel,
                kobToogleOffPosition = -travel,
                kobToogleOffColor = Rgba.White,
                holder = track,
                holderToogleOnColor = Palette.Green,
                holderToogleOffColor = Palette.Grey,
            },
        };
    }

    /// <summary>Tells the screen that holds the switch when the player flips it.</summary>
    public static Node OnToggle<T>(this Node toggle, Action<T, bool> handler) where T : class
    {
        toggle.Get<IBaseToggleButton>().toggleEvent.Add(isOn => handler(toggle.GetAbove<T>(), isOn));
        return toggle;
    }

    static float EndRadius(UiRect rect) => MathF.Round(HeightOf(rect) / 2);
}
