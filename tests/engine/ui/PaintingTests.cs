/*
 * Paints small canvases and looks at the resulting pixels, to check fills, text, slicing, masks,
 * world canvases and rehearsal. Most tests build their nodes with Piece, put them on a canvas with
 * Show, then paint through Painted or InkedQuarters, which boils a picture down to four
 * characters. Every call of those two without given pixels paints the screen anew, so a test can
 * change a node between calls and see the effect. Tests that need a target of their own use a
 * CanvasPainter directly.
 */
using SkiaSharp;

namespace Marrowkit.Engine.Tests;

// The screen is 108 pixels square, so ten canvas units are a pixel.
public class PaintingTests() : TestWorld(customise: platform => platform with { ScreenSize = new(Side, Side) })
{
    const int Side = 108;
    const int UnseenSide = 8;

    // A white frame around a blue middle, with slice borders that match the frame, so that a
    // pixel's colour tells which slice it came from.
    static readonly Picture Framed = Picture.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="300">
          <rect width="300" height="300" fill="#FFFFFF"/><rect x="100" y="100" width="100" height="100" fill="#0000FF"/>
        </svg>
        """,
        new SliceBorder(100, 100, 100, 100));

    // Fills start at the left, at the bottom, or at the top going clockwise, and reversal swaps
    // the direction: three quarters reversed leave only the top right bare. A whole image ignores
    // its amount, so even 0 covers everything.
    [Theory]
    [InlineData(ImageFill.Horizontal, false, 0.5f, "#.#.")]
    [InlineData(ImageFill.Horizontal, true, 0.5f, ".#.#")]
    [InlineData(ImageFill.Vertical, false, 0.5f, "..##")]
    [InlineData(ImageFill.Vertical, true, 0.5f, "##..")]
    [InlineData(ImageFill.Radial, false, 0.25f, ".#..")]
    [InlineData(ImageFill.Radial, false, 0.75f, ".###")]
    [InlineData(ImageFill.Radial, true, 0.75f, "#.##")]
    [InlineData(ImageFill.Radial, false, 0, "....")]
    [InlineData(ImageFill.Whole, false, 0, "####")]
    public void A_fill_uncovers_its_share(ImageFill fill, bool isReversed, float amount, string quarters)
    {
        Show(Piece(UiRect.Fill(), new Image(Framed) { Fill = fill, IsFillReversed = isReversed, FillAmount = amount }));
        Assert.Equal(quarters, InkedQuarters());
    }

    // Right alignment is centred vertically, so the text straddles the middle and inks both
    // quarters on that side.
    [Theory]
    [InlineData(TextAlignment.TopLeft, "#...")]
    [InlineData(TextAlignment.BottomRight, "...#")]
    [InlineData(TextAlignment.Right, ".#.#")]
    public void Text_is_drawn_where_it_is_aligned(TextAlignment alignment, string quarters)
    {
        Show(Piece(UiRect.Fill(), new Label("Hi") { FontSize = 300, Alignment = alignment }));
        Assert.Equal(quarters, InkedQuarters());
    }

    [Fact]
    public void A_sliced_picture_keeps_its_borders_and_takes_the_tint()
    {
        Show(Piece(UiRect.Fill(), new Image(Framed) { Colour = new(0, 1, 1) }));
        var pixels = Painted();
        // Pixel 7 lies in the left border and pixel 20 beyond it. Were the picture stretched
        // whole, its border would reach pixel 36 and both would be cyan. White times the tint
        // gives cyan, while blue stays blue.
        Near.Equal(new Rgba(0, 1, 1), pixels[7, 54], 0.02f);
        Near.Equal(Rgba.Blue, pixels[20, 54], 0.02f);
    }

    [Fact]
    public void Masks_cut_together_spare_what_is_not_maskable_and_end_with_their_node()
    {
        // The masks cover the left and the upper half, so together they leave only the top left
        // quarter to the oversized image.
        var left = new Node("Left") { UiRect.Fill(right: 540), new Mask() };
        var top = new Node("Top") { UiRect.TopLeft(1080, 540), new Mask() };
        // Its parent ends halfway down the screen, so a bottom of -500 puts this piece 40 units
        // above the screen's lower edge, in the bottom right quarter and outside both masks.
        var free = Piece(UiRect.BottomRight(200, 200, bottom: -500), new Image { IsMaskable = false });
        var after = Piece(UiRect.TopRight(200, 200), new Image()).Inactive();
        Show(left.Holding(top.Holding(free, Piece(UiRect.Fill(-1000), new Image()))), after);
        Assert.Equal("#..#", InkedQuarters());

        // This piece comes after the masked nodes and lies outside the left mask, so it shows only
        // if the masks were undone when their node was finished.
        after.SetActive(true);
        Assert.Equal("##.#", InkedQuarters());
    }

    [Fact]
    public void Lettering_is_drawn_afresh_when_its_text_or_colour_changes()
    {
        Show(Piece(UiRect.Fill(), new Label("H") { FontSize = 800 }.As(out var label)));
        // Without this first painting there would be no earlier lettering that could wrongly be
        // reused below.
        Painted();

        label.Text = "I";
        // The pixel is above the crossbar of the H, in the gap between its stems, but on the
        // single stem of the I.
        Near.Equal(Rgba.White, Painted()[54, 35]);

        label.Colour = Rgba.Red with { A = 0.5f };
        Near.Equal(label.Colour, Painted()[54, 35], 0.01f);
    }

    [Fact]
    public void A_broken_picture_is_reported_once_and_the_rest_is_still_drawn()
    {
        var broken = new Image(Picture.FromSvg("<svg")) { Fill = ImageFill.Vertical, FillAmount = 0.1f };
        Show(Piece(UiRect.Fill(), broken), Piece(UiRect.TopLeft(200, 200), new Image()));
        // InkedQuarters paints a second time, so a picture that was reported at each painting
        // would give two errors instead of one.
        Painted();

        Assert.Equal("#...", InkedQuarters());
        ExpectError("Canvas/Piece");
    }

    // The sign stands up and to the right of the view's centre. At depth -10 it is behind the
    // camera and must not appear.
    [Theory]
    [InlineData(10, ".#..")]
    [InlineData(-10, "....")]
    public void A_canvas_in_the_world_is_seen_through_the_camera(float depth, string quarters)
    {
        var camera = Add(new Camera());
        Stage.Add(new Node("Sign") { UiRect.Centre(2, 2), new Canvas { IsInWorld = true }, new Image(Framed) }.At(3, 3, depth));
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var painter = new CanvasPainter();
        painter.PaintWorld(surface.Canvas, camera.Viewpoint.ToClip);

        var picture = new PixelPicture(Side, Side);
        picture.Fill(surface.Snapshot());
        // The second half of the pair paints the ordinary screen, where a canvas in the world must
        // leave no trace.
        Assert.Equal((quarters, "...."), (InkedQuarters(picture.ReadPixels()), InkedQuarters()));
    }

    [Fact]
    public void Painting_a_screen_that_moves_and_fades_allocates_nothing()
    {
        var group = new Node("Group")
        {
            UiRect.Fill(),
            new Mask { CornerRadius = 40 },
            Piece(UiRect.Fill(), new Image(Framed) { Colour = Rgba.Red, Fill = ImageFill.Radial }.As(out var dial)),
            Piece(UiRect.Fill(), new Label("Level 12") { BestFit = true, Wraps = true, Caret = 2 }.As(out var label)),
        };
        Show(group);
        dial.FillAmount = 0.9f;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var painter = new CanvasPainter();
        var canvas = surface.Canvas;
        // Two paintings beforehand let whatever is made once and then kept be made outside the
        // measured stretch.
        painter.PaintScreen(canvas);
        painter.PaintScreen(canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var share = 0.1f; share < 1; share += 0.1f)
        {
            (dial.FillAmount, label.Alpha, group.LocalScale) = (share, share, new(1 + share / 5));
            painter.PaintScreen(canvas);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // Rehearsing must ask for the same image densities, in the same order, as the real painting
    // does later. The panel's scale of 1.5 matters here, as a rehearsal that overlooked a parent's
    // scale would ask for other densities.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_hidden_screen_is_rehearsed_at_the_sizes_at_which_it_is_later_drawn(bool isSliced, bool isInParts)
    {
        var picture = new CountedPicture { Border = isSliced ? Framed.Border : default };
        var screen = Piece(UiRect.TopLeft(700, 300), new Image(picture)).Inactive();
        Show(new Node("Panel") { UiRect.Fill(100), screen }.Scaled(1.5f));

        // With no time for a part, each node is a part of its own: the canvas, the panel and the screen.
        if (isInParts) Assert.Equal(3, CanvasPainter.RehearseInParts(TimeSpan.Zero).Count());
        else CanvasPainter.Rehearse();
        // This has to be a copy, because the picture goes on adding to its own list when it is
        // painted below.
        var rehearsed = picture.Densities.ToList();
        screen.SetActive(true);
        Painted();

        // Two empty lists would be equal, so the comparison proves something only if the rehearsal
        // asked for images at all.
        Assert.NotEmpty(rehearsed);
        Assert.Equal(rehearsed, picture.Densities.Skip(rehearsed.Count));
    }

    // The unseen target is a corner of the screen, away from the window; the window's mask is just the panel's size.
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    [InlineData(false, 1, true)]
    [InlineData(true, 0, true)]
    public void What_is_rehearsed_is_drawn_on_an_unseen_target_however_hidden_clear_or_masked_it_is(
        bool isHidden, float alpha, bool isMasked)
    {
        var window = new Node("Window") { UiRect.BottomLeft(300, 300, 600, 100), Piece(UiRect.Fill(), new Image { Alpha = alpha }) };
        if (isMasked) window.Add(new Mask());
        Show(isHidden ? window.Inactive() : window);
        CanvasPainter.Rehearse();

        using var unseen = new SKBitmap(UnseenSide, UnseenSide);
        // The canvas draws into the bitmap's own memory, and both the painter and the canvas are
        // disposed before the pixels are read.
        using (var canvas = new SKCanvas(unseen))
        using (var painter = new CanvasPainter()) painter.PaintRehearsed(canvas);
        // Ink is required even for an alpha of 0, since a skipped draw would rehearse nothing.
        Assert.Contains(unseen.Pixels, pixel => pixel.Alpha > 0);

        // By the end of the next frame nothing may be left waiting.
        Frames();
        Assert.Empty(Canvases.Rehearsed);
    }

    static Node Piece(UiRect rect, Graphic graphic) => new("Piece") { rect, graphic };

    static void Show(params Node[] pieces) => Stage.Add(new Node("Canvas") { new Canvas(), pieces });

    // The backdrop is fully transparent, so any alpha above 0 means that something was drawn
    // there.
    static Pixels Painted() => CanvasPainter.Snapshot(Rgba.Clear).ReadPixels();

    /// <summary>In reading order: '#' where anything is drawn, away from the lines that part the quarters.</summary>
    static string InkedQuarters(Pixels? pixels = null)
    {
        pixels ??= Painted();
        // With a side of 108 the halves are pixels 0 to 51 and 56 to 107. The four between are
        // left out, so that a soft edge on the dividing line does not count as ink in the
        // neighbouring quarter.
        int[][] halves = [[.. Enumerable.Range(0, Side / 2 - 2)], [.. Enumerable.Range(Side / 2 + 2, Side / 2 - 2)]];
        return string.Concat(
            from rows in halves
            from columns in halves
            select rows.Any(y => columns.Any(x => pixels[x, y].A > 0)) ? '#' : '.');
    }

    /// <summary>Notes the density of every image that is asked of it.</summary>
    sealed class CountedPicture : Picture
    {
        public List<float> Densities { get; } = [];

        public override Vector2 Size => Framed.Size;

        /// <summary>
        /// The density is noted before the real picture answers, so repeated requests are all
        /// listed, in order.
        /// </summary>
        public override SKImage ImageAt(float density)
        {
            Densities.Add(density);
            return Framed.ImageAt(density);
        }
    }
}
