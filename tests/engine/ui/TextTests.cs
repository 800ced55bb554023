/*
 * Checks how labels break, measure, shrink and reorder text. Show puts a label into a rectangle of
 * a given size on a fresh canvas, always at the same font size, and the tests then read its
 * preferred or drawn measures. Widths of glyphs are never written down as exact numbers: they are
 * compared with those of another label or with the rectangle.
 */
namespace Marrowkit.Engine.Tests;

public class TextTests : TestWorld
{
    const float FontSize = 50;
    const float LineHeight = FontSize * 1.2f;

    /// <summary>
    /// A carriage return with its newline is one break, so the fourth case has an empty line
    /// between two words. A width of 1 still leaves one letter on each line, and an empty text is
    /// one line high.
    /// </summary>
    [Theory]
    [InlineData("one two six", 1000, 1)]
    [InlineData("one two six", 200, 2)]
    [InlineData("one two six", 100, 3)]
    [InlineData("one\r\n\ntwo", 1000, 3)]
    [InlineData("mmmm", 100, 2)]
    [InlineData("mm", 1, 2)]
    [InlineData("", 100, 1)]
    public void Lines_break_at_newlines_then_spaces_then_inside_words(string text, float width, int lines) =>
        Assert.Equal(lines * LineHeight, Show(new Label(text) { Wraps = true }, width).PreferredHeight, 0.01f);

    [Fact]
    public void A_text_fits_its_own_preferred_width_on_one_line()
    {
        var label = Show(new Label("Hold to hop, drag to steer") { Wraps = true }, 100);
        // The preferred width is that of the unwrapped text, although the label was only 100 wide
        // when asked. Used as the width, it must not wrap the last word through rounding.
        label.Rect.SizeDelta = new(label.PreferredWidth, 100);
        Assert.Equal(LineHeight, label.DrawnArea.Size.Y, 0.01f);
    }

    [Fact]
    public void Best_fit_shrinks_a_word_rather_than_split_it_and_follows_text_and_rectangle()
    {
        var label = Show(new Label("Wobbling") { Wraps = true, BestFit = true, MinFontSize = 10 }, 150, 500);
        // The size found must be nearly the largest that fits: within 2 units of the full width.
        Assert.InRange(label.DrawnArea.Size.X, 148, 150);
        Assert.Equal(label.DrawnFontSize * 1.2f, label.DrawnArea.Size.Y, 0.01f);

        // Best fit only shrinks, so a short word stops at the label's own size despite the spare
        // room.
        label.Text = "Go";
        Assert.Equal(FontSize, label.DrawnFontSize);

        // Nothing fits a height of 1, so the size stops at the minimum and the text overflows.
        label.Rect.SizeDelta = new(150, 1);
        Assert.Equal(10, label.DrawnFontSize);
    }

    /// <summary>
    /// A size tag left open lasts to the end, and a text of several lines is as wide as its widest.
    /// A stray closing tag vanishes, while unknown names and unreadable values stay as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>a</color><b>a</b>", "aa", 1)]
    [InlineData("<size=50%>aa", "aa", 0.5f)]
    [InlineData("<size=50%>a\naaaa</size>", "aaaa", 0.5f)]
    [InlineData("</b>a <companyname> <size=big>", "a <companyname> <size=big>", 1)]
    public void Only_known_tags_are_read_and_only_by_rich_labels(string tagged, string shown, float scale)
    {
        var expected = Show(new Label(shown)).PreferredWidth * scale;
        Assert.Equal(expected, Show(new RichLabel(tagged)).PreferredWidth, 0.5f);
        // A plain label shows its tags as letters, so it must be clearly wider.
        Assert.True(Show(new Label(tagged)).PreferredWidth > expected + FontSize);
    }

    [Fact]
    public void A_font_maps_its_text_before_shaping()
    {
        // U+0378 is an unassigned character, so its width can match that of "mm" only through the
        // mapping.
        var font = Font.Bold with { Mapping = text => text.Replace("\u0378", "mm") };
        Assert.Equal(Show(new Label("mm")).PreferredWidth, Show(new Label("\u0378") { Font = font }).PreferredWidth);
        Assert.True(font.CanDraw("\u0378\n"));
    }

    // On a machine without a Hebrew face these are empty boxes, in the same order.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Right_to_left_words_are_reordered_unless_they_come_in_display_order(bool isDisplayOrder, int sideOfFirst)
    {
        var font = Font.Bold with { TakesDisplayOrder = isDisplayOrder };
        Show(new RichLabel("<color=#FF0000>אא</color> אא") { Font = font, Effects = new() { Weight = 0.03f } });

        var pixels = CanvasPainter.Snapshot(Rgba.Black).ReadPixels();
        var red = Enumerable.Range(0, pixels.Width).Where(x => pixels[x, pixels.Height / 2] == Rgba.Red);
        // Each red pixel of the middle row becomes 0 for the left half or 1 for the right. A
        // single distinct value means that the word lies wholly on one side, and no red at all
        // fails too.
        Assert.Equal([sideOfFirst], red.Select(x => 2 * x / pixels.Width).Distinct());
    }

    static T Show<T>(T label, float width = 1000, float height = 100) where T : TextGraphic
    {
        label.FontSize = FontSize;
        Stage.Add(new Node("Canvas") { new Canvas(), new Node("Label") { UiRect.Centre(width, height), label } });
        return label;
    }
}
