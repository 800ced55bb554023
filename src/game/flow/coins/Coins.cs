/*
 * Keeps the coin counter in step with the wallet. A picked-up coin flies to the holder and brings
 * its total on arrival; a request to catch up counts from the shown figure to the wallet's total
 * after a delay; a wallet change outside such a count is shown at once. Every route ends in
 * UpdateCoinsText, so coinsCountInText is the figure on show, from which the next count starts.
 */
namespace Fenwobble.UI;

/// <summary>The coin counter. It shows a coin only once that coin has been seen to arrive.</summary>
public sealed class Coins : CanvasElement
{
    public const string CoinsUpdateToActualId = "c.p";

    const float FlightTime = 0.4f;

    public required Base holder;
    public required TextGraphic text;
    public required Image holderImage;
    public required Image coinImage;

    /// <summary>How much wider the holder is than its text.</summary>
    public required float extendSize;

    int coinsCountInText;
    float lastCoinsUpdateToActualDelay;
    float lastCoinsUpdateToActualAnimationTime;
    DateTime lastCoinsUpdateToActualTime;
    /// <summary>
    /// Entries stay for the counter's lifetime, so an image that the pool hands out again finds its
    /// flight and replays it.
    /// </summary>
    readonly Dictionary<CoinImage, CoinFlight> flights = [];

    static int WalletTotal => CoinsManager.GetInstance().GetCoinsCount();

    protected override void OnWake()
    {
        base.OnWake();
        Feedback.PrepareBump(holder);
    }

    public override void Subscribe()
    {
        Events.AfterGenerationReset += OnReset;
        LavaModeEvents.AfterGenerationReset += OnReset;
        IdleArcadeEvents.EnterIdleArcadeFinish += OnReset;
        Events.CoinsCountChanged += OnCoinsCountChanged;
        Events.RequestCoinsUpdateToActual += OnRequestCoinsUpdateToActual;
        Events.CoinPickUp += OnCoinPickUp;
        Events.RequestProgressionSkinUnlockedUI += Hide;
        Events.RequestTutorialPopUpShow += Hide;
        Events.TutorialPopUpShown += Show;
    }

    void OnReset()
    {
        Show();
        holder.SetScale(1);
        UpdateCoinsText(WalletTotal);
    }

    void OnCoinsCountChanged()
    {
        // During a count, showing the new total at once would be undone by the next step of the
        // tween, which still heads for the old total.
        if (ContainsSequence(CoinsUpdateToActualId)) RestartCountUp();
        else Bump(WalletTotal);
    }

    void OnRequestCoinsUpdateToActual(float delay, float animationTime)
    {
        lastCoinsUpdateToActualTime = Clock.UtcNow;
        lastCoinsUpdateToActualDelay = delay;
        lastCoinsUpdateToActualAnimationTime = animationTime;
        // The wallet's total is read now, not after the delay. A later change gets into the count
        // only through RestartCountUp.
        Sequence(
            Delay(delay),
            OnFinish(Events.RequestLuckyWheelTicketsCountUpdateToActual.Call),
            Tweens.Number(coinsCountInText, WalletTotal, animationTime, count =>
            {
                Bump((int)count);
                Events.RequestCoinCollectSound.Call();
            })).WithId(CoinsUpdateToActualId);
    }

    // The count goes on to the new total in the time that was left.
    void RestartCountUp()
    {
        var elapsed = (float)(Clock.UtcNow - lastCoinsUpdateToActualTime).TotalSeconds;
        // With a delay of 0.9 and a count of 0.6 seconds: after 0.5, a delay of 0.4 and the full
        // 0.6 are left; after 1.1, delayLeft is -0.2, so the count starts at once and takes 0.4. A
        // clock that was set back counts as no time passed.
        var delayLeft = lastCoinsUpdateToActualDelay - Math.Max(elapsed, 0);
        KillSequence(CoinsUpdateToActualId);
        // This also stores the remainders and the present time as the new baseline, so that a
        // further restart measures from here.
        OnRequestCoinsUpdateToActual(Math.Max(delayLeft, 0), lastCoinsUpdateToActualAnimationTime + Math.Min(delayLeft, 0));
    }

    void OnCoinPickUp(Coin coin, int totalCount)
    {
        var flying = PoolsManager.RetrieveElement<CoinImage>();
        flying.SetParent(Node);
        flying.SetScale(1);
        flying.SetPosition(GetRectWorldSpacePositionFromWorldSpacePoint(coin.GetPosition()));
        if (!flights.TryGetValue(flying, out var flight)) flights[flying] = flight = new(this, flying);
        flight.Fly(totalCount, coinImage.Node.Position);
    }

    void Bump(int count)
    {
        UpdateCoinsText(count);
        AnimateHolder();
    }

    void AnimateHolder() => Feedback.Bump(holder);

    void UpdateCoinsText(int count)
    {
        coinsCountInText = count;
        var shown = count.GetAbbreviation();
        if (shown != text.Text) Log.Info($"The coin counter shows {shown}.");
        text.Text = shown;
        // Has to follow the change of text, on which the preferred width depends.
        holderImage.SetSizeDeltaX(text.PreferredWidth + extendSize);
    }

    /// <summary>A coin image's way to the counter, made the first time that it flies and flown again after that.</summary>
    sealed class CoinFlight(Coins counter, CoinImage coin)
    {
        TweenSequence? flight;
        Action? arrive;
        int totalOnArrival;

        /// <summary>
        /// The first flight builds the sequence, and later ones retarget it from the coin's present
        /// position, so the image must be placed before the call. The total goes through a field
        /// because the arrival callback is bound only once and could not capture a new value for
        /// each flight.
        /// </summary>
        public void Fly(int total, Vector3 to)
        {
            totalOnArrival = total;
            if (flight is null)
            {
                flight = coin.Sequence(coin.Move(to, FlightTime).Eased(Ease.OutSine).WhenComplete(arrive ??= Arrive));
                return;
            }
            Tweens.Retarget(flight, coin.GetPosition(), to, FlightTime);
            coin.Replay(flight);
        }

        void Arrive()
        {
            counter.Bump(totalOnArrival);
            PoolsManager.ReturnElement(coin);
        }
    }
}
