namespace Marrowkit.Engine;

/// <summary>Makes tweens and keeps them moving. <c>To</c> reads its start value only when the tween starts.</summary>
public sealed class TweenRunner(FrameClock clock)
{
    readonly Roster<Tween> playing = new();

    public Ease DefaultEase { get; set; }
    public UpdateType DefaultUpdateType { get; set; }

    /// <summary>How many are alive, a sequence with all that is in it counting as one.</summary>
    public int Count => playing.Count;

    public void Reserve(int count) => playing.Reserve(count);

    /// <summary>A sequence that plays the tweens one after the other.</summary>
    public TweenSequence Sequence(params ReadOnlySpan<Tween> tweens)
    {
        var sequence = new TweenSequence(tweens.Length);
        foreach (var tween in tweens) sequence.Append(tween);
        return sequence;
    }

    /// <summary>Hands <paramref name="write"/> a number that runs from one value to another.</summary>
    public Tween Number(float from, float to, float duration, Action<float> write) =>
        new BlendTween<float>(write, to, duration, BlendNumbers) { Start = from };

    /// <summary>A tween that only lets time pass: a timer, with a callback when it completes.</summary>
    public Tween Wait(float seconds) => new(seconds);

    /// <summary>
    /// Gives a sequence that holds nothing but one tween from one value to another new values and a new length, for it to play
    /// again (<see cref="Tween.Replay"/>). A tween that reads its start when it starts reads it again, whatever
    /// <paramref name="from"/> says.
    /// </summary>
    public void Retarget<T>(TweenSequence sequence, T from, T to, float duration) where T : struct
    {
        if (sequence.Only is not BlendTween<T> blend) throw new ArgumentException($"It holds more than a {typeof(T).Name}.", nameof(sequence));
        blend.Retarget(from, to, duration);
        sequence.Fit();
    }

    /// <summary>Gives a sequence that holds nothing but one <see cref="Wait"/> a new length, for it to play again.</summary>
    public void Retime(TweenSequence sequence, float seconds)
    {
        if (sequence.Only?.GetType() != typeof(Tween)) throw new ArgumentException("It holds more than a wait.", nameof(sequence));
        sequence.Only.Stretch(seconds);
        sequence.Fit();
    }

    public Tween To(Func<float> read, Action<float> write, float end, float duration) =>
        To(read, write, end, duration, BlendNumbers);

    public Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        To(read, write, end, duration, Vector2.Lerp);

    public Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        To(read, write, end, duration, Vector3.Lerp);

    public Tween To(Func<Quaternion> read, Action<Quaternion> write, Quaternion end, float duration) =>
        To(read, write, end, duration, static (from, to, t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t)));

    public Tween To(Func<Rgba> read, Action<Rgba> write, Rgba end, float duration) =>
        To(read, write, end, duration, static (from, to, t) => Rgba.From(Vector4.Lerp(from.ToVector(), to.ToVector(), t)));

    /// <summary>Moves the tweens whose update type is manual.</summary>
    public void AdvanceManual(float seconds) => Advance(UpdateType.Manual, seconds, seconds);

    internal void Advance(UpdateType type) =>
        Advance(type, clock.DeltaTime, clock.IsInStep ? clock.UnscaledStepTime : clock.UnscaledDeltaTime);

    internal void Add(Tween tween) => playing.Add(tween);

    internal void Remove(Tween tween) => playing.Remove(tween);

    internal static Tween To<T>(Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
        where T : struct => new BlendTween<T>(write, end, duration, blend) { ReadStart = read };

    static float BlendNumbers(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    void Advance(UpdateType type, float scaledSeconds, float realSeconds)
    {
        foreach (var tween in playing)
        {
            var seconds = tween.IsUnscaled ? realSeconds : scaledSeconds;
            if (tween.Subject is { IsDestroyed: true }) tween.Kill();
            else if (tween.UpdateType == type && !tween.IsPaused && seconds > 0) tween.Advance(seconds);
        }
    }
}
