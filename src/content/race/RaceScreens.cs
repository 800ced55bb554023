/*
 * Builds the race's menu button and its screens, and ties each to the component that runs it. Out
 * variables catch the texts, panels and board while the arguments are evaluated, so they are set
 * by the time the closing With hands them to that component.
 */
namespace Fenwobble.Content;

public static class RaceScreens
{
    /// <summary>
    /// The click goes to a Start component, which the button does not bring along itself.
    /// </summary>
    public static Node MenuButton(UiRect rect) =>
        Kit.TileButton(rect, Palette.Green, Icons.RaceFlag, "RACE").OnClick<Start>(menu => menu.OnMultiplayerClick());

    /// <summary>Keeps the pointer from the course, where a tap would start the level before the countdown does.</summary>
    public static Node Search() => Kit.Screen("Search", Kit.Ribbon(UiRect.Top(460, 150, 190), "RACE", Palette.Green))
        .With(Image.HitArea(), new MultiplayerSearch());

    public static Node Countdown() => Kit.Screen("Countdown",
            Kit.Text(UiRect.Top(860, 100, 380), "", 72).With(new BaseText().As(out var search)),
            Kit.Text(UiRect.Top(700, 320, 360), "", 280, Palette.Coin).With(new BaseText().As(out var number)))
        .With(new Countdown { searchText = search, countdownText = number });

    /// <summary>
    /// The caller supplies the backdrop. It comes before the pop-up, so that it lies behind it.
    /// </summary>
    public static Node Standings(Node backdrop) => Kit.Screen("Race standings",
            backdrop.AsBase(out var background),
            Kit.PopUp(Kit.ProgressRoom, "RANKING", 940, 940,
                    LeaderboardWidget.Build(UiRect.Top(840, 620, 120)).With(out Leaderboard board),
                    Kit.Button(UiRect.Bottom(480, 150, 36), Palette.Green, "NEXT")
                        .OnClick<MultiplayerLeaderboard>(screen => screen.OnNextClick()))
                .AsBase(out var holder))
        .With(new MultiplayerLeaderboard { background = background, holder = holder, leaderboard = board, showTime = 1.2f });
}
