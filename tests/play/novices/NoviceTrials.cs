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
    public static Outcome PlayLevel(int level, int person, int tries = Tries) =>
        Play(() => SavedAt(level), person, game => { }, () => MainMode.IsGameSucceed(), tries);

    /// <summary>The same for coming first in the race that the menu offers at that level.</summary>
    public static Outcome PlayRace(int race, int person) => Play(() => SavedAt(race + 1), person,
        game =>
        {
            game.Tap<Start>("RACE");
            game.RunUntil(MainMode.IsGameStarted);
        },
        () => MainMode.IsGameSucceed() && MultiplayerManager.GetInstance().IsPlayerWin());

    /// <summary>The same for winning the match on that court of the volleyball event.</summary>
    /// <param name="isServingOnly">Whether the player only serves and lets the head follow the ball by itself.</param>
    public static Outcome PlayCourt(int court, int person, bool isServingOnly = false)
    {
        var ends = new List<string>();
        for (var attempt = 1; attempt <= (isServingOnly ? 1 : Tries); attempt++)
        {
            using var game = new PlayedGame(SavedInEvents(volleyball: court), seed: person * 1000 + attempt);
            game.Enter(EventMode.Volleyball);
            var start = Clock.Time;
            var player = VolleyballPlayer.Novice(game, person, attempt);
            player.IsIdle = isServingOnly;
            player.PlayUntil(() => Volleyball.IsGameSucceed() || Volleyball.IsGameLosed(), limit: 600);
            if (Volleyball.IsGameSucceed()) return new(attempt, Clock.Time - start, ends);
            ends.Add(string.Join(':', Stage.FindAll<VoleyballTableScore>().Select(table => table.text.Text)));
        }
        return new(null, null, ends);
    }

    /// <summary>The planning player's one try at the level, for comparison.</summary>
    public static Outcome PlanLevel(int level, int seed)
    {
        using var game = new PlayedGame(SavedAt(level), seed);
        var start = Clock.Time;
        new TestPlayer(game, seed).PlayUntil(() => IsOver, TimeLimit);
        return MainMode.IsGameSucceed() ? new(1, Clock.Time - start, []) : new(null, null, [EndOfTry()]);
    }

    static Outcome Play(Func<KeyValueStore> saved, int person, Action<PlayedGame> begin, Func<bool> isWon, int tries = Tries)
    {
        var (turnsSeen, ends) = (0, new List<string>());
        for (var attempt = 1; attempt <= tries; attempt++)
        {
            using var game = new PlayedGame(saved(), seed: person * 1000 + attempt);
            var novice = new Novice(game, person, attempt, turnsSeen);
            begin(game);
            var start = Clock.Time;
            novice.PlayUntil(() => IsOver, TimeLimit);
            if (isWon()) return new(attempt, Clock.Time - start, ends);
            turnsSeen = novice.TurnsSeen;
            ends.Add(EndOfTry());
        }
        return new(null, null, ends);
    }

    static string EndOfTry() => MainMode.IsGameSucceed()
        ? $"came {MultiplayerManager.GetInstance().GetPlayerPlace()}"
        : $"{(MainMode.IsGameLosed() ? "fell" : "stuck")} at {TestPlayer.Whereabouts.X:0}";

    /// <param name="Ends">Where each lost try ended.</param>
    public sealed record Outcome(int? Try, float? Seconds, List<string> Ends);
}
