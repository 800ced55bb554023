/*
 * Checks the portrait area that the game takes inside a window, and the turning of window places
 * into its pixels.
 */
namespace Fenwobble.Desktop.Tests;

public sealed class GameAreaTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1200, 800, 300, 0, 600, 800)]
    [InlineData(360, 1000, 0, 110, 360, 780)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_game_takes_the_largest_portrait_rectangle(int across, int down, int x, int y, int width, int height) =>
        Assert.Equal(new(x, y, width, height), GameArea.Within(new(across, down)));

    /// <summary>
    /// Places count from the top left: in the wide window x is 0.25 * 1200 - 300 = 0 and y is 0.75
    /// * 800 = 600.
    /// </summary>
    [Fact]
    public void A_place_in_the_window_is_counted_from_the_games_bottom_left_corner()
    {
        Vector2Int wide = new(1200, 800), tall = new(360, 1000);
        Near.Equal(new(0, 600), GameArea.Within(wide).ToScreen(new(0.25f, 0.25f), wide));
        Near.Equal(new(360, -110), GameArea.Within(tall).ToScreen(new(1, 1), tall));
    }
}
