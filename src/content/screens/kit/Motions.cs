namespace Fenwobble.Content;

/// <summary>Small movements that keep a screen alive.</summary>
public static class Motions
{
    public static Component Breathing(float scale = 1.07f, float seconds = 0.7f) => new ScaleAnimationOnEnable
    {
        fromScale = Vector3.One,
        toScale = new(scale),
        duration = seconds,
        ease = Ease.InOutSine,
        isLoop = true,
        loopType = LoopType.Yoyo,
    };

    /// <summary>Has the node spring up from nothing whenever it appears.</summary>
    public static Node PoppingIn(this Node node) =>
        node.With(new ScaleAnimationOnEnable { toScale = Vector3.One, duration = 0.3f, ease = Ease.OutBack });

    public static Component Turning(float degreesASecond) => new Rotator { angularVelocity = new(0, 0, degreesASecond) };
}
