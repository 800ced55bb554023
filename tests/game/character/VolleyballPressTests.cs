namespace Fenwobble.Tests;

public class VolleyballPressTests : CharacterWorld
{
    const int NoHop = -1;

    int ticks;
    int hopTick = NoHop;

    public VolleyballPressTests()
    {
        var ball = Stage.Add(new Node("Ball", 6, 3) { new Body2D { IsKinematic = true }, new CircleCollider2D() }).Get<Body2D>();
        Hero.OnReset(new(-3, CharacterRig.Radius, 0));
        Frames();
        Hero.StartVolleyBallRoll(ball, isOpponentAtRight: true, new());
        Head.onStartOpenMouse += () => hopTick = hopTick == NoHop ? ticks : hopTick;
    }

    /// <summary>
    /// One letter a frame, done before it: P presses, R releases, L leaves the court's state, anything else waits. A press
    /// from the sand hops once the head has turned up, 0.055 s on; a release calls off only the latest press.
    /// </summary>
    [Theory]
    [InlineData("P", 4)]
    [InlineData("P.R", NoHop)]
    [InlineData("PP.R", 4)]
    [InlineData("P.L", NoHop)]
    public void A_press_from_the_sand_hops_after_the_head_turns_up_unless_it_is_called_off(string script, int expectedTick)
    {
        foreach (var letter in script.PadRight(10, '.'))
        {
            if (letter == 'P') Hero.OpenMouse();
            else if (letter == 'R') Hero.CloseMouse();
            else if (letter == 'L') Hero.OnStopRoll();
            ticks++;
            Frames();
        }
        Assert.Equal(expectedTick, hopTick);
    }
}
