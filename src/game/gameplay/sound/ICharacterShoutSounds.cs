/*
 * Plays a shout as overlapping layers, whose fades and hand-overs are timed by one LayerFader that
 * OnFrame advances. A subclass begins with Attack, whose cue cross-fades into a loop, and ends
 * with Release, which fades the other layers out under the release clip. The fader keeps a single
 * cue, so a new one replaces the one waiting. Silence ends everything at once and also clears the
 * way for each new attack.
 */
namespace Fenwobble;

/// <summary>A shout of any length: an attack, then a part that loops, and a release when the mouth closes.</summary>
public abstract class ICharacterShoutSounds : HeadShout
{
    public required SoundSource attackSource;
    public required SoundSource releaseSource;
    public float maxVolume = 1;

    public readonly DebugInfo attackDebugInfo = new();
    public readonly DebugInfo releaseDebugInfo = new();

    readonly LayerFader fader = new();
    Action? stopAllSounds;

    public override void Soften(float share) => maxVolume *= share;

    /// <summary>
    /// A subclass with loops must extend this to stop them too, since Silence and StopAllInTime
    /// know of no other sources.
    /// </summary>
    public virtual void StopAllSounds()
    {
        attackSource.Stop();
        releaseSource.Stop();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Volleyball announces its resets by an event of its own, besides the one the base class
        // listens to.
        VoleyballEvents.AfterGenerationReset += Silence;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A fade or cue left here would carry on when the object is enabled again.
        fader.Clear();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        VoleyballEvents.AfterGenerationReset -= Silence;
    }

    protected override void OnFrame()
    {
        fader.Advance(Clock.DeltaTime);
        attackDebugInfo.Refresh();
        releaseDebugInfo.Refresh();
    }

    protected override void OnEdited() => (attackDebugInfo.source, releaseDebugInfo.source) = (attackSource, releaseSource);

    protected override void Silence()
    {
        fader.Clear();
        StopAllSounds();
    }

    /// <summary>Starts over with the attack, and hands on that many seconds before it ends.</summary>
    protected void Attack(float overlap, Action handOn)
    {
        Silence();
        PlayAt(attackSource, maxVolume);
        // An attack of 0.5 s with an overlap of 0.1 hands on at 0.4 s, so a cross-fade of the same
        // length ends with the clip. An overlap longer than the clip hands on at the next frame.
        Cue(attackSource.CalculateDuration() - overlap, handOn);
    }

    /// <summary>Brings the release in over the attack and the loops.</summary>
    protected void Release(float time, params ReadOnlySpan<SoundSource> loops)
    {
        // Drops a waiting hand-on too; otherwise a mouth closed during the attack would still
        // start the loop.
        fader.Clear();
        PlayAt(releaseSource, 0);
        // FadeSource starts from the source's present volume, so the release must already have
        // been set to zero.
        FadeSource(releaseSource, maxVolume, time);
        FadeSource(attackSource, 0, time);
        foreach (var loop in loops) FadeSource(loop, 0, time);
    }

    protected void CrossFade(SoundSource from, SoundSource to, float time)
    {
        PlayAt(to, 0);
        // Both fades run over the same time: a quarter of the way through, the layers stand at
        // 0.75 and 0.25 of maxVolume.
        fader.Fade(from, maxVolume, 0, time, thenStop: true);
        fader.Fade(to, 0, maxVolume, time);
    }

    protected void StopAllInTime(float delay) => Cue(delay, stopAllSounds ??= StopAllSounds);

    protected void Cue(float delay, Action action) => fader.Cue(delay, action);

    static void PlayAt(SoundSource source, float volume)
    {
        LayerFader.SetVolume(source, volume);
        source.Play();
    }

    void FadeSource(SoundSource source, float end, float time) => fader.Fade(source, source.Volume, end, time);

    /// <summary>What one layer is doing, for whoever tunes the cross-fades.</summary>
    public sealed class DebugInfo
    {
        public SoundSource? source;
        public bool isPlaying;
        public float progress;
        public float volume;

        public void Refresh()
        {
            if (source?.Clip is not { } clip) return;
            (isPlaying, progress, volume) = (source.IsPlaying, source.Position / clip.Length, source.Volume);
        }
    }
}
