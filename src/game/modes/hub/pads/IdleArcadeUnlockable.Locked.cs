/*
 * Runs an unbought pad: it takes coins from a character that stands still in the zone and, when
 * those fall short, offers an ad. OnZoneStay starts or stops the purchase, and PourCoins waits,
 * throws coins in batches and goes on to WaitForAds. Coins are charged in Land, when they arrive,
 * so coinsInTheAir bridges the gap between throwing and paying. Land and a watched ad both lead to
 * Unlock, whose state change runs OnExit and clears what is still in motion.
 */
namespace Fenwobble.IdleArcade;

public sealed partial class IdleArcadeUnlockable
{
    sealed class IdleArcadeUnlockableStateLocked(IdleArcadeUnlockable host) : IdleArcadeUnlockableState(host)
    {
        const float CoinSpacing = 0.07f;
        const float FlightTime = 0.7f;
        const float FlightHeight = 2;
        const float SpinSpeed = 1000;

        readonly List<Tween> activeTweens = [];
        readonly List<Base> activeCoins = [];
        /// <summary>
        /// Stays true after the coins and the ad wait have run out, so a player who keeps standing
        /// still does not start a second round. Moving or leaving resets it.
        /// </summary>
        bool isPurchasing;
        Routine? coinsRoutine;

        /// <summary>Thrown but not yet charged, so spoken for both in the price and in the wallet.</summary>
        int coinsInTheAir;

        static IdleArcadeSettings.PurchasableSettings Timing => IdleArcadeSettings.Current.purchasableSettings;
        static CoinsManager Wallet => CoinsManager.GetInstance();

        public override void OnEnter()
        {
            host.Node.Layer = GameLayers.HeadInteractable.Layer;
            host.unlockableUI_Prefab.Spawn(host.Node);
            host.onStartWaitForUnlock?.Invoke();
            IdleArcadeEvents.ExitIdleArcadeFinish += OnExitIdleArcade;
        }

        public override void OnExit()
        {
            host.StopAllRoutines();
            // Killing the tweens keeps flying coins from landing later; their value has not left
            // the wallet yet. Landed coins stay in activeCoins after they are destroyed, hence the
            // IsAlive filter.
            activeTweens.ForEach(tween => tween.Kill());
            activeCoins.FindAll(coin => coin.IsAlive()).ForEach(coin => coin.Node.Destroy());
            activeTweens.Clear();
            activeCoins.Clear();
            (isPurchasing, coinsInTheAir) = (false, 0);
            IdleArcadeEvents.ExitIdleArcadeFinish -= OnExitIdleArcade;
        }

        /// <summary>
        /// Destroying the pad does not go through OnExit, so the park event is dropped here.
        /// </summary>
        public override void OnDestroyed() => IdleArcadeEvents.ExitIdleArcadeFinish -= OnExitIdleArcade;

        public override void OnZoneEnter(Collider3D other)
        {
            if (CharacterIdleArcade.Owns(other)) host.onEnterPurchaseZone?.Invoke();
        }

        public override void OnZoneStay(Collider3D other)
        {
            // A missing character gives null, which is not false, so it stops the purchase just as
            // a moving one does. Both calls return early when there is nothing to change, so they
            // can be repeated freely.
            if (other.Node.Find<CharacterIdleArcade>()?.IsMoving() == false) TryStartPurchaseCoroutine(other.Node);
            else TryStopPurchaseCoroutine();
        }

        public override void OnZoneExit(Collider3D other)
        {
            TryStopPurchaseCoroutine();
            if (CharacterIdleArcade.Owns(other)) host.onExitPurchaseZone?.Invoke();
        }

        void OnExitIdleArcade() => TryStopPurchaseCoroutine();

        void TryStartPurchaseCoroutine(Node character)
        {
            if (isPurchasing) return;
            isPurchasing = true;
            host.onStartPurchase?.Invoke();
            coinsRoutine?.Stop();
            coinsRoutine = host.StartRoutine(PourCoins(character));
        }

