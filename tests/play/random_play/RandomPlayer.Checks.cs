/*
 * Holds the rules that a random run must never break, and the way back to the menu. Possessions
 * and positions are checked after each move, the log after each frame, and a broken rule ends in
 * Check, which fails the test with the screens on show and the latest moves.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

sealed partial class RandomPlayer
{
    /// <summary>Seconds. Enough to lose a whole volleyball match and sit through the ads.</summary>
    const float LongestWayBack = 240;

    /// <summary>
    /// Compared with node names letter for letter, which is why both NEXT and Next are listed.
    /// </summary>
    static readonly string[] WaysOut = ["Close", "Exit", "Home", "NO THANKS", "LATER", "RETRY", "NEXT", "Next"];

    /// <summary>
    /// Kept over a restart, so a skin that fails to come back from the store is noticed too.
    /// </summary>
    readonly HashSet<int> ownedSkins = [];
    /// <summary>
    /// Index of the first log line not yet read. Launch sets it to 0, as each game has its own log.
    /// </summary>
    int linesChecked;

    static bool IsInMenu => GlobalGameManager.GetInstance().IsGameState() && Shows<Start>() && !Shows<Splash>()
        && Buttons().Exists(button => button.Name == "Settings" && button.IsWithin(Find<Start>().Node));

    /// <summary>With nothing but presses, once the network is back. Ads may go on failing.</summary>
    public void ReturnToMenu()
    {
        Network.IsReachable = true;
        game.Release();
        // The limit is in played seconds, which only frames add to, so the half second after each
        // try also brings the end nearer.
        for (var end = secondsPlayed + LongestWayBack; !IsInMenu; game.Run(0.5f))
        {
            Check(secondsPlayed < end, "No press leads back to the menu.");
            var buttons = Buttons();
            // A way out goes first. Any other button gets one try in four, in case it uncovers
            // one, and otherwise a finger is held somewhere.
            if (buttons.FindAll(button => WaysOut.Contains(button.Name)) is [_, ..] waysOut) Tap(AnyOf(waysOut));
            else if (buttons.Count > 0 && OneIn(4)) Tap(AnyOf(buttons));
            else Hold();
        }
    }

    void CheckLog()
    {
        while (linesChecked < game.Logged.Count)
        {
            var line = game.Logged[linesChecked++];
            if (line.Level != LogLevel.Error) continue;
            game.ExpectError(line.Text);
            Check(false, line.Text);
        }
    }

    void CheckPossessions()
    {
        Check(Wheel.Wallet >= 0, $"The wallet holds {Wheel.Wallet}.");
        Check(Wheel.Tickets >= 0, $"There are {Wheel.Tickets} tickets.");

        var owned = PlayerPrefsX.GetArray(SkinManager.UnlockedSkinsHashesKey, Array.Empty<int>());
        // Compared before the union: skins 3 and 5 seen earlier must both be in the new array,
        // which may hold more.
        Check(ownedSkins.IsSubsetOf(owned), "An owned skin is lost.");
        ownedSkins.UnionWith(owned);
    }

    void CheckPositions()
    {
        // One infinite or NaN coordinate makes the squared length non-finite, so a single test
        // covers every axis.
        var lost = Stage.Roots.SelectMany(root => root.Subtree())
            .FirstOrDefault(node => node.IsActiveInTree && !float.IsFinite(node.Position.LengthSquared()));
        Check(lost is null, $"{lost?.Path} is at {lost?.Position}.");
    }

    void Check(bool holds, string complaint)
    {
        if (holds) return;
        var screens = string.Join(", ", Stage.FindAll<CanvasElement>().Select(screen => screen.GetType().Name));
        Assert.Fail($"{complaint}\nOn show: {screens}\nThe latest moves:\n{string.Join('\n', latestMoves)}");
    }
}
