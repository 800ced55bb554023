/*
 * Plays the tutorial pop-up to its end and checks the looping film and the skin that the films
 * picture. The first test launches three games in turn on one save: the first breaks off after one
 * tap on Next, the second reads every page, and the third must no longer show the pop-up. The film
 * test needs only a TestWorld and a canvas.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_through_three_pages_until_they_have_once_been_read_to_the_end()
    {
        var saved = Returning(new());
        saved.DeleteKey(TutorialManager.TutorialPopUpShownKey);
        using (var brokenOff = Launch(saved)) brokenOff.Tap<TutorialPopUp>("Next");

        using (var game = Launch(saved))
        {
            // The pop-up can already be up behind the splash or load screen, so both must be gone
            // before the plain tap, which must not start the game.
            game.RunUntil(() => Shows<TutorialPopUp>() && !Shows<Splash>() && !Shows<LoadScreenStartScene>());
            game.Tap();
            Assert.False(MainMode.IsGameStarted() || Shows<Start>() || game.HeadRolls());

            var tutorial = Find<TutorialPopUp>();
            foreach (var page in tutorial.settings)
            {
                Assert.Same(page, tutorial.settings.Single(each => each.holder.IsActive));
                Assert.Equal((page.info, page.nextButtonText), (tutorial.infoText.Text, tutorial.nextButtonText.Text));
                game.Tap<TutorialPopUp>("Next");
            }
            game.AwaitMenu();
            Assert.True(game.HeadRolls());
            Assert.Equal(
                ["01_pop_up", "02_pop_up", "03_pop_up", "04_pop_up"],
                game.Reports("tutorial").Select(report => $"{report["step_name"]}"));
        }

        using var later = Launch(saved);
        later.AwaitMenu();
        Assert.False(Shows<TutorialPopUp>());
    }

    [Fact]
    public void A_film_shows_one_shot_at_a_time_round_and_round_and_starts_over_when_it_is_shown_again()
    {
        // The first shot is checked again at the end to prove the wrap: three shots would give 0,
        // 1, 2, 0. The 0.2 seconds run beforehand keep each check inside a shot, away from the
        // moment of change.
        using var world = new TestWorld();
        var film = Stage.Add(new Node("Canvas") { new Canvas(), TutorialFilms.Hop() });
        var shots = film.GetBelow<TutorialSwitcher>().switchObjects;
        world.Run(0.2f);
        foreach (var shot in shots.Append(shots[0]))
        {
            Assert.Same(shot, shots.Single(each => each.holder.IsActive));
            world.Run(shot.time);
        }

        // The loop has left the film 0.2 seconds past the first shot, so finding that shot active
        // again shows a restart.
        film.SetActive(false);
        film.SetActive(true);
        Assert.Same(shots[0], shots.Single(each => each.holder.IsActive));
    }

    [Fact]
    public void The_films_show_the_head_that_a_new_player_wears_as_the_store_does()
    {
        using var game = new PlayedGame();
        var pictures = Find<TutorialPopUp>().settings
            .SelectMany(page => page.holder.Subtree())
            .Select(node => node.Find<Image>()?.Picture)
            .ToList();

        Assert.Contains(SkinManager.GetInstance().GetSkinSpriteByHash(SkinManager.DefaultSkinIndexHash), pictures);
    }
}
