/*
 * Opens the pop-up on request and closes it on a press or after a reset. Each showing fades the
 * background in and grows the holder from nothing, while subclasses add their switches around
 * OnStartShowing.
 */
namespace Fenwobble.UI;

/// <summary>What both settings pop-ups do. They answer the same request, so a scene carries one of them.</summary>
public abstract class SettingsPopUp(float fadeTime) : CanvasElement
{
    const float GrowTime = 0.3f;

    public required Base background;
    public required Base holder;

    float backgroundFade;

    public override void Subscribe()
    {
        Events.RequestSettingsUI += Show;
        Events.AfterGenerationReset += Hide;
    }

    public void OnClose()
    {
        Feedback.FirmClick();
        Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The fade set in the scene is the target of later showings, so it must be read before the
        // first one sets it to 0.
        backgroundFade = background.GetFade();
    }

    protected override void OnStartShowing()
    {
        background.SetFade(0);
        Sequence(background.Fade(backgroundFade, fadeTime).Eased(Ease.InSine));
        holder.SetScale(0);
        Sequence(holder.Scale(1, GrowTime).Eased(Ease.OutBack));
    }
}
