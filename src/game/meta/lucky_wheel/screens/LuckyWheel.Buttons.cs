/*
 * Shows and hides the two sets of spin controls: the free spin, and the paid buttons with their
 * countdown. InstantShow, HideButtons and AnimateShowButtons of the paid set go through StartFrom,
 * which stops old animations and fixes the scale, so a new animation starts from a known state.
 */
namespace Fenwobble.UI;

public sealed partial class LuckyWheel
{
    public sealed class FreeSpinHolder
    {
        const float HideTime = 0.25f;
        const float UnseenScale = 0.05f;

        public required Base holder;

        /// <summary>
        /// AnimateHide shrinks the holder but leaves it active, so the scale must be asked too: at
        /// 0.04 it already counts as hidden.
        /// </summary>
        public bool IsShown() => holder.Node.IsActive && holder.GetScaleX() > UnseenScale;

        public void InstantShow()
        {
            // A hide that still runs would shrink the holder again after its scale is set.
            holder.KillSequences();
            holder.SetScale(1);
            holder.Activate();
        }

        public void AnimateHide() => holder.Sequence(holder.Scale(0, HideTime).Eased(Ease.InSine));
    }

    /// <summary>The ticket and ad buttons, and the countdown to the next free spin.</summary>
    public sealed class SoftCurrencySpinHolder
    {
        const float ScaleTime = 0.3f;
        const float ShowDelay = 0.3f;

        public required Base holder;
        public required Base buttonsHolder;
        public required RichLabel timeToNextFreeSpinText;
        public required InactiveButtonColor softCurrencyButton;
        public required Label softCurrencyButtonText;
        public required BaseButton adsButton;

        long? shownSeconds;

        public void InstantShow() => StartFrom(scale: 1);

        /// <summary>
        /// After a paid spin's click the buttons shrink from 1 to 0. On a free spin they were not
        /// to be seen, so they start at 0 with nothing to animate.
        /// </summary>
        public void HideButtons(bool wereShown)
        {
            StartFrom(scale: wereShown ? 1 : 0);
            if (wereShown) buttonsHolder.Sequence(ScaleButtons(0));
        }

        public void AnimateShowButtons()
        {
            StartFrom(scale: 0);
            buttonsHolder.Sequence(buttonsHolder.Delay(ShowDelay), ScaleButtons(1));
        }

        public void UpdateCountdown()
        {
            // The cast drops the fraction, so 59.9 and 59.1 both give 59 and the text is written
            // once for them.
            var seconds = (long)Manager.GetWaitForFreeSpin().TotalSeconds;
            if (seconds == shownSeconds || Manager.HasFreeSpin()) return;
            shownSeconds = seconds;
            timeToNextFreeSpinText.Text = Manager.GetTimeToNextFreeSpin();
        }

        Tween ScaleButtons(float scale) => buttonsHolder.Scale(scale, ScaleTime).Eased(Ease.InSine);

        void StartFrom(float scale)
        {
            holder.Activate();
            buttonsHolder.KillSequences();
            buttonsHolder.SetScale(scale);

            var price = Manager.GetNextSpinPrice();
            softCurrencyButtonText.Text = $"{price}";
            softCurrencyButton.SetIsButtonActivated(Tickets.IsTicketsEnough(price));
        }
    }
}
