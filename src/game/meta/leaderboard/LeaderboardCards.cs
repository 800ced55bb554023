/*
 * Draws the rows of the leaderboard: a shared base handles the place label and the vertical
 * placement, measured from the card's middle. A bot card takes a random name and country at each
 * retrieval, and its score from the first place it is given afterwards. The player's card starts
 * with the standing before the gain, then grows, counts place and score to the new standing, and
 * shrinks back.
 */
namespace Fenwobble.UI;

public abstract class ILeaderboardCard : Base
{
    public required TextGraphic leaderboardPlaceText;

    /// <summary>From one card's middle to the next.</summary>
    public required float cardHeightWithPadding;

    public int leaderboardPlace { get; private set; }

    protected static LeaderBoardSettings Settings => ScriptableManager.GetScriptableObject<LeaderBoardSettings>();
    protected static LeaderBoardManager Standings => LeaderBoardManager.GetInstance();

    /// <summary>
    /// Pads with zeros to the width of defaultPlace: with 15000, place 42 reads #00042. A longer
    /// number is not cut.
    /// </summary>
    public static string GetPlaceText(int place) => $"#{place.ToString($"D{$"{Settings.defaultPlace}".Length}")}";

    public virtual void SetLeaderboardPlace(int place)
    {
        leaderboardPlace = place;
        leaderboardPlaceText.Text = GetPlaceText(place);
    }

    public float GetCardTopPosition() => GetAnchoredPositionY() + cardHeightWithPadding / 2;

    public float GetCardBottomPosition() => GetAnchoredPositionY() - cardHeightWithPadding / 2;

    /// <summary>Puts the card on top of that height.</summary>
    public void AlignToTop(float y) => SetAnchoredPositionY(y + cardHeightWithPadding / 2);

    /// <summary>
    /// Hangs the card under that height: for y 0 and a card height of 100, the middle goes to -50.
    /// </summary>
    public void AlignToBottom(float y) => SetAnchoredPositionY(y - cardHeightWithPadding / 2);

    /// <summary>
    /// The comparison is strict, so a card that just touches the edge is not yet outside. The
    /// area's position is taken as its middle.
    /// </summary>
    public bool IsFullyAboveVisionArea(UiRect area) => area.AnchoredPosition.Y + area.Height / 2 < GetCardBottomPosition();

    public bool IsFullyBellowVisionArea(UiRect area) => area.AnchoredPosition.Y - area.Height / 2 > GetCardTopPosition();
}

public sealed class BotLeaderboardCard : ILeaderboardCard
{
    public required Image countryImage;
    public required TextGraphic nicknameText;
    public required TextGraphic scoreText;

    bool isScoreOnceUpdate;

    public void OnRetrieved()
    {
        var strangers = RandomNameAndCountryManager.GetInstance();
        isScoreOnceUpdate = false;
        countryImage.Picture = strangers.GetRandomCountrySprite();
        nicknameText.Text = strangers.GetRandomName();
    }

    /// <summary>A bot that is overtaken keeps its score.</summary>
    public override void SetLeaderboardPlace(int place)
    {
        base.SetLeaderboardPlace(place);
        if (isScoreOnceUpdate) return;
        isScoreOnceUpdate = true;
        scoreText.Text = LeaderBoardManager.DecorateValue(Standings.CalculateValueByPlace(place));
    }

    public void ScrollDown(float distance) => SetAnchoredPositionY(GetAnchoredPositionY() - distance);
}

public sealed class PlayerLeaderboardCard : ILeaderboardCard
{
    public required TextGraphic playerNameText;
    public required TextGraphic playerValueText;

    public void Show()
    {
        playerNameText.Text = FakePlayerNameManager.GetInstance().GetPlayerName();
        ShowValue(Standings.GetPlayerValueFrom());
        KillSequences();
        SetLeaderboardPlace(Standings.GetPlayerFromPlace());
        SetScale(1);
    }

    /// <summary>
    /// Counting lasts the given time less the scale-in, so it ends together with the scroll: with 4
    /// and 0.5 seconds it runs from 0.5 to 4. Shrinking back comes after that.
    /// </summary>
    public void Animate(float time)
    {
        var inTime = Settings.playerCardScaleInTime;
        Sequence(
            Scale(Settings.playerCardScale, inTime).Eased(Ease.InSine),
            Count(Standings.GetPlayerFromPlace(), Standings.GetPlayerToPlace(), ShowPlace),
            Scale(1, Settings.playerCardScaleOutTime).Eased(Ease.InSine));
        // Runs beside the first sequence, and its delay equals the scale-in, so score and place
        // count in step.
        Sequence(Delay(inTime), Count(Standings.GetPlayerValueFrom(), Standings.GetPlayerValueTo(), ShowValue));

        Tween Count(float from, float to, Action<float> show) =>
            Tweens.Number(from, to, time - inTime, show).Eased(Ease.InOutSine);
    }

    /// <summary>
    /// Changes only the label; leaderboardPlace keeps the value set in Show.
    /// </summary>
    void ShowPlace(float place) => leaderboardPlaceText.Text = GetPlaceText((int)MathF.Round(place));

    void ShowValue(float value) => playerValueText.Text = LeaderBoardManager.DecorateValue(value);
}
