namespace Marrowkit.Utils;

/// <summary>Guards against double taps: the click's own work blocks it, and whatever ends that work unblocks it.</summary>
public sealed class ButtonMutex
{
    bool isButtonClicked;

    public void TryProcessButtonClick(Action? action)
    {
        if (!isButtonClicked) action?.Invoke();
    }

    public void DisableButtonClick() => isButtonClicked = true;

    public void EnableButtonClick() => isButtonClicked = false;
}
