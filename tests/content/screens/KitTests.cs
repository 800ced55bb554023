/*
 * Tests the kit's buttons by pressing one on a painted screen and comparing pixels, and the icons
 * by reading theirs.
 */
namespace Fenwobble.Content.Tests;

public class KitTests : TestWorld
{
    [Theory]
    [InlineData(PressLook.Shrink)]
    [InlineData(PressLook.Sink)]
    [InlineData(PressLook.Darken)]
    [InlineData(PressLook.DarkenOrGrey)]
    public void A_button_in_a_pop_up_shows_the_press_and_calls_its_screen(PressLook look)
    {
        var button = Kit.Button(UiRect.Centre(500, 160), Palette.Green, "GO", Icons.Play, look)
            .OnClick<Tally>(tally => tally.Count++);
        var screen = Kit.Screen("Screen", Kit.Dimmer(), Kit.PopUp("TITLE", 800, 600, button)).With(new Tally().As(out var tally));
        App.ScreenSize = new(270, 480);
        Stage.Add(Kit.Screens("Canvas", 0, screen));
        // The last picture must equal this one byte for byte, so a press may leave no trace.
        var atRest = Painted();

        Press(button);
        Run(0.3f);
        Assert.NotEqual(atRest, Painted());

        Release();
        // Gives the look 0.3 seconds to return, as a snapshot right after the release could catch
        // it half way.
        Run(0.3f);
        Assert.Equal(atRest, Painted());
        Assert.Equal(1, tally.Count);
    }

    /// <summary>
    /// One channel above 0 is enough to pass.
    /// </summary>
    [Fact]
    public void Every_icon_has_its_file_and_draws_something() => Assert.All(typeof(Icons).GetFields(), icon =>
        Assert.Contains(((Picture)icon.GetValue(null)!).ReadPixels(0.25f).Bytes, channel => channel > 0));

    static byte[] Painted() => CanvasPainter.Snapshot(Rgba.White).ReadPixels().Bytes;

    sealed class Tally : Component
    {
        public int Count { get; set; }
    }
}
