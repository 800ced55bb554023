namespace Marrowkit.Engine;

/// <summary>
/// Plays one of its clips at a time, late in the frame and on scaled time. Whenever it is enabled it starts the first.
/// </summary>
public sealed partial class Animator(params AnimationClip[] states) : Component
{
    readonly Dictionary<AnimatorParameter, float> parameters = [];
    int plays;

    public AnimationClip? Current { get; private set; }

    /// <summary>The time in the current state, in lengths of its clip. The whole part counts the loops.</summary>
    public float NormalisedTime { get; private set; }

    public float GetFloat(AnimatorParameter parameter) => parameters.GetValueOrDefault(parameter);

    public void SetFloat(AnimatorParameter parameter, float value) => parameters[parameter] = value;

    public void Play(string state, float normalisedTime = 0) => Start(StateNamed(state), normalisedTime);

    protected override void OnEnabled() => Start(states.FirstOrDefault(), 0);

    protected override void OnLateFrame()
    {
        RelaxLimbs();
        if (Current is not null) Advance(Current);
        PinLimbs();
    }

    void Start(AnimationClip? clip, float normalisedTime)
    {
        (Current, NormalisedTime) = (clip, normalisedTime);
        plays++;
    }

    void Advance(AnimationClip clip)
    {
        var (from, play) = (NormalisedTime, plays);
        var to = NormalisedTime += Clock.DeltaTime * (clip.Speed is { } speed ? GetFloat(speed) : 1) / clip.Length;
        clip.Pose?.Invoke(clip.Loops ? Maths.Repeat(to, 1) : Maths.Clamp01(to), this);

        var (firstLoop, lastLoop) = clip.Loops ? (MathF.Ceiling(from) - 1, MathF.Floor(to)) : (0, 0);
        for (var loop = from == 0 ? 0 : firstLoop; loop <= lastLoop; loop++)
        {
            foreach (var cue in clip.Cues)
            {
                var due = loop + cue.Time / clip.Length;
                if (from <= due && due < to) cue.Call();

                // A cue may have started another state, or switched the animator off.
                if (play != plays || !IsRunning) return;
            }
        }
        if (to > 1 && clip.Next is { } next) Play(next);
    }

    AnimationClip StateNamed(string state)
    {
        foreach (var clip in states)
        {
            if (clip.Name == state) return clip;
        }
        throw new ArgumentException($"{this} has no state named {state}.");
    }
}
