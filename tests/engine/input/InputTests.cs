/*
 * Feeds presses, moves, keys and focus changes to Input and reads what a PointerProbe on a button
 * heard. The constructor builds the same canvas for each test: a button in the centre and a
 * decoration over it. Input is queued and takes effect as frames run, so the tests call Frames, or
 * a helper of the base class, before they look.
 */
using static Marrowkit.Engine.Tests.PointerProbe;

namespace Marrowkit.Engine.Tests;

public class InputTests : TestWorld
{
    readonly PointerProbe button = new();

    /// <summary>
    /// The catcher is a child of the button, so what it catches has to reach the probe on its
    /// parent. The decoration comes later and covers the whole canvas, but it doesn't catch the
    /// pointer and mustn't block the button.
    /// </summary>
    public InputTests() => Stage.Add(new Node("Canvas")
    {
        new Canvas { SortOrder = 1 },
        new Node("Button") { UiRect.Centre(200, 200), button, Catcher(UiRect.Fill()) },
        new Node("Decoration") { UiRect.Fill(), new Image() },
    });

    [Fact]
    public void Taps_that_fall_within_one_frame_are_spread_over_frames()
    {
        for (var tap = 0; tap < 2; tap++)
        {
            Input.Press(ScreenCentre);
            Input.Release(ScreenCentre);
        }

        // Four changes are waiting, and a frame takes one of them. If a frame took them all, code
        // that polls IsPointerDown would miss both taps.
        foreach (var isDown in (bool[])[true, false, true, false])
        {
            Frames();
            Assert.Equal(isDown, Input.IsPointerDown);
        }
        Assert.Equal(["press", "release", "click", "press", "release", "click"], button.Heard);
    }

    [Theory]
    [InlineData("wanders within", "press release click")]
    [InlineData("slides off", "press release")]
    [InlineData("loses focus", "press release")]
    [InlineData("is hidden for a while", "press")]
    public void Only_a_press_that_ends_on_its_button_clicks(string meanwhile, string heard)
    {
        Press(button.Node);
        switch (meanwhile)
        {
            // The button reaches 100 units from its centre, so 90 stays on it and 110 leaves it.
            case "wanders within": Drag(new(90, 0)); break;
            case "slides off": Drag(new(110, 0)); break;
            case "loses focus": World.SetFocus(false); break;
            default: button.Node.SetActive(false); break;
        }
        Frames();
        // The button is back before the finger lifts, so the last case shows that hiding it ended
        // the press for good: neither release nor click follows.
        button.Node.SetActive(true);
        Release();

        Assert.Equal(heard, string.Join(' ', button.Heard));
    }

    [Fact]
    public void The_highest_canvas_takes_the_pointer_unless_its_graphic_is_masked_or_scaled_away()
    {
        var cover = Catcher(UiRect.Centre(2000, 2000));
        var window = UiRect.Fill();
        Stage.Add(new Node("Above") { new Canvas { SortOrder = 2 }, new Node("Window") { window, new Mask(), cover } });
        Stage.Add(new Node("Below") { new Canvas(), Catcher(UiRect.Fill()) });
        Assert.Throws<InvalidOperationException>(() => Tap(button));

        cover.LocalScale = Vector3.Zero;
        Assert.True(CanTap(button.Node));

        cover.LocalScale = Vector3.One;
        // The cover moves along with its window but is 2000 wide, so it still lies over the
        // button. What frees the button is the mask, which has moved off it.
        window.AnchoredPosition = new(600, 0);
        Assert.True(CanTap(button.Node));
    }

    [Fact]
    public void Further_fingers_are_counted_but_do_not_disturb_the_first()
    {
        Press(button.Node);
        // These fingers land away from the button while the first still holds it. Finger 2 is
        // never released, and the click must come all the same.
        Input.Press(Vector2.Zero, finger: 1);
        Input.Press(Vector2.Zero, finger: 2);
        Input.Move(Vector2.One, finger: 2);
        Frames();
        Assert.Equal(3, Input.TouchCount);

        Input.Release(Vector2.Zero, finger: 1);
        Frames();
        Release();
        Assert.Equal(["press", "release", "click"], button.Heard);
    }

    [Fact]
    public void A_key_counts_for_one_frame()
    {
        PressKey(Key.D);
        Assert.True(Input.WasPressed(Key.D));
        Frames();
        Assert.False(Input.WasPressed(Key.D));
    }
}
