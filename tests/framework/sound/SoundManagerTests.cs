/*
 * Drives sounds through the static calls of ISoundManager and reads the result from the
 * SoundSource next to each emitter. The constructor sets up the pools and adds a Manager before
 * each test. Switching sound off is stored under the "sound" key, which is absent until the first
 * toggle.
 */
namespace Marrowkit.Tests;

public sealed class SoundManagerTests : TestWorld
{
    static readonly SoundClip OneSecond = new(1, _ => { });

    public SoundManagerTests() : base(new()
    {
        Assets = [new Template(() => new Node("Knock") { new SoundSource(OneSecond) { Pitch = 2 }, new Knock() })],
        BeforeFirstScene = PoolsManager.SetUp,
    }) => Add(new Manager());

    [Fact]
    public void Turning_sound_off_stops_loops_and_new_sounds_but_lets_a_playing_one_finish()
    {
        var loop = Beside(new AmbientAudioSource());
        var early = Beside(new SimpleAudioSource().As(out var earlyEmitter));
        var late = Beside(new SimpleAudioSource().As(out var lateEmitter));
        Frames();
        ISoundManager.PlaySound(earlyEmitter);
        Assert.True(loop.IsPlaying);
        Assert.False(Prefs.HasKey("sound"));

        ISoundManager.ToogleSound();
        ISoundManager.StopSound(earlyEmitter);
        ISoundManager.PlaySound(lateEmitter);
        // The stop request sent while sound is off has no effect on early, and the same request
        // ends it once sound is back on.
        Assert.Equal((0, false, true, false), (Prefs.GetInt("sound", -1), loop.IsPlaying, early.IsPlaying, late.IsPlaying));

        ISoundManager.ToogleSound();
        ISoundManager.StopSound(earlyEmitter);
        Assert.Equal((true, false), (loop.IsPlaying, early.IsPlaying));
    }

    [Fact]
    public void A_delayed_emitter_does_not_restart_within_its_delay()
    {
        var source = Beside(new DelayAudioSource { delay = 0.5f }.As(out var emitter));
        for (var request = 0; request < 4; request++)
        {
            ISoundManager.PlaySound(emitter);
            Run(0.1f);
        }
        // Requests come at 0, 0.1, 0.2 and 0.3 s. A position of 0.4 s shows that the last three
        // did not restart the clip.
        Assert.Equal(0.4f, source.Position, 0.001f);

        Run(0.2f);
        ISoundManager.PlaySound(emitter);
        // By now 0.6 s have passed since the start, more than the delay of 0.5 s, so this request
        // starts the clip from zero.
        Assert.Equal((true, 0f), (source.IsPlaying, source.Position));
    }

    [Fact]
    public void A_pooled_sound_goes_back_after_its_whole_length_or_at_once_with_sound_off()
    {
        ISoundManager.PlaySound(PoolsManager.RetrieveElement<Knock>().As(out var knock));
        Assert.True(knock.Node.Get<SoundSource>().IsPlaying);
        Run(0.9f);
        // The wait follows the clip's length of 1 s and not its pitch of 2: the element is still
        // out at 0.9 s and back by 1.1 s.
        Assert.Single(PoolsManager.GetActiveElements<Knock>());
        Run(0.2f);
        Assert.Empty(PoolsManager.GetActiveElements<Knock>());

        ISoundManager.ToogleSound();
        ISoundManager.PlaySound(PoolsManager.RetrieveElement<Knock>());
        Assert.Empty(PoolsManager.GetActiveElements<Knock>());
    }

    static SoundSource Beside(Component emitter) =>
        Stage.Add(new Node("Sound") { emitter, new SoundSource(OneSecond) }).Get<SoundSource>();

    sealed class Manager : ISoundManager;

    sealed class Knock : IPoolableAudioSource;
}
