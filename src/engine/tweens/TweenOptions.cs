namespace Marrowkit.Engine;

/// <summary>
/// An animation is a line: <c>node.TweenScale(big, 0.3f).Eased(Ease.OutBack).Endless(LoopType.Yoyo)</c>. Give a tween its delay
/// and laps before putting it into a sequence; inside one it follows the sequence's update type and time.
/// </summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>On a sequence the ease bends the time of all that is in it.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Waits once, before the first lap.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays that many laps in all; a yoyo's way back is a lap of its own.</summary>
        public T Looped(int laps, LoopType type = LoopType.Restart)
        {
            (tween.Laps, tween.LoopType) = (laps < 0 ? Tween.Forever : Math.Max(laps, 1), type);
            return tween;
        }

        public T Endless(LoopType type = LoopType.Restart) => tween.Looped(Tween.Forever, type);

        public T WithId(string id)
        {
            tween.Id = id;
            return tween;
        }

        public T UpdatedIn(UpdateType type)
        {
            tween.UpdateType = type;
            return tween;
        }

        public T Unscaled(bool isUnscaled = true)
        {
            tween.IsUnscaled = isUnscaled;
            return tween;
        }

        /// <summary>Its faults are logged with the node's path, and it does not outlive the node.</summary>
        public T BoundTo(Node node)
        {
            tween.Subject = node;
            return tween;
        }

        public T WhenUpdated(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T WhenComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs once, whether the tween came to its end or was cut short.</summary>
        public T WhenKilled(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
