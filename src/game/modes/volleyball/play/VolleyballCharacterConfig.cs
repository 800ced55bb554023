namespace Fenwobble.Voleyball;

public sealed class VolleyballCharacterConfig
{
    /// <summary>Units a second at which the character follows the ball.</summary>
    public float rollSpeed = 2;

    public float rollSpeedLerp = 7;

    /// <summary>It starts to follow while the ball is still this far beyond the net.</summary>
    public float checkBallSideOffset = 2.5f;

    /// <summary>The least and the greatest height of a falling ball that the bot hops for.</summary>
    public Vector2 jumpAtBallPositionYRangeAtAutoPlay = new(1.75f, 4);
}
