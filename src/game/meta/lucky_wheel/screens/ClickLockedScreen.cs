namespace Fenwobble.UI;

/// <summary>A screen that takes one click, and no other until it is shown again or allows it.</summary>
public abstract class ClickLockedScreen : CanvasElement
{
    bool canClickButton;

    public void AllowButtonClick() => canClickButton = true;

    protected override void OnStartShowing() => AllowButtonClick();

    protected bool TryToClickButton()
    {
        if (!canClickButton) return false;
        Feedback.BuzzAndClick();
        canClickButton = false;
        return true;
    }
}
