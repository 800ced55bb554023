/*
 * Checks the settings screens by tapping through them in a played game: the switches, the pause
 * behind them, the consent window, the privacy options and a small variant. All tests but the one
 * for the small variant begin with Opened, which starts a game and taps Settings on the start
 * screen. Switches reads the three settings together, so that a change to the wrong one shows too.
 */
using System.Net;
using System.Net.Sockets;
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class SettingsTests
{
    static (bool Sound, bool Music, bool Vibration) Switches =>
        (ISoundManager.IsEnabled(), SoundManager.IsMusicEnabled(), VibrationManager.IsVibrationEnabled());

    [Theory]
    [InlineData("SOUND", false, true, true)]
    [InlineData("MUSIC", true, false, true)]
    [InlineData("VIBRATION", true, true, false)]
    public void A_switch_flips_its_own_setting_alone_and_keeps_it(string name, bool sound, bool music, bool vibration)
    {
        // One store serves two games in turn, the first disposed before the second starts, so the
        // checks below cover what was kept and not just a live toggle.
        var saved = new KeyValueStore();
        using (var game = Opened(saved)) game.Tap(On<SettingsV2>($"{name} switch"));

        using var later = Opened(saved);
        var toggle = On<SettingsV2>($"{name} switch").Get<IBaseToggleButton>();
        var icon = On<SettingsV2>(name).Get<InactiveButtonColor>();
        Assert.Equal((sound, music, vibration), Switches);
        Assert.False(toggle.IsOn() || icon.IsButtonActivated());

        // The icon has to work as a switch too. Only the named setting was off, so one tap makes
        // all three true again.
        later.Tap(icon);
        Assert.Equal((true, true, true), Switches);
        Assert.True(toggle.IsOn() && icon.IsButtonActivated());
    }

    [Fact]
    public void The_head_and_the_ads_behind_the_settings_rest_until_they_are_closed_by_the_button_or_a_reset()
    {
        using var game = Opened();
        Assert.False(game.HeadRolls() || Services.Get<IInWorldAds>().AreInteractionsEnabled);

        game.Tap<SettingsV2>("Close");
        Assert.True(game.HeadRolls() && Services.Get<IInWorldAds>().AreInteractionsEnabled);
        Assert.False(MainMode.IsGameStarted());

        // Nothing taps Close this time: the wait ends only once the reset has taken the screen
        // away.
        game.Tap<Start>("Settings");
        game.Reset();
        game.RunUntil(() => !Shows<SettingsV2>());
    }

    [Fact]
    public void The_consent_window_can_be_read_again_and_again_without_changing_the_answer()
    {
        // Consent is withdrawn after the settings open, so an Accept that wrongly counted as an
        // answer would turn HasUserConsent true.
        using var game = Opened();
        UserConsentManager.Instance.RemoveGDPRConsent();
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap<SettingsV2>("TERMS & POLICY");
            game.Tap<GDPRWindowController>("Accept");
        }
        Assert.False(UserConsentManager.Instance.HasUserConsent);
    }

    [Fact]
    public void The_privacy_options_reopen_the_form_and_block_the_other_button_until_it_is_answered()
    {
        // Port 0 lets the system pick a free port, which is known only after Start, so the address
        // is put together afterwards.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var address = $"http://{server.LocalEndpoint}/";
        using var game = Opened(prepare: (assets, _) => assets.Get<UserConsentSettings>().probeAddress = address);
        // The listener can take the connection, but nothing replies until AnswerOnce runs, so the
        // request is still open when the terms button is tapped and that tap must do nothing.
        game.Tap<SettingsV2>("PRIVACY OPTIONS");
        game.Tap<SettingsV2>("TERMS & POLICY");
        Assert.False(Shows<GDPRWindowController>());

        Task.Run(() => StartUpTests.AnswerOnce(server));
        StartUpTests.AwaitProbe(game, Shows<PrivacyForm>);
        game.Tap<PrivacyForm>("YES");
        game.Run(0.2f);
        game.Tap<SettingsV2>("TERMS & POLICY");
        Assert.True(Shows<GDPRWindowController>());
    }

    [Fact]
    public void Without_a_network_the_privacy_options_say_so_and_block_nothing()
    {
        using var game = Opened();
        Network.IsReachable = false;
        game.Tap<SettingsV2>("PRIVACY OPTIONS");
        game.RunUntil(Shows<NoInternetConnectionPopUp>);

        // The network returns before RETRY is tapped, and the terms button must then open its
        // window, which shows that the failed attempt left no block.
        Network.IsReachable = true;
        game.Tap<NoInternetConnectionPopUp>("RETRY");
        game.Tap<SettingsV2>("TERMS & POLICY");
        Assert.True(Shows<GDPRWindowController>());
    }

    [Fact]
    public void The_privacy_options_are_offered_only_where_the_form_applies()
    {
        using var game = Opened(prepare: (assets, _) => assets.Get<UserConsentSettings>().isCmpEnabled = false);
        Assert.False(Find<SettingsV2>().privacyButton.Node.IsActive);
        Assert.Equal(0, Find<SettingsV2>().consentButton.GetAnchoredPositionY(), tolerance: 0.01f);
    }

    [Fact]
    public void The_small_settings_flip_sound_and_music_with_one_button_and_also_stop_the_head()
    {
        List<string> opened = [];
        using var game = new PlayedGame(prepare: (_, services) => services.Provide<ILinkOpener>(new LinkRecorder(opened)));
        Events.RequestSettingsUI -= Find<SettingsV2>().Show;
        Stage.Add(Kit.Screens("Small", SortOrder.PopUps, SettingsScreens.Small()));
        SoundManager.ToogleMusic();

        // Music was switched off above while sound stayed on, so the two differ. SOUND flips both,
        // from (true, false, true) to (false, true, true), and VIBRATION then gives the (false,
        // true, false) checked below.
        game.Tap<Start>("Settings");
        Assert.False(game.HeadRolls());
        foreach (var button in (string[])["SOUND", "VIBRATION", "PRIVACY POLICY", "Close"]) game.Tap<Settings>(button);

        Assert.Equal((false, true, false), Switches);
        Assert.Same(Icons.SoundOff, Find<Settings>().soundImage.Picture);
        Assert.Same(Icons.VibrationOff, Find<Settings>().hapticImage.Picture);
        Assert.Equal([Assets.Get<MonetizationSettings>().privacyPolicyLink], opened);
        Assert.True(game.HeadRolls());
    }

    static PlayedGame Opened(KeyValueStore? saved = null, Action<Catalogue, ServiceLocker>? prepare = null)
    {
        var game = new PlayedGame(saved, prepare: prepare);
        game.Tap<Start>("Settings");
        game.Run(0.5f);
        return game;
    }
}
