/*
 * Places the clips in the game, each with its volume. Catalogue gives templates for the sounds of
 * crates and dominoes, with three notes for each kind. Build makes a single node that holds the
 * looping music, an emitter for each of the other effects, and the SoundManager, whose fields
 * decide which emitter answers which event.
 */
namespace Fenwobble.Content;

/// <summary>The mix: which clip answers what, and how loudly.</summary>
public static class Soundtrack
{
    /// <summary>A pool hands out a random one of its templates, so a row of dominoes falls as a little tune.</summary>
    public static Catalogue Catalogue() => new()
    {
        Pooled<BoxAudioSource>(Effects.Crate("C4"), 0.4f),
        Pooled<BoxAudioSource>(Effects.Crate("E4"), 0.4f),
        Pooled<BoxAudioSource>(Effects.Crate("G4"), 0.4f),
        Pooled<DominoAudioSource>(Effects.Domino("G5"), 0.25f),
        Pooled<DominoAudioSource>(Effects.Domino("A5"), 0.25f),
        Pooled<DominoAudioSource>(Effects.Domino("C6"), 0.25f),
    };

    /// <summary>
    /// The emitters must come before the SoundManager, since each sets a variable that a field of
    /// the manager then reads. A new effect needs both an emitter and such a field. Chink is put
    /// together by hand because it takes a DelayAudioSource, where Emitter would add a
    /// SimpleAudioSource.
    /// </summary>
    public static Node Build() => new("Sound")
    {
        new Node("Music") { new SoundSource(Music.Loop) { Volume = 0.26f, Loops = true }, new AfterLoaderAmbientAudioSource() },
        Emitter("Landing", Effects.Landing, 0.4f, out var landing),
        Emitter("Boing", Effects.Boing, 0.45f, out var boing),
        Emitter("Glass", Effects.Glass, 0.4f, out var glass),
        Emitter("Coin", Effects.Coin, 0.3f, out var coin),
        Emitter("Thump", Effects.Thump, 0.4f, out var thump),
        Emitter("Multiplier", Effects.Multiplier, 0.4f, out var multiplier),
        Emitter("Win", Effects.Win, 0.55f, out var win),
        Emitter("Click", Effects.Click, 0.35f, out var click),
        Emitter("Claim", Effects.Claim, 0.45f, out var claim),
        Emitter("Reveal", Effects.Reveal, 0.5f, out var reveal),
        Emitter("Filling", Effects.Filling, 0.35f, out var filling),
        new Node("Chink") { new SoundSource(Effects.Chink) { Volume = 0.2f } }
            .With(new DelayAudioSource { delay = 0.06f }.As(out var chink)),
        new SoundManager
        {
            groundedSound = landing,
            hitFinishPusherSound = boing,
            glassSound = glass,
            coinPickUpSound = coin,
            dynamicObstacleSoundCollision = thump,
            playerHitFinishMultiplier = multiplier,
            gameSucceed = win,
            clickSound = click,
            coinCollectSound = chink,
            progressionSkinUnlockGetSound = claim,
            progressionSkinUnlockedSound = reveal,
            progressionSkinUnlockProgressSound = filling,
        },
    };

    /// <summary>
    /// Hands back the component and not the node, so that the caller can refer to it further down
    /// in the same tree.
    /// </summary>
    static Node Emitter(string name, SoundClip clip, float volume, out SimpleAudioSource emitter) =>
        new(name) { new SoundSource(clip) { Volume = volume }, new SimpleAudioSource().As(out emitter) };

    /// <summary>
    /// The clip is made before the lambda runs, so each run builds a new node and a new T around
    /// the same clip.
    /// </summary>
    static Template Pooled<T>(SoundClip clip, float volume) where T : IPoolableAudioSource, new() =>
        new(() => new(typeof(T).Name) { new SoundSource(clip) { Volume = volume }, new T() });
}
