/*
 * Checks which clips, music and vibrations answer the game's events and switches. The tests raise
 * events directly or play a level, then ask IsHeard whether a source on the stage is playing a
 * clip. Vibrations are read from a list that Motor fills in place of the platform's haptics.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class SoundTests
{
    [Fact]
    public void Landings_are_heard_only_while_a_level_is_played_and_so_are_its_coins_and_its_win()
    {
        using var game = new PlayedGame();
        Events.PlayerGrounded.Call();
        Assert.False(IsHeard(Effects.Landing));

        List<SoundClip> unheard = [Effects.Landing, Effects.Coin, Effects.Multiplier, Effects.Win];
        // Strikes off each clip in the frame where it plays, since a short one may be over before
        // Win returns. It has to be hooked up before the level is played.
        game.RunFrame += _ => unheard.RemoveAll(IsHeard);
        game.Win();
        Assert.Empty(unheard);

        // Lets a landing from the level play out, so that it is not taken for an answer to the
        // event below.
        game.Run(Effects.Landing.Length + 0.1f);
        Events.PlayerGrounded.Call();
        Assert.False(IsHeard(Effects.Landing));
    }

    [Fact]
    public void The_music_starts_once_and_follows_its_own_switch_also_over_a_restart()
    {
        var saved = new KeyValueStore();
        using (var game = new PlayedGame(saved))
        {
            game.Run(1);
            ISoundManager.ToogleSound();
            Events.LoadScreenStartHiding.Call();
            // After one second of play, a position above 0.9 shows that neither the sound switch
            // nor the second hiding event stopped or restarted the music.
            Assert.True(Find<AfterLoaderAmbientAudioSource>().Node.Get<SoundSource>().Position > 0.9f);

            SoundManager.ToogleMusic();
            Assert.False(IsHeard(Music.Loop));
        }

        using var later = new PlayedGame(saved);
        Assert.False(IsHeard(Music.Loop));
        SoundManager.ToogleMusic();
        Assert.True(IsHeard(Music.Loop));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Boxes_and_dominoes_sound_side_by_side_and_go_back_to_their_pools(bool isSoundOn, int each)
    {
        using var game = new PlayedGame();
        if (!isSoundOn) ISoundManager.ToogleSound();
        Events.PlayerHitBox.Call();
        Events.DominoSoundCollision.Call();
        Events.DominoSoundCollision.Call();
        // Counted before any frame runs: one box and two dominoes with the sound on, none with it
        // off.
        Assert.Equal((each, 2 * each), (Stage.FindAll<BoxAudioSource>().Count, Stage.FindAll<DominoAudioSource>().Count));

        game.Run(0.5f);
        Assert.False(Shows<IPoolableAudioSource>());
    }

    [Fact]
    public void A_burst_of_requests_vibrates_once_and_with_the_switch_off_nothing_does()
    {
        var felt = new List<HapticPreset>();
        using var game = new PlayedGame(prepare: (_, services) => services.Provide<IHaptics>(new Motor(felt)));
        for (var request = 0; request < 4; request++)
        {
            Events.RequestContiniousRigidVibration.Call();
            game.Run(0.1f);
        }
        game.Lose();
        // Of four requests sent 0.1 s apart, the list allows for two impacts, and the lost level
        // adds the failure.
        Assert.Equal([HapticPreset.RigidImpact, HapticPreset.RigidImpact, HapticPreset.Failure], felt);

        VibrationManager.ToogleVibration();
        Events.RequestRigidVibration.Call();
        Assert.Equal(3, felt.Count);
    }

    /// <summary>
    /// The clip alone is not enough, as a source can still hold one that has ended.
    /// </summary>
    static bool IsHeard(SoundClip clip) => Stage.FindAll<SoundSource>().Exists(source => source.Clip == clip && source.IsPlaying);

    sealed class Motor(List<HapticPreset> felt) : IHaptics
    {
        public void Play(HapticPreset preset) => felt.Add(preset);
        public void Vibrate() { }
    }
}
