namespace Fenwobble;

/// <summary>The player's place and score among a made-up crowd. "From" is before the latest level, "to" after it.</summary>
public sealed class LeaderBoardManager : BaseSingleton<LeaderBoardManager>
{
    public const string LeaderboardKey = "lebod";
    public const string LeaderboardPlayerValueKey = "lebod.val";
    public const int FirstPlace = 1;

    /// <summary>How far apart the scores of neighbours lie when the player has not climbed past any.</summary>
    const float StandstillStep = 3;

    int increasePlaceDelta;
    int increasePlayerValue;
    LeaderBoardSettings settings = null!;

    public static string DecorateValue(float value) => $"{(int)MathF.Round(value)}";

    public int GetPlayerFromPlace() => GetPlayerToPlace() + increasePlaceDelta;

    public int GetPlayerToPlace() =>
        PlayerPrefsX.GetInt(LeaderboardKey, settings.defaultPlace, FirstPlace, PlayerPrefsX.MostCount);

    public int GetPlaceDelta() => increasePlaceDelta;

    public float GetPlayerValueFrom() => GetPlayerValueTo() - increasePlayerValue;

    public float GetPlayerValueTo() => PlayerPrefsX.GetCount(LeaderboardPlayerValueKey);

    public void IncreasePlayerPlace()
    {
        ForgetGain();
        Climb(
            MultiplayerManager.GetInstance().IsPlayerWin() ? settings.placeProgression.GetRandomToInt() : 0,
            CoinsManager.GetInstance().GetCoinsCountOnLevelOnlyMultiplier());
    }

    public void MultiplyPlayerPlace(int multiplier) =>
        Climb(increasePlaceDelta * (multiplier - 1), increasePlayerValue * (multiplier - 1));

    /// <summary>A believable score for the bot at a place: the player's own climb sets how much a place is worth.</summary>
    public float CalculateValueByPlace(int place)
    {
        var placesAbove = GetPlayerFromPlace() - place;
        var step = increasePlaceDelta == 0 ? StandstillStep : (float)increasePlayerValue / increasePlaceDelta;
        var distance = step * (Math.Abs(placesAbove) - 1) + Rng.Range(0, step);
        return Math.Max(GetPlayerValueFrom() + (placesAbove >= 0 ? distance : -distance), 0);
    }

    protected override void OnWake()
    {
        base.OnWake();
        settings = ScriptableManager.GetScriptableObject<LeaderBoardSettings>();
        Events.GameStarted += ForgetGain;
    }

    protected override void OnDestroyed() => Events.GameStarted -= ForgetGain;

    // Not every win is ranked, and the multiplier of one that is not must not repeat an earlier race's climb.
    void ForgetGain() => (increasePlaceDelta, increasePlayerValue) = (0, 0);

    void Climb(int places, int score)
    {
        places = Math.Min(places, GetPlayerToPlace() - FirstPlace);
        Prefs.SetInt(LeaderboardKey, GetPlayerToPlace() - places);
        PlayerPrefsX.Increase(LeaderboardPlayerValueKey, 0, score);
        increasePlaceDelta += places;
        increasePlayerValue += score;
    }
}
