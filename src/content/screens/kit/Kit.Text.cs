namespace Fenwobble.Content;

// Every text shrinks until it fits its rectangle, so a size here is the largest that it gets.
public static partial class Kit
{
    public static readonly Font Lettering = Font.Bold with { Tracking = 0.035f };
    public static readonly TextEffects Outlined =
        new() { Weight = 0.022f, Outline = 0.085f, Shadow = 0.06f, Colour = Palette.Ink };

    /// <summary>One line in the game's lettering: white, bold and outlined.</summary>
    public static Node Text(
        UiRect rect, string text, float size = 60, Rgba? colour = null, TextAlignment align = TextAlignment.Centre) =>
        Lettered(rect, new Label(text) { Font = Lettering, Effects = Outlined }, size, colour ?? Rgba.White, align);

    /// <inheritdoc cref="Text"/>
    public static Node RichText(
        UiRect rect, string text, float size = 60, Rgba? colour = null, TextAlignment align = TextAlignment.Centre) =>
        Lettered(rect, new RichLabel(text) { Font = Lettering, Effects = Outlined }, size, colour ?? Rgba.White, align);

    /// <summary>Sentences in plain ink, for panels. They wrap.</summary>
    public static Node Body(
        UiRect rect, string text, float size = 46, Rgba? colour = null, TextAlignment align = TextAlignment.Centre) =>
        Lettered(rect, new Label(text) { Wraps = true }, size, colour ?? Palette.Ink, align);

    /// <summary>An icon and a number, which its <see cref="TextWithImage"/> keeps centred as a pair.</summary>
    public static Node Amount(UiRect rect, Picture icon, string text, Rgba? colour = null)
    {
        var height = HeightOf(rect);
        var node = new Node("Amount")
        {
            rect,
            Icon(UiRect.Centre(height, height), icon).AsBase(out var image),
            Text(UiRect.Fill(), text, height * 0.75f, colour).With(new BaseText().As(out var number)),
            new TextWithImage { leftComponent = image, rightComponent = number, distanceBetween = height / 6 }.As(out var pair),
        };
        number.GetTextComponent().BestFit = false;
        pair.CenterText();
        return node;
    }

    static Node Lettered(UiRect rect, TextGraphic label, float size, Rgba colour, TextAlignment align)
    {
        (label.FontSize, label.Colour, label.Alignment, label.BestFit) = (size, colour, align, true);
        return new("Text") { rect, label };
    }
}
