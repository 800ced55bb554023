using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class MenuLayoutTests
{
    [Theory]
    [InlineData(1080, 2340)]
    [InlineData(1080, 1920)]
    [InlineData(1080, 1440)]
    public void The_menu_keeps_its_pieces_apart_on_every_shape_of_screen(int width, int height)
    {
        using var game = new PlayedGame(SavedInEvents());
        App.ScreenSize = new(width, height);
        game.Run(1);

        var menu = Stage.FindAll<Start>().Single().Node;
        List<Node> pieces =
        [
            .. menu.Subtree().Where(node => node.IsActiveInTree && node.Find<BaseButton>() is not null && !IsWithinButton(node)),
            Stage.FindAll<MissionHolder>().Single().missionInfo.Node,
            .. Stage.FindAll<LevelText>().Select(text => text.Node),
            menu.ActiveSubtree().Single(node => node.Name == "Hint").Children.Last(),
        ];
        var reaches = pieces.Select(piece => (piece.Path, Area: Reach(piece))).ToList();

        Assert.All(reaches.SelectMany((one, i) => reaches.Skip(i + 1).Select(other => (one, other))), pair =>
            Assert.False(Overlap(pair.one.Area, pair.other.Area), $"{pair.one.Path} overlaps {pair.other.Path}"));
    }

    static bool IsWithinButton(Node node) => node.Parent?.FindAbove<BaseButton>() is not null;

    /// <summary>Where on the screen its visible parts lie.</summary>
    static Area Reach(Node piece)
    {
        var corners = piece.Subtree()
            .Where(node => node.IsActiveInTree && node.Find<Graphic>() is not null)
            .SelectMany(node =>
            {
                var area = node.Find<TextGraphic>()?.DrawnArea ?? node.Get<UiRect>().Area;
                return new[] { node.ToWorld(area.Min.AtDepth()), node.ToWorld(area.Max.AtDepth()) };
            })
            .ToList();
        var min = new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y));
        var max = new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y));
        return new(min, max - min);
    }

    static bool Overlap(Area one, Area other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
