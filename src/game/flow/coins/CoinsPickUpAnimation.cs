/*
 * Plays a burst of coins in which each one scatters, waits and flies to a target. ShowUtil stores
 * the target, places the holder and shrinks the coins to nothing; the motion starts from
 * OnFinishShowing. The subclasses differ in the event that starts them and in the target: one
 * flies to a fixed rect and also asks the counter to count up, the other takes both ends from its
 * event.
 */
namespace Fenwobble.UI;

/// <summary>A handful of coins that burst from one spot of the screen and fly to another.</summary>
public abstract class ICoinsPickUpAnimation : CanvasElement
{
    const float coinsMoveToTime = 0.6f;
    /// <summary>
    /// Covers the longest way to the target: 0.5 scatter + 0.3 wait + 0.6 move = 1.4 seconds.
    /// </summary>
    const float ShownTime = 1.5f;
    const float ShrinkDelay = 0.4f;
    const float ShrinkTime = 0.35f;

    static readonly Vector2 coinsDeviation = new(-160, 160);
    static readonly Vector2 coinsDeviationTime = new(0.4f, 0.5f);
    static readonly Vector2 coinsDelay = new(0.1f, 0.3f);

    public required Base coinHolder;
    public required Base[] coins;

    Vector3 coinsMoveToPosition;

    protected void ShowUtil(Vector3 from, Vector3 to, float delay)
    {
        coinsMoveToPosition = to;
        coinHolder.SetPosition(from);
        // The caller's delay becomes the canvas's show time, which holds the burst back until
        // OnFinishShowing.
        showTime = delay;
        foreach (var coin in coins) coin.SetScale(0);
        Show();
    }

    protected override void OnFinishShowing()
    {
        AnimateCoins();
        DelaySequence(ShownTime, Hide);
    }

    void AnimateCoins()
    {
        var origin = coinHolder.GetPosition();
        foreach (var coin in coins)
        {
            var scatter = new Vector3(coinsDeviation.GetRandom(), coinsDeviation.GetRandom(), 0) * Canvas.PixelsPerUnit;
            var scatterTime = coinsDeviationTime.GetRandom();
            var wait = coinsDelay.GetRandom();

            coin.SetPosition(origin);
            coin.SetScale(0);
            coin.Sequence(
                coin.Move(origin + scatter, scatterTime).Eased(Ease.InSine),
                Delay(wait),
                coin.Move(coinsMoveToPosition, coinsMoveToTime).Eased(Ease.InSine));
            // Runs beside the move with the same random times. The shrink starts 0.4 seconds into
            // the 0.6 second flight and ends 0.15 seconds after the arrival.
            coin.Sequence(
                coin.Scale(1, scatterTime).Eased(Ease.InSine),
                Delay(wait + ShrinkDelay),
                coin.Scale(0, ShrinkTime).Eased(Ease.InSine));
        }
    }
}

/// <summary>Flies coins into the counter, and has it count up as they arrive.</summary>
public sealed class CoinsPickUpAnimation : ICoinsPickUpAnimation
{
    /// <summary>
    /// The count runs from 0.9 to 1.5 seconds after the burst starts, which spans the arrivals
    /// between 1.1 and 1.4.
    /// </summary>
    const float CountUpDelay = 0.9f;
    const float CountUpTime = 0.6f;

    public required UiRect coinsMoveTo;

    public override void Subscribe() =>
        Events.RequestCoinsCollectAnimationAtPosition += (position, delay) =>
            ShowUtil(position, coinsMoveTo.Node.Position, delay);

    protected override void OnFinishShowing()
    {
        base.OnFinishShowing();
        Events.RequestCoinsUpdateToActual.Call(CountUpDelay, CountUpTime);
    }
}

public sealed class CoinsPickUpAnimationFromTo : ICoinsPickUpAnimation
{
    public override void Subscribe() => Events.RequestCoinsCollectAnimationFromToPosition += ShowUtil;
}
