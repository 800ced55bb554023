/*
 * Holds the moves that a random run draws from, with the helpers that find and press buttons. Play
 * picks a move by weight and calls it, and the move takes its places, times and targets from the
 * same seeded chance. Some moves use the finger; others set positions directly or upset the focus,
 * frame time, screen size, ads, network or calendar. What a move upsets may stay so for the next
 * ones, and a finger left down stays down.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

sealed partial class RandomPlayer
{
    static readonly Vector2Int[] ScreenSizes = [new(1080, 1920), new(540, 960), new(1080, 2400), new(768, 1024), new(180, 320)];
    /// <summary>
    /// Jumps to just over a day, past a week and past a year; the negative ones set the calendar
    /// back.
    /// </summary>
    static readonly float[] ClockJumpHours = [0.1f, 1, 9, 25, 24 * 8, 24 * 400, -0.1f, -25, -24 * 400];
    static readonly string[] ModeButtons = ["LAVA", "VOLLEY", "PARK", "RACE"];

    /// <summary>
    /// Twice the centre is the far corner, and each axis has its own draw: with a centre of (540,
    /// 960), draws of 0.5 and 0.25 give (540, 480).
    /// </summary>
    Vector2 Anywhere => 2 * TestWorld.ScreenCentre * new Vector2(chance.Range(0f, 1f), chance.Range(0f, 1f));

    static List<Node> Buttons() => [.. Stage.FindAll<BaseButton>().Select(button => button.Node).Where(IsWithinReach)];

    static bool IsWithinReach(Node button) =>
        new Area(Vector2.Zero, 2 * TestWorld.ScreenCentre).Contains(button.Get<UiRect>().WorldCentre.XY)
        && TestWorld.CanTap(button);

    void Tap(Node button)
    {
        // Noted before the tap, so that a press that fails is itself in the report, indented under
        // its move.
        Note($"  {button.Path}");
        game.Tap(button);
    }

    void TapButton()
    {
        if (Buttons() is [_, ..] buttons) Tap(AnyOf(buttons));
        game.Run(chance.Range(0f, 0.8f));
    }

    // Quicker than any screen can come or go.
    void MashButtons()
    {
        // The buttons are looked up again before each tap, since the last one may have taken its
        // screen away. The upper end of a whole-number range is left out, so there are two to five
        // taps.
        for (var taps = chance.Range(2, 6); taps > 0 && Buttons() is [_, ..] buttons; taps--) Tap(AnyOf(buttons));
    }

    void TapAnywhere() => game.Tap(Anywhere);

    // The finger is sometimes left down, so that whatever comes next happens under it.
    void Hold()
    {
        game.Press(Anywhere);
        game.Run(chance.Range(0.05f, 1));
        if (!OneIn(4)) game.Release();
    }

    void Drag()
    {
        game.Press(Anywhere);
        // Measured from the centre, the drag can go any way, by up to half a screen on each axis.
        game.Drag(Anywhere - TestWorld.ScreenCentre, frames: chance.Range(1, 30));
        game.Run(chance.Range(0, IsInPark ? 3f : 0.3f));
        game.Release();
    }

    void Wait() => game.Run(chance.Range(0.1f, 2));

    void ChangeMode()
    {
        if (Buttons().FindAll(button => ModeButtons.Contains(button.Name)) is [_, ..] buttons) Tap(AnyOf(buttons));
    }

    // Chance alone would hardly ever see what lies behind a win, a match or a pad.
    void TakeShortCut()
    {
        var modes = GlobalGameManager.GetInstance();
        if (Shows<Splash>()) return;

        // The park and volleyball are ruled out before a course is considered. On a course, one
        // draw in three falls and the rest leap to the finish.
        if (IsInPark) WalkOntoPad();
        else if (modes.IsVoleyballState()) DropBalls();
        else if (modes.IsCourseUnderWay() && OneIn(3)) Fall();
        else if (modes.IsCourseUnderWay()) LeapToFinish(modes);
        game.Run(chance.Range(0f, 3f));
    }

    void WalkOntoPad()
    {
        if (Stage.FindAll<IdleArcadeUnlockable>() is [_, ..] pads) game.WalkTo(AnyOf(pads).GetPosition(), limit: 5);
    }

    void DropBalls()
    {
        var side = AnyOf([-1, 1]);
        for (var rallies = chance.Range(1, 6); rallies > 0 && Shows<VoleyballGameScreen>(); rallies--)
        {
            Hold();
            // Only a ball that physics moves is taken over: it is put 3 to one side at height 1,
            // falling at 10. The same side is used for all rallies of a move.
            if (VoleyballPlayerManager.GetInstance().ball is { IsKinematic: false } ball)
                (ball.Position, ball.Velocity) = (new(side * 3, 1), new(0, -10));
            game.Run(2);
        }
    }

    static void Fall()
    {
        var hero = PlayerManager.GetPlayer();
        hero.Teleport(hero.GetPositionX(), hero.GetPositionY() - 100);
    }

    void LeapToFinish(GlobalGameManager modes)
    {
        Component? finish = modes.IsGameState()
            ? Stage.FindAll<Finish>().FirstOrDefault()
            : Stage.FindAll<FinishLavaMode>().FirstOrDefault();
        if (finish is null) return;
        // Lands between 1 short of the finish and 2 past it, and 3 above, so the hero drops in
        // from varied spots.
        PlayerManager.GetPlayer().Teleport(finish.Node.Position.X + chance.Range(-1f, 2f), finish.Node.Position.Y + 3);
    }

    void LoseFocus()
    {
        // Drawn once, so that the pause on the way out and its end on the way back match. A
        // minimised game gets no frames while away, but the calendar moves on in both cases.
        var isMinimised = OneIn(2);
        game.World.SetFocus(false);
        if (isMinimised) game.World.SetPaused(true);
        else game.Run(chance.Range(0f, 1f));
        game.Calendar.Advance(TimeSpan.FromSeconds(chance.Range(0, 600)));
        if (isMinimised) game.World.SetPaused(false);
        game.World.SetFocus(true);
    }

    void Stall()
    {
        var usual = game.FrameTime;
        // From frames in which no time passes to frames a minute long. The usual length is put
        // back afterwards, or every later move would run at the odd one.
        game.FrameTime = AnyOf([0, 0.001f, 0.1f, 2, 60]);
        game.Frames(chance.Range(1, 10));
        game.FrameTime = usual;
    }

    void Resize()
    {
        App.ScreenSize = AnyOf(ScreenSizes);
        game.Frames();
    }

    /// <summary>
    /// Half of the draws give the default value instead of naming a step that fails.
    /// </summary>
    void UpsetAds() => Ads.Failing = AnyOf([default, default, HouseAds.Steps.Load, HouseAds.Steps.Display]);

    void UpsetNetwork() => Network.IsReachable = !OneIn(4);

    void JumpClock() => game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddHours(AnyOf(ClockJumpHours)));

    void Restart()
    {
        // The old game goes before the new one is launched on the same store. Its calendar time is
        // handed over, so a restart doesn't undo earlier clock jumps.
        game.Dispose();
        Launch(game.Calendar.GetUtcNow());
    }
}
