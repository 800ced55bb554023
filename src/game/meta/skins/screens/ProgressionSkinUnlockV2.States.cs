/*
 * Defines the four faces of the screen: progress or claim, each with or without an ad. The host
 * sets the bar's delay and then calls OnEnter, where Begin hides the four button groups and starts
 * the bar. Progress states then activate their buttons at once, while claim states wait until the
 * bar has filled.
 */
namespace Fenwobble.UI;

public sealed partial class ProgressionSkinUnlockV2
{
    abstract class ProgressionSkinUnlockV2State(ProgressionSkinUnlockV2 host) : State<ProgressionSkinUnlockV2>(host)
    {
        protected float progressBarDelay;

        public void SetProgressBarAnimationDelay(float delay) => progressBarDelay = delay;

        /// <summary>Clears the screen of buttons and fills the bar.</summary>
        protected void Begin(Action? onBarFilled = null)
        {
            host.withoutAdsProgressionButton.Hide();
            host.withoutAdsClaimButtons.Hide();
            host.withAdsProgressionButtons.Hide();
            host.withAdsClaimButtons.Hide();
            host.progressBar.AnimateProgressBar(progressBarDelay, onBarFilled);
        }
    }

    sealed class ProgressionSkinUnlockV2StateWithoutAdsProgression(ProgressionSkinUnlockV2 host)
        : ProgressionSkinUnlockV2State(host)
    {
        public override void OnEnter()
        {
            Begin();
            host.withoutAdsProgressionButton.Show();
        }
    }

    sealed class ProgressionSkinUnlockV2StateWithAdsProgression(ProgressionSkinUnlockV2 host) : ProgressionSkinUnlockV2State(host)
    {
        public override void OnEnter()
        {
            Begin();
            // On a first showing the bar waits 0.6 s and fills for 0.6 s, and
            // ShowWithButton2Animation adds 1 s, so the second button starts to fade in at 2.2 s.
            host.withAdsProgressionButtons.ShowWithButton2Animation(progressBarDelay + ProgressAnimationTime);
        }
    }

    sealed class ProgressionSkinUnlockV2StateWithoutAdsClaim(ProgressionSkinUnlockV2 host) : ProgressionSkinUnlockV2State(host)
    {
        /// <summary>
        /// Shown from the bar's callback, so the skin cannot be claimed while the bar is still
        /// filling; the delay is 0 because the wait is over.
        /// </summary>
        public override void OnEnter() => Begin(() => host.withoutAdsClaimButtons.ShowWithButton1Button2Animations(0));
    }

    sealed class ProgressionSkinUnlockV2StateWithAdsClaim(ProgressionSkinUnlockV2 host) : ProgressionSkinUnlockV2State(host)
    {
        public override void OnEnter() => Begin(() => host.withAdsClaimButtons.ShowWithButton1Button2Animations(0));
    }
}
