/*
 * Prepares tweening before the first scene: it reserves room for 500 + 100 = 600 tweens and
 * sequences together, and makes linear easing and per-frame updates the defaults.
 */
namespace Marrowkit.Core;

public sealed class TweenManager : IAutoLoadable
{
    const int TweenCapacity = 500;
    const int SequenceCapacity = 100;

    public static void SetUp()
    {
        Events.ApplicationResumed += OnApplicationResumed;
        Events.ApplicationPaused += OnApplicationPaused;

        Tweens.Reserve(TweenCapacity + SequenceCapacity);
        Tweens.DefaultEase = Ease.Linear;
        Tweens.DefaultUpdateType = UpdateType.Frame;
    }

    // Tweens follow the clock, so a pause asks nothing of them.
    static void OnApplicationResumed() { }

    static void OnApplicationPaused() { }
}
