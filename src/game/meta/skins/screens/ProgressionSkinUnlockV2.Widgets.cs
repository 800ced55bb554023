/*
 * Animates the parts of the progression screen that its states switch: the bar with its
 * percentage, and the buttons. AnimateProgressBar takes its range from the progression manager and
 * calls back when the filling ends, which is how a claim state learns that it may show its
 * buttons. A pair of buttons is activated first and animated afterwards.
 */
namespace Fenwobble.UI;

public sealed partial class ProgressionSkinUnlockV2
{
    public sealed class ProgressBar
    {
        public required ProgressBarWidthChange progressBar;
        public required TextGraphic progressText;

        public void AnimateProgressBar(float delay, Action? onFinish)
        {
            var (from, to) = (Progression.GetSkinToUnlockFromProgress(), Progression.GetSkinToUnlockToProgress());
            // An earlier run is stopped first, or it would go on moving the bar and could still
            // bring in the buttons of a state already left.
            progressBar.KillSequences();
            SetProgress(from);
            progressBar.Sequence(
                progressBar.Delay(delay),
                progressBar.OnFinish(Events.RequestProgressionSkinUnlockProgressSound.Call),
                Tweens.Number(from, to, ProgressAnimationTime, SetProgress).Eased(Ease.InSine),
                progressBar.OnFinish(onFinish));
        }

        void SetProgress(float progress)
        {
            progressBar.SetProgress(progress);
            // Rounded before the cast, which would only cut off the fraction: 2/3 reads 67%, not
            // 66%.
            progressText.Text = $"{(int)MathF.Round(progress * 100)}%";
        }
    }

    public sealed class ButtonSettings
    {
        public required BaseButton button;

        public void Show() => button.Activate();

        public void Hide() => button.Deactivate();
    }

    /// <summary>The main choice, and the lesser one that fades in after it.</summary>
    public sealed class ButtonsSettings
    {
        const float ScaleInTime = 0.375f;

        public required BaseButton button1;
        public required BaseButton button2;

        public void Hide()
        {
            button1.Deactivate();
            button2.Deactivate();
        }

        public void ShowWithButton2Animation(float delay)
        {
            button1.Activate();
            button2.Activate();
            button2.AnimateFadeShow(delay + ContinueButtonShowDelay);
        }

        public void ShowWithButton1Button2Animations(float delay)
        {
            ShowWithButton2Animation(delay);
            // Comes after the call that activates both buttons. With a delay of 0, button1 has
            // grown by 0.375 s, before button2 starts to fade in at 1 s.
            button1.AnimateScaleShow(delay, ScaleInTime);
        }
    }
}
