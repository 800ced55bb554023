using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

/// <summary>
/// How newcomers fare: each plays a course up to five times, every try in a game started afresh on the same progress, and
/// what counts is the try that first wins.
/// </summary>
public static class NoviceTrials
{
    public const int Tries = 5;
    public const float TimeLimit = 90;

    /// <summary>The menu offers a race from the second level on.</summary>
    public const int Races = 5;

    public const int Courts = 5;

    static bool IsOver => MainMode.IsGameSucceed() || MainMode.IsGameLosed();

    static GlobalGameManager.GlobalGameManagerStateEvent Volleyball => EventMode.Volleyball.State;

    /// <summary>The try that won, from 1, and the seconds that it took; none if every try was lost.</summary>
    /// <param name="learns">Whether the novice comes to press ahead of the arrow.</param>
    public static Outcome PlayLevel(int level, int person, int tries = Tries, bool learns = true) =>
        Play(() => SavedAt(level), person, learns, game => { }, () => MainMode.IsGameSucceed(), tries);

    /// <summary>The same for coming first in the race that the menu offers at that level.</summary>
    public static Outcome PlayRace(int race, int person, bool learns = true) => Play(() => SavedAt(race + 1), person, learns,
        game =>
        {
            game.Tap<Start>("RACE");
            game.RunUntil(MainMode.IsGameStarted);
        },
        () => MainMode.IsGameSucceed() && MultiplayerManager.GetInstance().IsPlayerWin(), Tries);

    /// <summary>The same for winning the match on that court of the volleyball event.</summary>
    /// <param name="isServingOnly">Whether the player only serves and lets the head follow the ball by itself.</param>
    public static Outcome PlayCourt(int court, int person, bool isServingOnly = false)
    {
        var (ends, rallies) = (new List<string>(), new RallyWatch());
        for (var attempt = 1; attempt <= (isServingOnly ? 1 : Tries); attempt++)
        {
            using var game = new PlayedGame(SavedInEvents(volleyball: court), Persons.SeedOf(person, attempt));
            game.Enter(EventMode.Volleyball);
            var start = Clock.Time;
            new CourtNovice(game, person, attempt) { IsIdle = isServingOnly }.PlayUntil(() =>
            {
                rallies.Watch(Clock.Time);
                return Volleyball.IsGameSucceed() || Volleyball.IsGameLosed();
            }, limit: 600);
            if (Volleyball.IsGameSucceed()) return new(attempt, Clock.Time - start, ends) { LongestStay = rallies.Longest };
            var match = CourtPlayer.Court;
            ends.Add($"lost {match.GetConcededCount(VoleyballCharacterType.bot)}:{match.GetConcededCount(VoleyballCharacterType.player)}");
        }
        return new(null, null, ends) { LongestStay = rallies.Longest };
    }

    /// <summary>The planning player's one try at the level, for comparison.</summary>
    public static Outcome PlanLevel(int level, int seed)
    {
        using var game = new PlayedGame(SavedAt(level), seed);
        var start = Clock.Time;
        new TestPlayer(game, seed).PlayUntil(() => IsOver, TimeLimit);
        return MainMode.IsGameSucceed() ? new(1, Clock.Time - start, []) : new(null, null, [EndOfTry()]);
    }

    static Outcome Play(Func<KeyValueStore> saved, int person, bool learns, Action<PlayedGame> begin, Func<bool> isWon, int tries)
    {
        var (turnsSeen, ends, stay) = (0, new List<string>(), default(Stay));
        for (var attempt = 1; attempt <= tries; attempt++)
        {
            using var game = new PlayedGame(saved(), Persons.SeedOf(person, attempt));
            var novice = new Novice(game, person, attempt, turnsSeen, learns);
            begin(game);
            var start = Clock.Time;
            novice.PlayUntil(() => IsOver, TimeLimit);
            stay = Stay.Longer(stay, novice.LongestStay);
            if (isWon()) return new(attempt, Clock.Time - start, ends) { LongestStay = stay };
            turnsSeen = novice.TurnsSeen;
            ends.Add(EndOfTry());
        }
        return new(null, null, ends) { LongestStay = stay };
    }

    static string EndOfTry() => MainMode.IsGameSucceed()
        ? $"came {MultiplayerManager.GetInstance().GetPlayerPlace()}"
        : $"{(MainMode.IsGameLosed() ? "fell" : "stuck")} at {TestPlayer.Whereabouts.X:0}";

    /// <param name="Ends">Where each lost try ended.</param>
    public sealed record Outcome(int? Try, float? Seconds, List<string> Ends)
    {
        /// <summary>The longest that the head stayed in one place over all the tries; on a court, that the ball stayed on one side of the net in a rally.</summary>
        public Stay? LongestStay { get; init; }
    }
}
