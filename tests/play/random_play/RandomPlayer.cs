/*
 * Drives one game from a seed: the constructor fills a store with a drawn starting point and
 * launches, and Play then makes weighted moves and checks the rules after each. One random source
 * decides the start, the moves and the seed of each launched game, so adding or reordering a draw
 * changes what a seed plays. The store outlives a game, which lets a restart carry on from saved
 * progress.
 */
using System.Diagnostics.CodeAnalysis;
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

/// <summary>
/// Taps, holds and drags without sense, on a machine where everything goes wrong. The same seed gives the same run. It uses
/// one finger and no keys, which keeps the developer panel shut.
/// </summary>
sealed partial class RandomPlayer : IDisposable
{
    const int MovesRemembered = 25;

    /// <summary>
    /// A level listed twice is drawn twice as often.
    /// </summary>
    static readonly int[] StartingLevels = [1, 2, 4, 9, 12, 12, 17, 25, 40, 120];
    static readonly int[] StartingCoins = [0, 300, 20_000];

    readonly RandomSource chance;
    readonly KeyValueStore saved;
    readonly (int Weight, Action Make)[] moves;
    readonly Queue<string> latestMoves = [];
    PlayedGame game;
    /// <summary>
    /// Counted by the frame hook and never set back, so limits hold across restarts.
    /// </summary>
    float secondsPlayed;

    public RandomPlayer(int seed)
    {
        chance = new(seed);
        saved = Returning(SavedAt(AnyOf(StartingLevels), AnyOf(StartingCoins)));
        saved.SetInt(TutorialManager.TutorialPopUpShownKey, chance.Range(0, 2));
        saved.SetInt(RateManager.RateShownKey, chance.Range(0, 2));
        saved.SetInt(LavaEvent.LevelKey, chance.Range(1, 6));
        saved.SetInt(VolleyballEvent.LevelKey, chance.Range(1, 6));
        // The weights add up to 211, so a restart comes about once in 211 moves.
        moves =
        [
            (45, TapButton), (15, MashButtons), (20, ChangeMode), (20, TakeShortCut),
            (25, TapAnywhere), (25, Hold), (25, Drag), (15, Wait),
            (4, LoseFocus), (4, Stall), (3, Resize), (3, UpsetAds), (3, UpsetNetwork), (3, JumpClock), (1, Restart),
        ];
        Launch();
    }

    public void Play(float seconds)
    {
        for (var end = secondsPlayed + seconds; secondsPlayed < end;)
        {
            var draw = chance.Range(0, moves.Sum(move => move.Weight));
            // Takes weights off the draw until it falls below zero. A draw of 50 leaves 5 after
            // TapButton's 45, then -10 after 15 more, which picks MashButtons.
            var move = moves.First(move => (draw -= move.Weight) < 0).Make;
            Note(move.Method.Name);
            move();
            CheckPossessions();
            CheckPositions();
        }
    }

    public void Dispose() => game.Dispose();

    [MemberNotNull(nameof(game))]
    void Launch(DateTimeOffset? now = null)
    {
        game = PlayedGame.Launch(saved, Prepare, seed: chance.Range(0, int.MaxValue));
        linesChecked = 0;
        game.Calendar.AdjustTime(now ?? game.Calendar.GetUtcNow());
        // Each new game needs this hook again, as it keeps the count of seconds and reads the log
        // after each tick. It is in place before the wait below, so errors while loading are
        // caught as well.
        game.RunFrame = seconds =>
        {
            game.World.Tick(seconds);
            secondsPlayed += Clock.UnscaledDeltaTime;
            CheckLog();
        };
        game.RunUntil(() => GlobalGameManager.GetInstance() is not null && !Shows<LoadScreenStartScene>(), limit: 30);
    }

    void Prepare(Catalogue assets, ServiceLocker services)
    {
        if (OneIn(3)) assets.Get<ResultScreens>().variant = AnyOf(Enum.GetValues<WinVariant>());
    }

    void Note(string move)
    {
        latestMoves.Enqueue($"{secondsPlayed:F2} {move}");
        if (latestMoves.Count > MovesRemembered) latestMoves.Dequeue();
    }

    /// <summary>
    /// The list must not be empty, so callers test for that first.
    /// </summary>
    T AnyOf<T>(IReadOnlyList<T> choices) => choices[chance.Range(0, choices.Count)];

    bool OneIn(int times) => chance.Range(0, times) == 0;
}
