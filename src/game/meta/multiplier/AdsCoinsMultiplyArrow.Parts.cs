/*
 * Holds the parts that AdsCoinsMultiplyArrow drives: the swinging needle with its zones, the
 * button that shows the offer, the button that continues, and the holder shown after success. The
 * owner starts and stops the needle and passes the multiplier under it to SetOffer in each frame.
 * The parts decide nothing about ads or coins; they only measure, display and animate.
 */
namespace Fenwobble;

public sealed partial class AdsCoinsMultiplyArrow
{
    public sealed class Arrow
    {
        /// <summary>The needle.</summary>
        public required Base arrow;

        public required Base arrowHolder;

        /// <summary>How far the needle swings to each side.</summary>
        public required float positionX;

        /// <summary>Seconds for one sweep.</summary>
        public required float time;

        public Ease ease;

        /// <summary>From the centre outwards. The last must reach <see cref="positionX"/>.</summary>
        public required Gradation[] gradations;

        public int GetMultiplier()
        {
            // The sign is dropped, so the zones mirror around the centre. With borders at 50, 120
            // and 200, a needle at -80 has distance 80, passes over 50 and takes the multiplier of
            // the zone that ends at 120. A needle right on a border belongs to the inner zone.
            var distance = Math.Abs(arrow.GetAnchoredPositionX());
            foreach (var gradation in gradations)
            {
                if (gradation.borderPositionX >= distance) return gradation.multiplier;
            }
            throw new InvalidOperationException("Arrow position out of \"gradations\" bounds.");
        }

        public void StartAnimation()
        {
            // Ends an earlier swing first, so that two never move the needle at once. Each start
            // begins again at the left edge, also after a failed ad.
            StopAnimation();
            arrow.SetAnchoredPositionX(-positionX);
            arrow.Sequence(arrow.MoveAnchoredX(positionX, time).Eased(ease)).Endless(LoopType.Yoyo);
        }

        public void StopAnimation() => arrow.KillSequences();

        public sealed class Gradation
        {
            public required int multiplier;
            public required float borderPositionX;
        }
    }

    public sealed class MultiplyButton
    {
        public required TextGraphic coinsText;
        public required TextGraphic multiplierText;
        public required IBaseLayoutGroup coinsTextLayoutGroup;
        public required BaseButton button;

        (int Multiplier, int Bonus) shown;

        public void Show()
        {
            Reveal(button);
            button.Pulse();
        }

        public void SetOffer(int multiplier, int bonus)
        {
            // Called in every frame, so text and layout are rebuilt only when the needle enters
            // another zone or the bonus changes. A multiplier of 3 on a bonus of 50 shows 3X and
            // 150.
            if (shown == (multiplier, bonus)) return;
            shown = (multiplier, bonus);
            multiplierText.Text = $"{multiplier}X";
            coinsText.Text = $"{multiplier * bonus}";
            coinsTextLayoutGroup.UpdateLayout();
        }
    }

    public sealed class ContinueButton
    {
        const float ScaleInTime = 0.3f;
        const float CountUpDelay = 0.3f;
        const float CountUpTime = 0.5f;

        public float showDelay = 1.3f;
        public required LevelReward reward;
        public required BaseButton button;
        public bool animateCoinsPickUp;

        public void Show()
        {
            Reveal(button);
            button.AnimateScaleShow(showDelay, ScaleInTime, Ease.InSine);
            reward.Show();
        }

        public void SetCoinsCount(int count) => reward.SetCoinsCount(count);

        /// <summary>
        /// The tween gives fractions, which are rounded to whole coins. The count ends 0.8 seconds
        /// after the call: 0.3 of delay and 0.5 of counting.
        /// </summary>
        public void CountUp(int from, int to) => button.Sequence(
            button.Delay(CountUpDelay),
            Tweens.Number(from, to, CountUpTime, count => SetCoinsCount((int)MathF.Round(count))));
    }

    /// <summary>Takes the place of the needle and the multiply button once the ad has paid.</summary>
    public sealed class MultiplicationSucceed
    {
        public required Base holder;
    }
}
