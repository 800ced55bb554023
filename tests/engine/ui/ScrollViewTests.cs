/*
 * Drives a ScrollView with a pointer, a fling and the wheel, and checks the offset where it ends
 * up. Every test builds the same list through List: a window 800 units high onto content of 2000,
 * so offsets run from 0 to 1200. A probe on the content's top row notes what a button there would
 * hear.
 */
namespace Marrowkit.Engine.Tests;

public class ScrollViewTests : TestWorld
{
    readonly PointerProbe button = new();

    /// <summary>
    /// A drag of 10 units still counts as a click and scrolls nothing. One of 100 scrolls by the
    /// full 100, with no part lost to the threshold, and costs the button its click.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "press release click")]
    [InlineData(100, 100, "press release")]
    public void A_drag_that_starts_on_a_button_scrolls_instead_of_clicking(float drag, float offset, string heard)
    {
        var view = List();
        Press(button.Node);
        Drag(new(0, drag), frames: 10);
        Assert.Equal(offset, view.Offset, 0.01f);

        Release();
        Assert.Equal(heard, string.Join(' ', button.Heard));
    }

    [Fact]
    public void A_fling_coasts_even_while_the_game_is_paused_and_rests_at_the_end()
    {
        var view = List();
        Clock.TimeScale = 0;
        Press();
        // The drag covers only half of the 1200 units, so coasting has to do the rest, with the
        // game's clock standing still.
        Drag(new(0, 600), frames: 6);
        Release();
        Run(3);

        Assert.Equal(1200, view.Offset, 0.01f);
    }

    /// <summary>
    /// Pulled 200 units past its start, an elastic list gives only 70 and must be back at 0 within
    /// a second of the release.
    /// </summary>
    [Theory]
    [InlineData(true, -70)]
    [InlineData(false, 0)]
    public void Only_an_elastic_list_gives_past_its_start(bool isElastic, float pulled)
    {
        var view = List(isElastic);
        Press();
        Drag(new(0, -200), frames: 4);
        Assert.Equal(pulled, view.Offset, 0.01f);

        Release();
        Run(1);
        Assert.Equal(0, view.Offset, 0.01f);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_as_far_as_its_end()
    {
        var view = List();
        Input.Move(ScreenCentre);
        // Far more than the list can take, so that the offset must stop at the end even though the
        // list is elastic.
        Input.TurnWheel(-50);
        Frames();

        Assert.Equal(1200, view.Offset, 0.01f);
    }

    /// <summary>
    /// The content comes before the ScrollView in the initialiser because that is where the
    /// variable used by the ScrollView gets its value.
    /// </summary>
    ScrollView List(bool isElastic = true) => Stage.Add(new Node("Canvas")
    {
        new Canvas(),
        new Node("List")
        {
            UiRect.Centre(600, 800),
            new Node("Content")
            {
                UiRect.TopRow(2000).As(out var content),
                PointerProbe.Catcher(UiRect.TopRow(200)).With(button),
            },
            new ScrollView { Content = content, IsElastic = isElastic },
        },
    }).GetBelow<ScrollView>();
}
