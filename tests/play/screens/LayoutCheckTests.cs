using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

/// <summary>The layout check itself, shown faults that are put into the menu by hand.</summary>
public class LayoutCheckTests
{
    /// <summary>A sheet over the RACE button or the player's head, the share of their width that it covers, and the fault.</summary>
    public static TheoryData<string, float, string> Covers => new()
    {
        { "RACE", 1, "Menu: RACE lies under Menu: Cover" },
        { "RACE", 0.5f, "Menu: RACE lies under Menu: Cover" },
        { "RACE", 0.1f, "Menu: RACE lies under Menu: Cover" },
        { "the head", 1, "Player lies under Menu: Cover" },
        { "the head", 0.5f, "Player lies under Menu: Cover" },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void An_opaque_sheet_laid_over_a_piece_is_a_fault(string piece, float share, string fault)
    {
        using var game = new PlayedGame(SavedAt(3));
        game.Run(1);
        Assert.Empty(Layout.Faults());

        var area = piece == "RACE" ? Drawn(On<Start>("RACE")) : Drawing.Now().Pieces.Single(seen => seen.Node.Name == "Player").Area;
        LayOver(area, share, rect => Kit.Panel(rect));

        Assert.Contains(fault, Layout.Faults().Select(seen => seen.What));
    }

    [Fact]
    public void A_veil_over_the_whole_screen_dims_what_lies_beneath_without_a_fault()
    {
        using var game = new PlayedGame(SavedAt(3));
        game.Run(1);

        LayOver(Areas.Screen, 1, _ => Kit.Dimmer());

        Assert.Empty(Layout.Faults());
    }

    static Area Drawn(Node node) => Drawing.Now().Pieces.Single(seen => seen.Node == node).Area;

    /// <summary>Lays a sheet on the menu over the left part of a rectangle of the screen.</summary>
    static void LayOver(Area area, float share, Func<UiRect, Node> sheet)
    {
        var (size, corner) = (new Vector2(area.Size.X * share, area.Size.Y) / Canvas.PixelsPerUnit, area.Min / Canvas.PixelsPerUnit);
        var rect = UiRect.Pinned(0, 0, size.X, size.Y, corner.X + size.X / 2, corner.Y + size.Y / 2);
        Find<Start>().Node.Add(sheet(rect).Named("Cover"));
    }
}
