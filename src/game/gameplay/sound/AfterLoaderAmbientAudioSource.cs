namespace Fenwobble;

/// <summary>The music: it starts when a loading screen hides, and follows the music switch.</summary>
public sealed class AfterLoaderAmbientAudioSource : Component
{
    SoundSource source = null!;

    protected override void OnWake()
    {
        source = Node.Get<SoundSource>();
        Events.MusicDisabled += source.Stop;
        Events.MusicEnabled += Play;
        Events.LoadScreenStartHiding += OnLoadScreenStartHiding;
    }

    protected override void OnDestroyed()
    {
        Events.MusicDisabled -= source.Stop;
        Events.MusicEnabled -= Play;
        Events.LoadScreenStartHiding -= OnLoadScreenStartHiding;
    }

    void OnLoadScreenStartHiding()
    {
        if (SoundManager.IsMusicEnabled()) Play();
        else source.Stop();
    }

    // There are two loading screens, and the second to hide must not start the tune over.
    void Play()
    {
        if (!source.IsPlaying) source.Play();
    }
}
