/*
 * Plays a particle effect for a conceded ball: a reset hides the node, and ShowAndPlay brings it
 * back when the subclass's condition is met.
 */
namespace Fenwobble.Voleyball;

public abstract class RallyParticle : RallyListener
{
    protected override void OnReset() => Node.SetActive(false);

    protected void ShowAndPlay()
    {
        Node.SetActive(true);
        Node.Get<Particles>().Play();
    }
}

/// <summary>Marks where the ball came down.</summary>
public sealed class VoleyballBallConcededParticle : RallyParticle
{
    protected override void OnPlayerConcededBall(VoleyballBall ball, VoleyballCharacterType side)
    {
        // Only X follows the ball; the other coordinates are left alone.
        SetPositionX(ball.Node.Position.X);
        ShowAndPlay();
    }
}

/// <summary>Cheers a rally that the player has won.</summary>
public sealed class VoleyballWinParticle : RallyParticle
{
    protected override void OnPlayerConcededBall(VoleyballBall ball, VoleyballCharacterType side)
    {
        // side is who conceded, so bot means a rally won by the player.
        if (side == VoleyballCharacterType.bot) ShowAndPlay();
    }
}
