/*
 * Plays the shipped character through hops, input zones, falls, resets, the slide tutorial and a
 * push. The base class has set Hero rolling on flat ground; a test calls Hero's methods directly,
 * lets simulated time pass with Run and checks the state. Hear turns a word into a handler that
 * logs it in heard, so the order and number of events can be compared.
 */
using static Fenwobble.CharacterInputControlTrigger;

namespace Fenwobble.Tests;

public class CharacterTests : CharacterWorld
{
    readonly List<string> heard = [];

    [Fact]
    public void A_hop_reports_each_of_its_moments_once()
    {
        Run(0.1f);
        Head.onStartOpenMouse += Hear("opening");
        Head.onMouseOpened += Hear("open");
        Head.onStartCloseMouse += Hear("closing");
        Head.onMouseClosed += Hear("closed");
        Hero.onAired += Hear("aired");
        Hero.onOnePartGrounded += Hear("one part down");
        Hero.onAllPartsGrounded += Hear("all down");

        Hero.OpenMouse();
        Run(0.5f);
        Hero.CloseMouse();
        Run(2);

        Assert.Equal(["opening", "open", "aired", "closing", "closed", "one part down", "all down"], heard);
    }

    [Fact]
    public void A_press_while_the_mouth_closes_opens_it_again_for_good()
    {
        Hero.OpenMouse();
        Run(0.3f);
        Hero.CloseMouse();
        // Long enough for the closing to start and too short for it to end, so the next press
        // meets it half done.
        Run(0.05f);
        Head.onMouseClosed += Hear("closed");

        Hero.OpenMouse();
        Run(0.5f);

        Assert.Empty(heard);
        Assert.InRange(Head.GetOpenMouseProgress(), 0.85f, 1.05f);
    }

    [Fact]
    public void A_stop_zone_shuts_the_mouth_and_ignores_presses_until_a_resume_zone()
    {
        Hero.OpenMouse();
        // The zone is so wide that the hero is inside it from the start.
        var zone = Stage.Add(new Node("Zone")
        {
            new BoxCollider2D { IsZone = true, Size = new(50) },
            new CharacterInputControlTrigger { type = TriggerType.StopInput }.As(out var trigger),
        });
        Run(0.5f);
        Hero.OpenMouse();
        Assert.False(Head.IsMouseOpened());

        // The zone is switched off and on again, with time between for the exit, so that the hero
        // enters it anew with its changed type.
        zone.SetActive(false);
        Run(0.1f);
        trigger.type = TriggerType.ResumeInput;
        zone.SetActive(true);
        Run(0.1f);
        Hero.OpenMouse();
        Assert.True(Head.IsMouseOpened());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void After_a_fall_and_a_reset_it_rolls_again(float timeBelow)
    {
        IGenerationManager.spawnedLevel = new Level { endPoint = Ground, minPoint = -5 };
        Hero.onBelowLevel += Hear("below");
        // This is below the ground's underside at -2, so the ground cannot stop the fall past -5.
        Hero.Teleport(0, -4);
        RunUntil(() => heard.Count > 0);
        Run(timeBelow);
        // The body still moves after 1 s and has been stilled by 4 s, so the reset is tried in
        // both states.
        Assert.Equal(timeBelow > 2, Hero.rollBody.Velocity == Vector2.Zero);

        Hero.OnReset(new(0, 1, 0));
        Run(3);

        Assert.Single(heard);
        Assert.InRange(Hero.GetAverageSpeed(), 1.6f, 1.9f);
        Assert.Equal(0, Head.GetOpenMouseSize(), 0.02f);
    }

    [Fact]
    public void A_character_hidden_with_its_mouth_open_hops_as_before_when_it_is_back()
    {
        Hero.OpenMouse();
        Run(0.4f);
        Hero.Deactivate();
        Run(0.1f);
        Hero.Activate();
        Hero.OnReset(new(0, CharacterRig.Radius, 0));
        // Without a roll the hop should go straight up, so a sideways drift would give away
        // something left over from hiding.
        Hero.OnStopRoll();
        Run(0.5f);

        Hero.OpenMouse();
        RunUntil(() => Hero.GetAveragePosition().Y > 5, limit: 1);

        Assert.Equal(0, Hero.GetPositionX(), 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_slide_tutorial_hops_straight_up_in_slow_motion_until_its_screen_hides_or_a_reset(bool isReset)
    {
        var step = Clock.StepLength;
        Events.RequestSlideTutorialUIShow += Hear("show");
        Events.RequestSlideTutorialUIHide += Hear("hide");
        Run(0.5f);
        Hero.OnHitSlideTutorialEnterTrigger();

        Hero.OpenMouse();
        // This release has no effect during the tutorial: the mouth is still open after the run
        // below.
        Hero.CloseMouse();
        Run(1.5f);
        Assert.True(Head.IsMouseOpened() && Hero.GetAveragePosition().Y > 3);
        Assert.Equal(0, Hero.GetAverageSpeed(), 0.5f);
        // The step shrinks with the time scale, so slow motion keeps as many physics steps to a
        // real second.
        Assert.Equal((0.2f, step * 0.2f), (Clock.TimeScale, Clock.StepLength));

        if (isReset) Hero.OnReset(Vector3.UnitY);
        else Events.SlideTutorialUIHidden.Call();
        // A reset has to restore time within a frame, while the hidden screen gets half a second.
        Run(isReset ? FrameTime : 0.5f);
        Assert.Equal((1, step), (Clock.TimeScale, Clock.StepLength));
        Assert.Equal(["show", "hide"], heard);
    }

    [Fact]
    public void A_pushable_throws_the_character_away_from_itself()
    {
        // At x = 1 the block is to the right of the hero, so away from it means left, against the
        // roll.
        var block = Stage.Add(new Node("Block", 1, 0) { new Base() }).Get<Base>();
        Hero.onHitPushable += Hear("pushed");

        Hero.OnCollisionWithPushable(block, Hero.settings.pushableForce);
        Run(0.2f);

        Assert.Single(heard);
        Assert.True(Hero.GetPositionX() < -0.5f);
    }

    Action Hear(string moment) => () => heard.Add(moment);
}
