/*
 * Shows one reward on a slice, through the holder that suits its kind, and remembers it so that
 * the disc can find the winning slice by Reward. SetReward does both together, so what is seen and
 * what is matched agree.
 */
namespace Fenwobble.UI;

/// <summary>One slice of the disc. Its own rotation is its angle there.</summary>
public sealed class LuckyWheelSection : Base
{
    public required SoftCurrencyHolder softCurrencyHolder;
    public required SkinHolder skinHolder;
    public required Node availableHolder;
    public required Node notAvailableHolder;

    /// <summary>Flashes when the section has won.</summary>
    public required Base animationHolder;

    IReward? reward;

    /// <summary>
    /// Null until the first SetReward.
    /// </summary>
    public IReward? Reward => reward;

    public void SetReward(IReward reward)
    {
        // A winning flash that still loops would light the section again after the fade is set to
        // 0.
        animationHolder.KillSequences();
        animationHolder.SetFade(0);
        this.reward = reward;
        notAvailableHolder.SetActive(!reward.IsAvailable());
        availableHolder.SetActive(reward.IsAvailable());

        (Holder shown, Holder hidden) = (softCurrencyHolder, skinHolder);
        // Whatever is not a SoftCurrencyReward takes the skin holder, so a new kind of reward
        // would show its icon without a text.
        if (reward is not SoftCurrencyReward) (shown, hidden) = (hidden, shown);
        shown.Show();
        shown.SetReward(reward);
        hidden.Hide();
    }

    public abstract class Holder
    {
        public required Node holder;
        public required Image infoImage;

        public void Show() => holder.SetActive(true);

        public void Hide() => holder.SetActive(false);

        public virtual void SetReward(IReward reward) => infoImage.Picture = reward.GetIcon();
    }

    public sealed class SkinHolder : Holder;

    public sealed class SoftCurrencyHolder : Holder
    {
        public required Label infoText;

        public override void SetReward(IReward reward)
        {
            base.SetReward(reward);
            infoText.Text = reward.GetInfo();
        }
    }
}
