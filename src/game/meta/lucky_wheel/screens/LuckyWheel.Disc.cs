/*
 * Puts the day's rewards on the sections, turns the disc until the won section meets the pointer,
 * and plays the win. UpdateRewardsInfo must have placed a reward before RotateToReward can find
 * it. The turn and the swelling both run as sequences of the disc, which is what IsBusy asks
 * about.
 */
namespace Fenwobble.UI;

public sealed partial class LuckyWheel
{
    /// <summary>The disc. It turns clockwise, and the pointer stands at its angle 0.</summary>
    public sealed class WheelHolder
    {
        const float FullTurn = 360;

        public required Base rotatableWheel;
        public required LuckyWheelSection[] sections;

        static LuckyWheelSettings Tuning => ScriptableManager.GetScriptableObject<LuckyWheelSettings>();

        public bool IsBusy() => rotatableWheel.IsAnySequenceRunning();

        public void Reset()
        {
            UpdateRewardsInfo();
            rotatableWheel.SetScale(1);
            rotatableWheel.SetLocalRotationZ(0);
        }

        public void UpdateRewardsInfo()
        {
            // Pairs by position and stops at the shorter list.
            foreach (var (section, reward) in sections.Zip(Manager.GetTodayRewards())) section.SetReward(reward);
        }

        public void RotateToReward(IReward reward, Action onFinish)
        {
            // Looked up before the start event, so a missing reward throws before the lights go
            // off.
            var won = Array.Find(sections, section => section.Reward == reward)
                ?? throw new InvalidOperationException($"No section with reward = {reward} found in LuckyWheel.");
            Events.LuckyWheelStartSpin.Call();

            var disc = rotatableWheel;
            // The end angle cancels the section's own. With a section at 90 and 5 spins it is -90
            // - 1800 = -1890, which leaves the section at -1800, five full turns from 0. From a
            // start of 0 that makes 5.25 turns, and the duration is 5.25 times the time per spin.
            var (start, end) = (disc.GetLocalRotationZ(), -won.GetLocalRotationZ() - Tuning.animationSpinsCount * FullTurn);
            var duration = Tuning.animationTimePerSpin * (start - end) / FullTurn;
            disc.Sequence(
                Tweens.Number(start, end, duration, disc.SetLocalRotationZ).Eased(Tuning.animationEase),
                disc.Delay(Tuning.animationDelayAfterFinish),
                disc.OnFinish(() =>
                {
                    Events.LuckyWheelFinishSpin.Call();
                    AnimateWheelRewardSelect(won, onFinish);
                }));
        }

        void AnimateWheelRewardSelect(LuckyWheelSection won, Action onFinish)
        {
            var (disc, highlight, times) = (rotatableWheel, won.animationHolder, Tuning.animationSectionTimes);
            var (swellTime, settleTime) = (Tuning.animationSectionFromTime, Tuning.animationSectionToTime);
            // Each loop lights the section at once, holds it while the disc swells and fades it
            // while the disc settles, so both loops keep the same length.
            highlight.Sequence(
                highlight.OnFinish(() => highlight.SetFade(Tuning.animationSectionFade)),
                highlight.Delay(swellTime),
                highlight.Fade(0, settleTime).Eased(Tuning.animationSectionToEase)).Looped(times);
            disc.Sequence(
                disc.Scale(Tuning.animationSectionScale, swellTime).Eased(Tuning.animationSectionFromEase),
                disc.Scale(1, settleTime).Eased(Tuning.animationSectionToEase)).Looped(times);
            // The end is computed, not heard from the loops, so a change to their steps must be
            // repeated here. With 0.2 and 0.3 seconds, 3 times and a delay of 0.5, onFinish comes
            // after 2 seconds.
            disc.DelaySequence(Tuning.animationSectionAfterDelay + (swellTime + settleTime) * times, onFinish);
        }
    }
}
