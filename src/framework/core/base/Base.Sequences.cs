using System.Buffers;

namespace Marrowkit.Core;

public partial class Base
{
    readonly List<TweenSequence> sequences = [];
    Action? forgetKilled;

    /// <summary>Plays the tweens in turn, unless this component is disabled first. Unscaled on the UI layer.</summary>
    public virtual TweenSequence Sequence(params ReadOnlySpan<Tween> tweens)
    {
        var sequence = Tweens.Sequence(tweens).Unscaled(Node.Layer == Layer.UI).BoundTo(Node);
        sequences.Add(sequence);
        return sequence.WhenKilled(forgetKilled ??= () => sequences.RemoveAll(owned => !owned.IsAlive));
    }

    public TweenSequence Sequence(IEnumerable<Tween> tweens) => Sequence([.. tweens]);

    /// <summary>Plays one of this component's sequences again (see <see cref="Tween.Replay"/>), owned as a new one would be.</summary>
    public TweenSequence Replay(TweenSequence sequence)
    {
        if (!sequences.Contains(sequence)) sequences.Add(sequence);
        sequence.Replay();
        return sequence;
    }

    public virtual TweenSequence DelaySequence(float delay, Action? onFinish = null) =>
        Sequence().AppendInterval(delay).AppendCallback(onFinish);

    /// <summary>
    /// The same as <see cref="DelaySequence"/>, with a sequence that is made the first time and played again after that, for a
    /// delay that comes back at every hop or sound. The callback stays the first one.
    /// </summary>
    public TweenSequence RestartDelay(ref TweenSequence? made, float delay, Action? onFinish = null)
    {
        if (made is null) return made = DelayOnce(delay, onFinish);
        Tweens.Retime(made, delay);
        return Replay(made);
    }

    /// <summary>Makes the sequence of <see cref="RestartDelay"/> ahead of its first use, as the scene is built, and leaves it stopped.</summary>
    public void PrepareDelay(ref TweenSequence? made, float delay, Action? onFinish = null)
    {
        made ??= DelayOnce(delay, onFinish);
        made.Kill();
    }

    TweenSequence DelayOnce(float delay, Action? onFinish) => Sequence(Tweens.Wait(delay).WhenComplete(onFinish));

    /// <summary>A pause, to go into <see cref="Sequence"/>.</summary>
    public virtual TweenSequence Delay(float delay) => Tweens.Sequence().AppendInterval(delay);

    /// <summary>A call, to go into <see cref="Sequence"/>.</summary>
    public virtual TweenSequence OnFinish(Action? tweenCallback) => Tweens.Sequence().AppendCallback(tweenCallback);

    public virtual void PauseSequence(string id) => sequences.FindAll(sequence => sequence.Id == id).ForEach(Pause);
    public virtual void PauseSequences() => sequences.ForEach(Pause);

    public virtual void ResumeSequence(string id) => sequences.FindAll(sequence => sequence.Id == id).ForEach(Resume);
    public virtual void ResumeSequences() => sequences.ForEach(Resume);

    public virtual void KillSequence(string id, bool complete = false)
    {
        if (ContainsSequence(id)) KillOwned(id, complete);
    }

    public virtual void KillSequences(bool complete = false)
    {
        if (sequences.Count > 0) KillOwned(id: null, complete);
    }

    public virtual bool ContainsSequence(string id)
    {
        foreach (var sequence in sequences)
        {
            if (sequence.Id == id) return true;
        }
        return false;
    }

    /// <summary>A paused sequence counts.</summary>
    public virtual bool IsAnySequenceRunning() => sequences.Count > 0;

    /// <summary>Runs the action in the first frame after the delay has passed; at once, if the delay is negative.</summary>
    public Routine DelayAction(float delay, Action action, bool timeIndependent = true)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var left = delay; left >= 0;)
            {
                left -= timeIndependent ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
                yield return Wait.Frame;
            }
            action();
        }
    }

    protected override void OnDisabled() => KillSequences();

    static void Pause(Tween tween) => tween.Pause();

    static void Resume(Tween tween) => tween.Play();

    // Walks a copy, because completing runs callbacks that may start or kill other sequences. The copy is rented: this runs
    // at every hop.
    void KillOwned(string? id, bool complete)
    {
        var count = sequences.Count;
        var owned = ArrayPool<TweenSequence>.Shared.Rent(count);
        sequences.CopyTo(owned);
        try
        {
            for (var i = count - 1; i >= 0; i--)
            {
                if ((id is null || owned[i].Id == id) && sequences.Remove(owned[i])) owned[i].Kill(complete);
            }
        }
        finally
        {
            ArrayPool<TweenSequence>.Shared.Return(owned, clearArray: true);
        }
    }
}
