namespace Fenwobble.UI;

/// <summary>Once its show time is over, it darkens the game and grows its contents from nothing.</summary>
public abstract class DimmedScreen : CanvasElement
{
    const float ShowBackgroundTime = 0.3f;

    public required Base background;
    public required Base holder;

    float backgroundFade;

    protected virtual float ShowHolderTime => 0.4f;

    /// <summary>A screen that takes over from another dimmed one must not let the game flash through.</summary>
    protected virtual bool StartsDimmed => false;

    protected override void OnWake()
    {
        base.OnWake();
        backgroundFade = background.GetFade();
    }

    protected override void OnStartShowing()
    {
        background.SetFade(StartsDimmed ? backgroundFade : 0);
        holder.SetScale(0);
    }

    protected override void OnFinishShowing()
    {
        ShowBackground();
        ShowHolder();
    }

    void ShowBackground() => background.Sequence(background.Fade(backgroundFade, ShowBackgroundTime).Eased(Ease.InSine));

    void ShowHolder() => holder.Sequence(holder.Scale(1, ShowHolderTime).Eased(Ease.InSine));
}
