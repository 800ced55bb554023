/*
 * Tests how buttons look and respond while pressed, hidden, animated or unavailable, and how a
 * toggle reports its changes. CanvasWorld supplies the canvas and the pointer helpers, and the
 * tests share one plate, face, that most buttons use as their target. Comparing Look before and
 * after a press catches a change of colour, scale, position or picture that was not undone.
 * Animations need Run to finish, so checks made without it show what happens at once.
 */
namespace Marrowkit.Tests;

public class ButtonTests : CanvasWorld
{
    static readonly Picture Raised = Picture.FromPixels(1, 1, (_, _) => Rgba.White);
    static readonly Picture Sunk = Picture.FromPixels(1, 1, (_, _) => Rgba.Black);

    readonly Image face = Plate(200, 100).Get<Image>();

    (Rgba, Vector3, Vector2, Picture?) Look => (face.Colour, face.Node.LocalScale, face.Rect.AnchoredPosition, face.Picture);

    [Theory]
    [InlineData("colour")]
    [InlineData("scale")]
    [InlineData("press")]
    [InlineData("image")]
    public void A_button_looks_pressed_only_until_it_is_released_or_hidden(string kind)
    {
        var clicks = 0;
        var button = Put<BaseButton>(kind switch
        {
            "colour" => new ButtonColor { target = face },
            "scale" => new ButtonScale { target = face },
            "press" => new ButtonPress { target = face, offset = new(0, 12) },
            _ => new ButtonImage { target = face, normalImage = Raised, pressedImage = Sunk },
        }, face.Node);
        button.onClick.Add(() => clicks++);
        var atRest = Look;

        Tap(button);
        Run(0.3f);
        Assert.Equal((atRest, 1), (Look, clicks));

        Press(button.Node);
        Run(0.3f);
        Assert.NotEqual(atRest, Look);

        // Hiding ends the press: no time passes before the next check, so the look must be
        // restored at once, and the release must not count as a second click.
        button.Deactivate();
        Release();
        button.Activate();
        Assert.Equal((atRest, 1), (Look, clicks));
    }

    [Fact]
    public void A_button_takes_no_taps_until_it_has_appeared()
    {
        var button = Put(new ButtonScale { target = face }, face.Node);
        var hasAppeared = false;
        button.AnimateScaleShow(delay: 0.5f, onFinish: () => hasAppeared = true);
        Run(0.4f);
        Assert.Equal(Vector3.Zero, face.Node.LocalScale);
        Run(0.3f);
        // At 0.7 s the delay is over but the button is still growing, so it must refuse taps until
        // onFinish has been called, which happens by 0.9 s.
        Assert.False(CanTap(button.Node));

        Run(0.2f);
        Assert.True(hasAppeared && CanTap(button.Node));
        Near.Equal(Vector3.One, face.Node.LocalScale);
    }

    [Fact]
    public void Interrupted_shakes_and_pulses_leave_the_button_as_it_was()
    {
        var button = Put(new ButtonScale { target = face }, face.Node);
        button.Pulse();
        Run(1.2f);
        Near.Equal(new Vector3(1.1f), face.Node.LocalScale);
        button.StopPulse();

        button.Shake();
        Frames(3);
        // The second shake begins while the first has the button out of place. Taking that
        // position as the resting one would shift the result away from -20 and leave the button
        // displaced after it is hidden.
        button.Shake();
        Frames(3);
        Assert.Equal(-20, button.GetAnchoredPositionX(), 0.1f);
        Assert.Equal(Vector3.One, face.Node.LocalScale);

        button.Deactivate();
        button.Activate();
        Assert.Equal(0, button.GetAnchoredPositionX());
    }

    [Fact]
    public void A_button_keeps_its_unavailable_look_when_it_is_shown_again()
    {
        var (tick, padlock) = (new Node("Tick"), new Node("Padlock"));
        var button = Put(new InactiveButtonColor
        {
            target = face,
            isButtonActivated = true,
            colorGraphics = [(face, Rgba.Green, Rgba.Black)],
            imageGraphics = [(face, Raised, Sunk)],
            activeInactiveObjects = [(tick, padlock)],
        }, face.Node, tick, padlock);

        button.SetIsButtonActivated(false);
        button.Deactivate();
        button.Activate();

        // Showing the button again must not bring back the available look, so the second values
        // and the padlock are expected.
        Assert.Equal((Rgba.Black, Sunk, false, true), (face.Colour, face.Picture, tick.IsActive, padlock.IsActive));
        // The unavailable button still takes taps, since the flag changes its look and does not
        // block the pointer.
        Assert.True(CanTap(button.Node));
    }

    [Fact]
    public void A_toggle_reports_clicks_only_and_ends_as_the_last_one_left_it()
    {
        var (knob, holder) = (new Base(), new Base());
        var reported = new List<bool>();
        var toggle = Put(
            new ColorToggleButton { kob = knob, holder = holder, kobToogleOnPosition = new(40, 0), toggleEvent = [reported.Add] },
            Plate(160, 80, holder),
            Plate(60, 60, knob));

        // Setting the state from code is not reported. The two taps then switch it off and on,
        // which gives false and true.
        toggle.SetIsOn(true);
        Tap(toggle);
        Tap(toggle);
        // The second tap comes while the first may still be moving the knob, so after this wait
        // the position and colour must be those of the last state.
        Run(0.2f);

        Assert.Equal([false, true], reported);
        Near.Equal(new Vector2(40, 0), knob.GetAnchoredPosition());
        Near.Equal(toggle.holderToogleOnColor, holder.GetColor());
    }
}
