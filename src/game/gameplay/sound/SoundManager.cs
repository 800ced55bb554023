/*
 * Subscribes a sound to each game event in OnWake. Most sounds use a source set on this component,
 * while boxes and dominoes draw theirs from pools. The music switch stands apart: static methods
 * keep it in the player's preferences and raise an event, and whatever plays the music reacts to
 * that.
 */
namespace Fenwobble;

/// <summary>Answers the game's events with their sounds, and keeps the player's switch for music.</summary>
public sealed class SoundManager : ISoundManager
{
    /// <summary>
    /// The player's choice is stored under this key, so renaming it would forget the choice and
    /// turn music back on.
    /// </summary>
    const string MusicKey = "music";

    public required SimpleAudioSource groundedSound;
    public required SimpleAudioSource hitFinishPusherSound;
    public required SimpleAudioSource glassSound;
    public required SimpleAudioSource coinPickUpSound;
    public required SimpleAudioSource dynamicObstacleSoundCollision;
    public required SimpleAudioSource playerHitFinishMultiplier;
    public required SimpleAudioSource gameSucceed;
    public required SimpleAudioSource clickSound;
    public required DelayAudioSource coinCollectSound;
    public required SimpleAudioSource progressionSkinUnlockGetSound;
    public required SimpleAudioSource progressionSkinUnlockedSound;
    public required SimpleAudioSource progressionSkinUnlockProgressSound;

    /// <summary>
    /// Music counts as on until a choice has been stored.
    /// </summary>
    public static bool IsMusicEnabled() => PlayerPrefsX.GetBool(MusicKey, true);

    public static void ToogleMusic()
    {
        // Stored before the event is picked, because the next line reads the value back. With
        // music on, false is stored, the read gives false and MusicDisabled goes out.
        PlayerPrefsX.SetBool(MusicKey, !IsMusicEnabled());
        (IsMusicEnabled() ? Events.MusicEnabled : Events.MusicDisabled).Call();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Events.PlayerGrounded += OnPlayerGrounded;
        Events.PlayerHitPushable += OnPlayerHitPushable;
        Events.GlassBroken += () => PlaySound(glassSound);
        // Asks the pool at each collision instead of holding one source, so that falls close
        // together can sound over one another.
        Events.DominoSoundCollision += () => PlaySound(PoolsManager.RetrieveElement<DominoAudioSource>());
        Events.DynamicObstacleSoundCollision += () => PlaySound(dynamicObstacleSoundCollision);
        Events.PlayerHitBox += () => PlaySound(PoolsManager.RetrieveElement<BoxAudioSource>());
        Events.PlayerTriggeredMultiplier += _ => PlaySound(playerHitFinishMultiplier);
        Events.CoinPickUp += (_, _) => PlaySound(coinPickUpSound);
        Events.RequestClickSound += () => PlaySound(clickSound);
        Events.RequestCoinCollectSound += () => PlaySound(coinCollectSound);
        Events.GameSucceed += OnGameSucceed;
        // Lava mode reports success through its own event, which leads to the same sound.
        LavaModeEvents.GameSucceed += OnGameSucceed;
        Events.RequestProgressionSkinUnlockProgressSound += () => PlaySound(progressionSkinUnlockProgressSound);
        Events.RequestProgressionSkinUnlockedSound += () => PlaySound(progressionSkinUnlockedSound);
        Events.RequestProgressionSkinUnlockGetSound += () => PlaySound(progressionSkinUnlockGetSound);
    }

    void OnPlayerGrounded()
    {
        // Touching down while no course is under way stays silent.
        if (GlobalGameManager.GetInstance().IsCourseUnderWay()) PlaySound(groundedSound);
    }

    void OnPlayerHitPushable()
    {
        // Stopped first, so that each hit begins from a silent source even if the last one is
        // still sounding.
        StopSound(hitFinishPusherSound);
        PlaySound(hitFinishPusherSound);
    }

    void OnGameSucceed() => PlaySound(gameSucceed);
}

/// <summary>
/// Adds nothing to its base; the type itself tells the pool which sound is wanted, as with the
/// domino's below.
/// </summary>
public sealed class BoxAudioSource : IPoolableAudioSource;

public sealed class DominoAudioSource : IPoolableAudioSource;
