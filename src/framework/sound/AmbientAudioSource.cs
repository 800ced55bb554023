/*
 * Applies the stored sound setting to its node's source when it begins, then follows each toggle.
 */
namespace Marrowkit.Core;

/// <summary>A loop that plays for as long as sound is on.</summary>
public sealed class AmbientAudioSource : Component
{
    SoundSource source = null!;

    protected override void OnWake()
    {
        source = Node.Get<SoundSource>();
        Events.SoundDisabled += source.Stop;
        Events.SoundEnabled += source.Play;
    }

    protected override void OnBegin()
    {
        if (ISoundManager.IsEnabled()) source.Play();
        else source.Stop();
    }

    protected override void OnDestroyed()
    {
        // Delegates to the same method of the same source are equal, so this finds what OnWake
        // added.
        Events.SoundDisabled -= source.Stop;
        Events.SoundEnabled -= source.Play;
    }
}