        /// <summary>Coins in the air still land, and may still buy the pad.</summary>
        void TryStopPurchaseCoroutine()
        {
            if (!isPurchasing) return;
            host.SaveSpentCoins();
            isPurchasing = false;
            host.onStopPurchase?.Invoke();
            host.StopAllRoutines();
        }

        IEnumerable<Wait> PourCoins(Node character)
        {
            yield return Wait.Seconds(Timing.delayBeforePurchase);

            // Coins in the air still count in both the price and the wallet. With 60 needed, 50
            // owned and 10 flying, min(60, 50) - 10 = 40 may be thrown, and a batch of 15 makes
            // throws of 15, 15 and 10. The batch must be above zero, or payable would not shrink.
            var payable = Math.Min(host.GetNeededCoinsCount(), Wallet.GetCoinsCount()) - coinsInTheAir;
            while (payable > 0)
            {
                var batch = Math.Min(host.purchaseCoinsBatch, payable);
                payable -= batch;
                SpawnAndThrowCoin(character, FlightTime, batch);
                yield return Wait.Seconds(CoinSpacing);
            }
            // The last coin left at least CoinSpacing ago, so one FlightTime is enough for it to
            // land. If it completes the price, Unlock stops this routine and no ad is offered.
            if (coinsInTheAir > 0) yield return Wait.Seconds(FlightTime);

            host.onNotEnoughCoins?.Invoke();
            yield return Wait.For(WaitForAds());
        }

        IEnumerable<Wait> WaitForAds()
        {
            // A delay of zero skips the loop, so the division below does not meet it. With a delay
            // of 2, 0.5 passed gives 0.25 to the curve.
            for (var passed = 0f; passed < Timing.delayBeforeAds; passed += Clock.DeltaTime)
            {
                host.onWaitForAdsProgressChanged?.Invoke(Timing.delayBeforeAdsCurve.Evaluate(passed / Timing.delayBeforeAds));
                yield return Wait.Frame;
            }
            MonetizationManagerCorvantisGames.GetInstance().TryShowIdleArcadeBuyAttraction(AdAnswer.IfWatched(Unlock));
        }

        void SpawnAndThrowCoin(Node from, float duration, int count)
        {
            // The path runs through points FlightHeight above the straight line. From a character
            // at (0, 0, 0) to a pad at (10, 0, 0), the coin starts at (0, 0.5, 0) and passes (3,
            // 2.35, 0) and (7, 2.15, 0).
            var (start, end) = (from.Position + Vector3.UnitY / 2, host.GetPosition());
            Vector3 Above(float share) => Vector3.Lerp(start, end, share) + Vector3.UnitY * FlightHeight;

            var coin = host.coinPrefab.Spawn(start, Quaternion.Identity);
            coin.SetScale(coin.GetScale() / 2);
            coinsInTheAir += count;
            activeCoins.Add(coin);
            activeTweens.Add(coin.Scale(1, duration).Eased(Ease.OutBounce));
            activeTweens.Add(coin.MovePath([start, Above(0.3f), Above(0.7f), end], duration).Eased(Ease.InSine)
                .WhenUpdated(() => coin.SetRotation(coin.GetRotation() * Rotations.FromEuler(y: SpinSpeed * Clock.DeltaTime)))
                .WhenComplete(() => Land(coin, count)));
        }

        void Land(Base coin, int count)
        {
            // The payment is booked before the listeners run, so they read the new count. The
            // price is checked after that, as Unlock leaves this state.
            coinsInTheAir -= count;
            host.spentCoinsCount += count;
            host.SaveSpentCoins();
            host.onSpentCoinsCountChanged?.Invoke();
            Wallet.DecreaseCoins(count);
            Events.RequestCoinCollectSound.Call();
            if (host.GetNeededCoinsCount() <= 0) Unlock();
            coin.Node.Destroy();
        }

        void Unlock() => host.ChangeState(host.stateUnlockedInGame);
    }
}
