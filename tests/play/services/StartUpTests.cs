/*
 * Follows the game from launch to menu: consent, the probe of the network, the start of the ads,
 * the loading screens and the language of the first window. Most tests launch with a save and with
 * services or settings swapped beforehand, then wait for a screen to come or go. Game time runs as
 * fast as frames are made, but the probe takes real time, so tests that pass through it wait with
 * AwaitProbe. AnswerOnce plays the server that the probe reaches.
 */
using System.Net;
using System.Net.Sockets;
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class StartUpTests
{
    [Fact]
    public async Task The_first_start_asks_for_consent_and_the_second_does_not()
    {
        // Port 0 lets the system choose a free one; the address below is read from the listener
        // once it has started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Runs beside the test, because accepting a connection blocks, and this thread has to keep
        // making frames.
        var request = Task.Run(() => AnswerOnce(server));
        var saved = new KeyValueStore();
        var address = $"http://{server.LocalEndpoint}/";
        using (var game = Launch(saved, (assets, _) => assets.Get<UserConsentSettings>().probeAddress = address))
        {
            game.Run(3);
            // Three seconds without an answer must not let the game in behind the window.
            Assert.False(Shows<GlobalGameManager>());
            game.Tap<GDPRWindowController>("Accept");
            AwaitProbe(game, Shows<PrivacyForm>);
            game.Tap<PrivacyForm>("NO");
            game.RunUntil(() => !Shows<LoadScreenStartScene>());
            // Consent stands after Accept in the window, though the form that followed was
            // answered with NO.
            Assert.True(Ads.HasUserConsent);
            Assert.True(UserConsentManager.Instance.NeedShowCMPButton());
            Assert.Equal(3, game.Reports("low_value").Count);
        }
        // The probe sends a HEAD request for the root; its first line is what the server's task
        // returns.
        Assert.StartsWith("HEAD / ", await request);

        using var again = Launch(saved);
        // The same save, and no taps this time: a start that stopped to ask would not be through
        // in 2.5 seconds.
        again.RunUntil(() => !Shows<LoadScreenStartScene>(), limit: 2.5f);
        Assert.Empty(again.Reports("low_value"));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(7, true)]
    public void Any_stored_consent_answer_is_not_asked_again_and_one_above_0_consents(int answer, bool hasConsent)
    {
        var saved = Returning(new());
        // Written after Returning, so this answer stands whatever was stored before. The cases lie
        // on both sides of 0 and on it.
        saved.SetInt(UserConsentManager.PlayerPrefsConsentKey, answer);
        using var game = Launch(saved);
        game.RunUntil(() => !Shows<LoadScreenStartScene>(), limit: 2.5f);
        Assert.False(Shows<GDPRWindowController>());
        Assert.Equal(hasConsent, Ads.HasUserConsent);
    }

    [Fact]
    public void The_log_tells_when_the_menu_first_takes_a_tap()
    {
        using var game = Launch(Returning(new()));
        // Only the topmost canvas at the centre counts, so a loader still lying over the menu
        // means that no tap gets through.
        bool TakesTaps() => Canvases.TopmostAt(TestWorld.ScreenCentre)?.Node.Find<Touchpad>() is not null;
        bool SaysSo() => game.Logged.Any(line => line.Text == "ScreenLoader: hidden, the game takes taps.");

        game.RunUntil(() => TakesTaps() || SaysSo());
        // The wait ends as soon as either is true, and here both must be. A line logged too early
        // or too late therefore fails.
        Assert.True(TakesTaps() && SaysSo() && Shows<Start>());
    }

    [Fact]
    public void An_offline_start_reaches_the_game_without_the_form()
    {
        using var game =
            Launch(new(), (_, services) => services.Provide<IReachability>(new SettableReachability { IsReachable = false }));
        game.Tap<GDPRWindowController>("Accept");
        AwaitProbe(game, Shows<GlobalGameManager>);
        // Unknown shows that the form was never gone through; online, the same Accept leads to it.
        Assert.Equal(ConsentStatus.Unknown, Services.Get<IConsentForm>().Status);
    }

    [Fact]
    public void The_loader_waits_for_ads_that_never_start()
    {
        using var game =
            Launch(new(), (_, services) => services.Provide<IAdMediation>(new HouseAds { Failing = HouseAds.Steps.Start }));
        // Far longer than the 2.5 seconds allowed for a returning player's start, so a loader that
        // merely gave up slowly would be noticed.
        game.Run(20);
        Assert.True(Shows<LoadScreenStartScene>() && Shows<LoadScreen>());
        Assert.False(Shows<GlobalGameManager>());
    }

    [Fact]
    public void The_timed_loading_screen_goes_when_its_bar_is_full_whatever_the_ads_do()
    {
        // A bare world with only the timed cover in it, so the ad events come from this test
        // alone.
        using var world = new TestWorld(new() { Assets = Skins.Catalogue() });
        Stage.Add(Kit.Screens("Notices", 0, ServicesScene.TimedCover()));
        var (screen, hidings) = (Find<LoadScreenV2>(), 0);
        Events.LoadScreenStartHiding += () => hidings++;

        Events.AppLovinInitializeStarted.Call();
        // The ads are done before any time has passed, yet the bar must still stand at three
        // quarters after three quarters of its time.
        Events.AppLovinInitializeFinished.Call();
        world.Run(screen.progressBarBeforeInitializationTime * 0.75f);
        Assert.Equal(0.75f, screen.progress.GetProgress(), tolerance: 0.05f);

        world.Run(screen.progressBarBeforeInitializationTime * 0.5f);
        // By now 1.25 times the bar's time has run: the screen is gone, and its hiding was
        // announced exactly once.
        Assert.Equal((false, 1), (Shows<LoadScreenV2>(), hidings));
    }

    [Theory]
    [InlineData("de", "AT", "Willkommen!")]
    [InlineData("pt", "", "Bem-vindo!")]
    [InlineData("ru", "Cyrl-RU", "Добро пожаловать!")]
    [InlineData("xx", "XX", "Welcome!")]
    public void The_window_speaks_the_language_of_the_device_or_else_English(string language, string country, string header)
    {
        using var game = Launch(new(), (_, services) => services.Provide<ILocale>(new FixedLocale(language, country)));
        game.RunUntil(Shows<GDPRWindowController>);
        Assert.Equal(header, Find<GDPRWindowController>().header.Text);
        // The unknown language also logs an error, which names language and country in small
        // letters.
        if (language == "xx") game.ExpectError("Can't find language with iso xx-xx!");
    }

    // The probe takes real time, however fast the game's clock runs.
    internal static void AwaitProbe(PlayedGame game, Func<bool> isOver) => Assert.True(SpinWait.SpinUntil(() =>
    {
        // Each turn makes frames first and then looks, so the game moves on while the answer is
        // under way. After a minute of real time the assertion fails.
        game.Frames();
        return isOver();
    }, TimeSpan.FromMinutes(1)));

    internal static string? AnswerOnce(TcpListener server)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var request = reader.ReadLine();
        // Reads past the headers to the blank line that ends them; a closed connection gives null
        // and ends the loop as well.
        while (reader.ReadLine() is { Length: > 0 }) { }
        // The length of 0 tells the client that no body follows, so it need not wait for one.
        client.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n"u8);
        return request;
    }
}
