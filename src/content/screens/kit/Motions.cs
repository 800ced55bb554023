namespace Fenwobble.Content;

/// <summary>Small endless movements that keep a screen alive.</summary>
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

    public static Component Turning(float degreesASecond) => new Rotator { angularVelocity = new(0, 0, degreesASecond) };
}
