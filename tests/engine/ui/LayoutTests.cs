/*
 * Checks where UiRect puts a node, in pixels counted from the bottom left of the screen, and how
 * that place survives a resized window or a new parent. Each test puts its rectangle under a
 * canvas on the stage before it reads a position, since the place depends on the parents. The
 * expected numbers follow from a screen of 1080 by 1920.
 */
namespace Marrowkit.Engine.Tests;

public class LayoutTests : TestWorld
{
    /// <summary>
    /// Attribute arguments must be constants, so a case passes a name and finds its layout here.
    /// </summary>
    static readonly Dictionary<string, Func<UiRect>> Layouts = new()
    {
        ["fill"] = () => UiRect.Fill(left: 10, top: 20, right: 30, bottom: 40),
        ["centre"] = () => UiRect.Centre(100, 60, x: 5, y: -10),
        ["top right"] = () => UiRect.TopRight(100, 60, right: 10, top: 20),
        ["left"] = () => UiRect.Left(100, 60, inset: 10),
        ["bottom row"] = () => UiRect.BottomRow(60, inset: 20, margin: 40),
        ["pivoted row"] = () => UiRect.TopRow(60, inset: 20, margin: 40).Pivoted(0, 1),
    };

    /// <summary>
    /// The centred case spans 540 + 5 - 50 = 495 to 595 across. The pivoted row covers 1840 to
    /// 1900, just as an unpivoted one would: a pivot must not move the area.
    /// </summary>
    [Theory]
    [InlineData("fill", 10, 40, 1050, 1900)]
    [InlineData("centre", 495, 920, 595, 980)]
    [InlineData("top right", 970, 1840, 1070, 1900)]
    [InlineData("left", 10, 930, 110, 990)]
    [InlineData("bottom row", 40, 20, 1040, 80)]
    [InlineData("pivoted row", 40, 1840, 1040, 1900)]
    public void A_layout_covers_the_pixels_that_it_names(string layout, float left, float bottom, float right, float top)
    {
        var rect = Layouts[layout]();
        Stage.Add(new Node("Canvas") { new Canvas(), new Node("Screen") { new Node("Item") { rect }, UiRect.Fill() } });

        Near.Equal(new Vector2(left, bottom), rect.Node.ToWorld(rect.Area.Min.AtDepth()).XY);
        Near.Equal(new Vector2(right, top), rect.Node.ToWorld(rect.Area.Max.AtDepth()).XY);
    }

    [Fact]
    public void A_rectangle_moved_by_its_node_keeps_that_place_at_its_anchor_when_the_window_changes()
    {
        var rect = UiRect.TopRight(100, 100);
        Stage.Add(new Node("Canvas") { new Canvas(), new Node("Hidden") { rect }.Inactive() });

        // The anchor is the corner at (1080, 1920), hence the offset of (-200, -100).
        rect.Node.Position = new(880, 1820, 0);
        Near.Equal(new Vector2(-200, -100), rect.AnchoredPosition);

        App.ScreenSize = new(540, 720);
        Frames();
        // Half the width halves the canvas scale: 540 - 200 / 2 = 440 and 720 - 100 / 2 = 670. The
        // node is inactive, yet must follow.
        Near.Equal(new Vector3(440, 670, 0), rect.Node.Position);
    }

    [Theory]
    [InlineData(true, 1030)]
    [InlineData(false, 590)]
    public void A_new_parent_keeps_either_the_pixel_or_the_anchored_position(bool keepWorldPose, float x)
    {
        var rect = UiRect.Right(100, 100);
        var panel = new Node("Panel") { UiRect.Centre(200, 200) };
        Stage.Add(new Node("Canvas") { new Canvas(), panel, new Node("Item") { rect } });

        rect.Node.SetParent(panel, keepWorldPose);

        Near.Equal(new Vector3(x, 960, 0), rect.Node.Position);
        // The panel's right edge, the new anchor, is at 540 + 100 = 640, so the offset is 390 or
        // -50.
        Near.Equal(new Vector2(x - 640, 0), rect.AnchoredPosition);
    }
}
