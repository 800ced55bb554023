/*
 * Checks how a canvas element shows and hides, and how an arrow finds a target in the world. The
 * constructor puts one recording screen under a canvas with its manager; the screen's hooks add
 * words to Heard, which the tests compare in order. Show and Hide merely start a transition, so
 * frames have to run before its end is heard.
 */
namespace Marrowkit.Tests;

public class ScreenTests : TestWorld
{
    /// <summary>
    /// Half a second each, so the one second that "wait" runs outlasts either transition.
    /// </summary>
    readonly Screen screen = new() { showTime = 0.5f, hideTime = 0.5f };
    readonly Node canvas;

    public ScreenTests() => canvas = Stage.Add(new Node("Canvas")
    {
        new Canvas(),
        new CanvasManager(),
        new Node("Screen") { UiRect.Fill(), screen },
    });

    [Fact]
    public void A_screen_wakes_before_it_subscribes_and_is_hidden_until_its_manager_ends()
    {
        Assert.False(screen.IsShown());
        canvas.DestroyNow();

        Assert.Equal(["wake", "subscribe", "unsubscribe"], screen.Heard);
    }

    [Theory]
    [InlineData("show show", "showing", true)]
    [InlineData("show wait", "showing shown", true)]
    [InlineData("show hide wait", "showing hiding hidden", false)]
    [InlineData("show! hide show wait", "showing shown hiding hidden", false)]
    [InlineData("show! hide hide! show wait", "showing shown hiding hiding hidden showing shown", true)]
    [InlineData("hide hide! wait", "", false)]
    public void Hooks_follow_the_requests_even_while_the_game_is_paused(string requests, string hooks, bool endsShown)
    {
        // Transitions have to end with game time at a standstill, so they cannot depend on scaled
        // time.
        Clock.TimeScale = 0;
        screen.Heard.Clear();
        var actions = new Dictionary<string, Action>
        {
            ["show"] = screen.Show,
            ["show!"] = screen.InstantShow,
            ["hide"] = screen.Hide,
            ["hide!"] = screen.InstantHide,
            ["wait"] = () => Run(1),
        };
        foreach (var request in requests.Split(' '))
        {
            // Frames run between requests, so the next one meets a transition under way: in "show
            // hide wait" the hide comes before "shown" is heard, whereas a show during a hide is
            // ignored.
            actions[request]();
            Frames();
        }

        Assert.Equal((hooks, endsShown), (string.Join(' ', screen.Heard), screen.IsShown()));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(0)]
    [InlineData(-10)]
    public void An_arrow_points_to_the_side_that_its_target_is_on_even_behind_the_camera(float depth)
    {
        Stage.Add(new Node("Camera") { new Camera() }.Tagged(Camera.MainTag));
        var target = Stage.Add(new Node("Target", 2, 0, depth));
        var arrow = screen.Node.Add(new Node("Arrow")
        {
            UiRect.Centre(50, 50),
            new UI_LookAt { canvasElement = screen, worldSpaceTarget = target },
        });
        App.ScreenSize = new(540, 720);
        screen.Show();
        Frames();

        Near.Equal(Vector3.UnitX, arrow.Up);
        // A point straight ahead or behind lands mid-screen, at 540 / 2 = 270 and 720 / 2 = 360,
        // with its depth dropped.
        Near.Equal(new Vector3(270, 360, 0), screen.GetRectWorldSpacePositionFromWorldSpacePoint(new(0, 0, depth)));
    }

    sealed class Screen : CanvasElement
    {
        public List<string> Heard { get; } = [];

        public override void Subscribe() => Heard.Add("subscribe");
        public override void Unsubscribe() => Heard.Add("unsubscribe");

        protected override void OnWake()
        {
            // The word is added after the base call, so a Subscribe made inside that call would
            // come out ahead of "wake" and fail the test.
            base.OnWake();
            Heard.Add("wake");
        }

        protected override void OnStartShowing() => Heard.Add("showing");
        protected override void OnFinishShowing() => Heard.Add("shown");
        protected override void OnStartHiding() => Heard.Add("hiding");
        protected override void OnFinishHiding() => Heard.Add("hidden");
    }
}
