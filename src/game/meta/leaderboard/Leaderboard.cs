/*
 * Lays bot cards around the player's card at the place held before the latest gain, then scrolls
 * them down one row for each place gained. Show has to run before Animate, because it loads the
 * settings and fills the list of cards that the scroll moves. During the scroll, cards come from
 * the pool at the top and return to it once they are below the visible area. When it ends, the
 * overtaken bots shift one more row to free the player's.
 */
namespace Fenwobble.UI;

/// <summary>Shows the player's climb: the player's card stays put, and a fixed set of bot cards scrolls down past it.</summary>
public sealed class Leaderboard : Base
{
    public required UiRect visionArea;
    public required PlayerLeaderboardCard playerLeaderboardCard;
    public required BotLeaderboardCard[] botLeaderboardCards;

    readonly Queue<BotLeaderboardCard> botCardsPool = [];
    /// <summary>
    /// Runs from lowest to highest after Show: the front is recycled first, and new cards stack on
    /// the end.
    /// </summary>
    readonly List<BotLeaderboardCard> retrievedBotCards = [];
    LeaderBoardSettings settings = null!;

    public void Show()
    {
        KillSequences();
        settings = ScriptableManager.GetScriptableObject<LeaderBoardSettings>();
        ResetPool();
        playerLeaderboardCard.Show();
        ShowBottomCards();
        ShowTopCards(playerLeaderboardCard);
    }

    public void AnimateInTime(float delay, Action? onFinished) => DelaySequence(delay, () => Animate(onFinished));

    public void Animate(Action? onFinished)
    {
        var places = LeaderBoardManager.GetInstance().GetPlaceDelta();
        if (places == 0)
        {
            onFinished?.Invoke();
            return;
        }

        var length = playerLeaderboardCard.cardHeightWithPadding * places;
        // At a speed of 500, 20 rows of 100 units take 4 seconds, or maxScrollTime if that is
        // shorter.
        var time = Math.Min(length / settings.scrollSpeed, settings.maxScrollTime);
        playerLeaderboardCard.Animate(time);
        ScrollAllCards(length, time);
        ScrollBottomCardsInTime(time);
        DelaySequence(time + settings.botCardsMoveOutTime, onFinished);
    }

    void ResetPool()
    {
        botCardsPool.Clear();
        retrievedBotCards.Clear();
        foreach (var card in botLeaderboardCards) ReturnBotCard(card);
    }

    BotLeaderboardCard RetrieveBotCard(int place)
    {
        // Throws when the pool is empty, so botLeaderboardCards must hold enough cards to cover
        // the visible area and its edges.
        var card = botCardsPool.Dequeue();
        card.Activate();
        // Has to precede SetLeaderboardPlace, which writes a score only once after this has
        // cleared the flag.
        card.OnRetrieved();
        card.SetLeaderboardPlace(place);
        retrievedBotCards.Add(card);
        return card;
    }

    void ReturnBotCard(BotLeaderboardCard card)
    {
        card.Deactivate();
        botCardsPool.Enqueue(card);
        retrievedBotCards.Remove(card);
    }

    void ShowBottomCards()
    {
        ILeaderboardCard last = playerLeaderboardCard;
        while (!last.IsFullyBellowVisionArea(visionArea))
        {
            RetrieveBotCard(last.leaderboardPlace + 1).AlignToBottom(last.GetCardBottomPosition());
            last = retrievedBotCards[^1];
        }
        // From here on the list runs from the lowest card to the highest.
        retrievedBotCards.Reverse();
    }

    void ShowTopCards(ILeaderboardCard last)
    {
        while (!last.IsFullyAboveVisionArea(visionArea) && last.leaderboardPlace > LeaderBoardManager.FirstPlace)
        {
            RetrieveBotCard(last.leaderboardPlace - 1).AlignToTop(last.GetCardTopPosition());
            last = retrievedBotCards[^1];
            // Done inside the loop, so that one long step recycles cards as it goes instead of
            // draining the pool.
            ReturnCardsBelowView();
        }
    }

    // The newest card stays, since the next one is placed against it.
    void ReturnCardsBelowView()
    {
        while (retrievedBotCards is [var lowest, _, ..] && lowest.IsFullyBellowVisionArea(visionArea)) ReturnBotCard(lowest);
    }

    void ScrollAllCards(float length, float time) => Sequence(Scroll(length, time, distance =>
    {
        foreach (var card in retrievedBotCards) card.ScrollDown(distance);
        ReturnCardsBelowView();
        ShowTopCards(retrievedBotCards[^1]);
    }).Eased(Ease.InOutSine));

    // The bots that were overtaken drop a row, which makes room for the player's card.
    void ScrollBottomCardsInTime(float delay) => DelaySequence(delay, () =>
    {
        var standings = LeaderBoardManager.GetInstance();
        // On a climb from 20 to 17, bots 17, 18 and 19 become 18, 19 and 20, and the row of 17 is
        // left to the player.
        var overtaken = retrievedBotCards.FindAll(card =>
            card.leaderboardPlace >= standings.GetPlayerToPlace() && card.leaderboardPlace < standings.GetPlayerFromPlace());
        foreach (var card in overtaken) card.SetLeaderboardPlace(card.leaderboardPlace + 1);
        Sequence(Scroll(playerLeaderboardCard.cardHeightWithPadding, settings.botCardsMoveOutTime, distance =>
        {
            foreach (var card in overtaken) card.ScrollDown(distance);
        }).Eased(Ease.OutBack));
    });

    static Tween Scroll(float length, float time, Action<float> moveBy)
    {
        // The tween gives positions, but cards join midway, so only the difference is passed on:
        // positions 0, 30, 70 move cards by 0, 30, 40.
        var scrolled = 0f;
        return Tweens.Number(0, length, time, position =>
        {
            moveBy(position - scrolled);
            scrolled = position;
        });
    }
}
