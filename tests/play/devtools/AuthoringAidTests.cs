/*
 * Tests two tools for making pictures and videos: one that lines up a head in opening steps and
 * asks for a capture, and one that changes skins on a key.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class AuthoringAidTests
{
    [Fact]
    public void A_sheet_opens_a_head_step_by_step_and_no_name_leads_out_of_the_folder()
    {
        using var world = new TestWorld();
        // The leading "head." and the clone suffix are dropped and both kinds of slash become
        // underscores, so the name stays a single file name.
        var stray = new Template(() => Heads.Yeti.Posable.Build().Named("head.../../up\\x (clone)").Holding(new Node("face")));
        var maker = world.Add(new HeadsScreenshoter { heads = [Heads.Wobble.Posable, stray], offset = 2, frames = 5 });
        maker.SpawnHeads();
        // The second call must replace the first row, or there would be more than five views.
        maker.SpawnHeads();

        maker.SelectNext();
        maker.SelectNext();
        // Five frames open in steps of 27, and with an offset of 2 the fifth stands at X = 8.
        Assert.Equal([0f, 27, 54, 81, 108], maker.Node.FindAllBelow<MeshView>().Select(view => view.GetBlendWeight(0)));
        Near.Equal(new Vector3(8, 2.18f, 0.483f), maker.Node.ActiveSubtree().Last().Position);

        maker.SelectPrevious();
        // The second SelectNext stays on the last head, so its sheet is asked for twice.
        Assert.Equal(["sheet_.._.._up_x.png", "sheet_.._.._up_x.png", $"sheet_{Heads.Wobble.Name}.png"], App.WantedCaptures);
    }

    [Fact]
    public void Space_changes_to_the_next_listed_skin_once_at_the_next_landing()
    {
        using var game = new PlayedGame();
        game.Add(new VideoSkinChanger { skins = [1, 10, 31] });
        var worn = new List<int>();
        for (var landing = 0; landing < 4; landing++)
        {
            // Two presses ask for one change, and the second landing finds none waiting. After 31
            // the list goes back to 1.
            game.PressKey(Key.Space);
            game.PressKey(Key.Space);
            Events.PlayerGrounded.Call();
            Events.PlayerGrounded.Call();
            worn.Add(SkinManager.GetInstance().GetCurrentSkinHash());
        }
        Assert.Equal([1, 10, 31, 1], worn);
    }
}
