/*
 * Opens the developer panel in the running game and checks that its buttons and fields change the
 * game itself. Most tests go through the helpers at the end: Use opens the panel and taps a
 * button, Enter replaces the text of a field, and JumpTo picks a level and waits for the new menu.
 * The panel must be open before Enter or JumpTo is called, because neither opens it.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class DevPanelTests
{
    /// <summary>
    /// Can be read while the panel is closed too, since Find also searches inactive nodes.
    /// </summary>
    static DevPanel Panel => Find<DevPanel>();

    [Fact]
    public void Three_fingers_open_the_panel_and_nothing_does_once_it_is_switched_off()
    {
        using var game = new PlayedGame();
        Find<DevPanelManager>().isDebugPanelActive = false;
        game.PressKey(Key.D);
        // The fingers are not lifted, so the panel opens in the first frame after it is switched
        // on again.
        for (var finger = 0; finger < 3; finger++) Input.Press(TestWorld.ScreenCentre, finger);
        game.Frames(2);
        Assert.False(Shows<DevPanel>());

        Find<DevPanelManager>().isDebugPanelActive = true;
        game.Frames();
        Assert.True(Shows<DevPanel>());
    }

    [Fact]
    public void The_grid_scrolls_to_the_last_level_and_a_jump_from_the_menu_renews_the_menu()
    {
        using var game = new PlayedGame();
        var last = LevelsManager.GetLevelsCount();
        game.PressKey(Key.D);
        Assert.False(TestWorld.CanTap(LevelButton(last)));
        // The drag begins on a level button and must scroll the grid instead of choosing that
        // level. The second afterwards lets the grid come to rest before the tap.
        game.Press(LevelButton(1));
        game.Drag(new(0, 2000), frames: 20);
        game.Release();
        game.Run(1);
        JumpTo(game, last);

        Assert.Equal(last, LevelsManager.GetLevel());
        Assert.Equal($"LEVEL {last}", Find<Start>().Node.GetBelow<LevelText>().Node.Get<Label>().Text);
        Assert.True(Find<Start>().defaultHolder.IsActive && Shows<MissionHolder>());
    }

    [Fact]
    public void A_jump_after_a_win_lands_on_the_chosen_level()
    {
        using var game = new PlayedGame(SavedAt(level: 2));
        game.Win();
        game.PressKey(Key.D);
        JumpTo(game, 1);

        Assert.Equal(1, LevelsManager.GetLevel());
        Assert.False(Shows<MissionHolder>());
    }

    [Fact]
    public void A_pause_stops_the_head_and_clears_the_screen_until_the_resume()
    {
        using var game = new PlayedGame();
        game.Tap();
        game.Run(2);
        var shown = Stage.FindAll<DevPanelHideable>();
        Assert.NotEmpty(shown);

        Use(game, "PAUSE");
        Assert.False(game.HeadRolls() || Shows<DevPanelHideable>());

        Use(game, "RESUME");
        Assert.True(game.HeadRolls());
        // The resume must bring back the very same parts, in the same order.
        Assert.Equal(shown, Stage.FindAll<DevPanelHideable>());
    }

    /// <summary>
    /// The same hop is made with force 60 and force 0. Subtracting takes out the way the head makes
    /// without steering and leaves what the force adds.
    /// </summary>
    [Fact]
    public void An_edited_slide_force_is_felt_in_the_air() =>
        Assert.InRange(SteeredHop(force: "60") - SteeredHop(force: "0"), 1, 10);

    [Fact]
    public void A_bad_entry_leaves_the_tuning_as_it_was()
    {
        using var game = new PlayedGame();
        var (slide, surface) = (Assets.Get<CharacterSettings>().leftSlide, Assets.Get<Surface2D>());
        game.PressKey(Key.D);
        // A good entry comes first, so that each refused one has a known value to fall back to.
        Enter(game, Panel.leftSlide.maxSpeedTextArea, "-7");
        // A fraction, a word, nothing, a number too large for an int and zero are all refused, and
        // the field shows -7 again.
        foreach (var entry in new[] { "12.5", "fast", "", "99999999999", "0" })
        {
            Enter(game, Panel.leftSlide.maxSpeedTextArea, entry);
            Assert.Equal((-7f, "-7"), (slide.maxSpeed, Panel.leftSlide.maxSpeedTextArea.Text));
        }

        foreach (var entry in new[] { "0.5", "NaN", "Infinity", "soft" })
        {
            Enter(game, Panel.physicsMaterialInputField, entry);
            // NaN compares as less than 0 here, so it would fail the range just as Infinity would.
            Assert.InRange(surface.Bounciness, 0, 0.5f);
        }
        Enter(game, Panel.physicsMaterialInputField, "0.75");
        Assert.Equal(0.75f, surface.Bounciness);
    }

    [Fact]
    public void Coins_skins_the_ads_switch_and_the_wheel_clock_all_take_effect()
    {
        using var game = new PlayedGame(SavedAt(level: 4));
        var ads = MonetizationManagerCorvantisGames.GetInstance();
        Use(game, "+1000");
        Assert.Equal(1000, CoinsManager.GetInstance().GetCoinsCount());
        // The first tap turns the ads off and the second turns them on again.
        foreach (var isNoAds in new[] { true, false })
        {
            game.Tap(Find<NoAdsToogle>());
            Assert.Equal((isNoAds, isNoAds), (ads.IsNoAds(), Find<NoAdsToogle>().makeWithAds.IsActive));
        }

        Use(game, "ALL SKINS");
        var skins = SkinManager.GetInstance();
        Assert.All(Assets.Get<SkinSettings>().All, skin => Assert.True(skins.IsSkinUnlockedByHash(skin.skinHash)));

        // With the stored time set to now there is no free spin, until the button moves the
        // wheel's clock on by 24 hours.
        PlayerPrefsX.SetDateTime("lucky.time", Clock.UtcNow);
        Use(game, "WHEEL CLOCK");
        Assert.False(LuckyWheelManager.GetInstance().HasFreeSpin());
        game.Tap<LuckyWheelDevPanel>("+24 HOURS");
        game.Run(2);
        Assert.True(LuckyWheelManager.GetInstance().HasFreeSpin());
    }

    [Fact]
    public void After_the_wipe_nothing_is_left_on_disk_and_the_next_start_is_a_first_start()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Any line that the store logs fails the test.
        StoreFile Open() => new(folder.FullName, TimeProvider.System, new(line => Assert.Fail(line.Text)));
        // Stacked usings close in reverse order, so the game ends before the file it saves to.
        using (var file = Open())
        using (var game = new PlayedGame(file.Store))
        {
            Prefs.Save();
            Use(game, "+1000");
            Prefs.Save();
            game.Tap<DevPanel>("Close");
            game.Run(1);
            game.Tap();
            Use(game, "WIPE & QUIT");
            Assert.True(App.IsQuitRequested);
            // Losing the focus and closing both come after the wipe, and neither may bring old
            // progress back to disk.
            game.World.SetFocus(false);
        }

        // Files may remain, but without a quotation mark, which a quoted key or text would leave
        // in them.
        Assert.All(folder.GetFiles(), left => Assert.DoesNotContain("\"", File.ReadAllText(left.FullName)));
        using (var file = Open())
        using (var game = Launch(file.Store))
        {
            // The consent window is the sign of a first start.
            game.RunUntil(Shows<GDPRWindowController>);
        }
        folder.Delete(recursive: true);
    }

    static void Use(PlayedGame game, string button)
    {
        game.PressKey(Key.D);
        game.Tap<DevPanel>(button);
        game.Frames(2);
    }

    static Node LevelButton(int level) =>
        Stage.FindAll<DevPanelLevelButton>().Single(button => button.infoText.Text == $"Level {level}").Node;

    static void JumpTo(PlayedGame game, int level)
    {
        game.Tap(LevelButton(level));
        // The splash is awaited first, because AwaitMenu could be content with the old menu before
        // the jump has begun.
        game.RunUntil(Shows<Splash>);
        game.AwaitMenu();
    }

    static void Enter(PlayedGame game, TextField input, string text)
    {
        game.Tap(input);
        while (input.Text.Length > 0) game.PressKey(Key.Backspace);
        // The old text has been deleted by now, so this replaces it; Enter then hands it in.
        game.TypeText(text);
        game.PressKey(Key.Enter);
    }

    static float SteeredHop(string force)
    {
        using var game = new PlayedGame();
        game.PressKey(Key.D);
        Enter(game, Panel.rightSlide.forceTextArea, force);
        game.Tap<DevPanel>("Close");
        game.Run(0.5f);
        // Above 0.98 the body is within about 11.5 degrees of upright, so hops with different
        // forces start from much the same pose.
        game.RunUntil(() => PlayerManager.GetPlayer().rollBody.Node.Up.Y > 0.98f);
        game.Press();
        game.Run(0.2f);
        var takeOff = PlayerManager.GetPlayer().GetPositionX();
        // The finger is still down from the press, so this steers the hop. The distance counts
        // from 0.2 s after the press.
        game.Drag(new(400, 0), frames: 45);
        return PlayerManager.GetPlayer().GetPositionX() - takeOff;
    }
}
