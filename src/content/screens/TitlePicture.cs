/*
 * Draws the title from back to front: sky, rays, clouds and land, then coins and head, then the
 * name. `Logo` runs `Word` twice in the same rectangle, first for a white rim and then for the
 * letters, so both passes must place each letter alike.
 */
namespace Fenwobble.Content;

/// <summary>
/// The game's name over a head in mid-hop. It fills a screen of any shape and leaves the soil at the bottom clear.
/// </summary>
public static class TitlePicture
{
    public static readonly Picture Head = Art.Load("title/head");

    static readonly Picture Cloud = Art.Load("title/cloud");
    static readonly Picture Land = Art.Load("title/land");

    static readonly TextEffects Letters = Kit.Outlined with { Weight = 0.04f, Outline = 0.06f, Shadow = 0.075f };
    /// <summary>
    /// Its outline is 0.045 wider than that of `Letters`, and that difference is what shows as a
    /// white rim around the dark one.
    /// </summary>
    static readonly TextEffects Halo = Letters with { Outline = 0.105f, Colour = Rgba.White };

    public static Node Build() => Kit.Screen("Title",
        Kit.Backdrop(Rgba.Hex(0x3A9BFA), Rgba.Hex(0xE4F6FF)),
        Kit.Sunburst(UiRect.Pinned(0.5f, 0.48f, 1500, 1500), Rgba.White with { A = 0.7f }),
        Kit.Icon(UiRect.Pinned(0.06f, 0.6f, 340, 150), Cloud),
        Kit.Icon(UiRect.Pinned(0.9f, 0.7f, 300, 134), Cloud),
        Kit.Icon(UiRect.Pinned(0.1f, 0.955f, 240, 110), Cloud),
        Kit.Sprite(UiRect.BottomRow(820, -60), Land),
        Kit.Sprite(UiRect.Bottom(460, 70, 335, -20), Icons.Glow, Palette.Ink with { A = 0.5f }),
        Kit.Group("Hop", UiRect.Pinned(0.5f, 0.36f, 0, 0, y: 235),
            Coin(-450, -210, 84, 16),
            Coin(-385, -60, 100, 8),
            Coin(380, 150, 124, -10),
            Coin(455, -10, 100, -20),
            Kit.Icon(UiRect.Centre(640, 720, -10), Head).Turned(z: -9),
            Kit.Icon(UiRect.Centre(64, 64, 455, 235), Icons.Sparkle),
            Kit.Icon(UiRect.Centre(48, 48, -455, 20), Icons.Sparkle)),
        Logo(UiRect.Pinned(0.5f, 0.82f, 0, 0)));

    static Node Coin(float x, float y, float size, float tilt) =>
        Kit.Icon(UiRect.Centre(size, size, x, y), Icons.Coin).Turned(z: tilt);

    static Node Logo(UiRect rect) => Kit.Group("Logo", rect, [.. Word(Halo), .. Word(Letters)]);

    // The letters stand on an arch, and tip to either side in turn.
    static IEnumerable<Node> Word(TextEffects effects)
    {
        const float size = 146, arch = 0.00036f, tip = 4;
        var letters = FenwobbleGame.Title.ToUpperInvariant()
            .Select(letter => new Label($"{letter}") { Font = Kit.Lettering, FontSize = size }).ToArray();
        // Starting half the total width left of centre keeps the word centred whatever its letters
        // measure.
        var pen = -letters.Sum(letter => letter.PreferredWidth) / 2;
        foreach (var (index, letter) in letters.Index())
        {
            var (x, wobble) = (pen + letter.PreferredWidth / 2, index % 2 == 0 ? 1 : -1);
            pen += letter.PreferredWidth;
            (letter.Effects, letter.Colour) = (effects, index < "FEN".Length ? Rgba.White : Palette.Coin);
            // The height follows a parabola, and the turn takes 0.6 of its slope's angle. At x =
            // 300 a letter drops 32.4 and the slope's 12.2 degrees give a turn of -7.3; an even
            // index then adds 7 and 4, for a height of 34.6 and a turn of -3.3.
            yield return new Node(letter.Text) { UiRect.Centre(0, 0, x, 60 - arch * x * x + 7 * wobble), letter }
                .Turned(z: tip * wobble - float.RadiansToDegrees(MathF.Atan(2 * arch * x)) * 0.6f)
                .Scaled(1, 1.2f);
        }
    }
}
