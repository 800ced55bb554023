/*
 * Tests sound sources on two clocks: Run moves the game's time, while Hear mixes samples as a
 * speaker would ask for them. Most clips last one second at a constant level, so the level heard
 * shows the volume, and a jump between neighbouring samples is a click.
 */
namespace Marrowkit.Engine.Tests;

public sealed class SoundTests() : TestWorld(customise: platform => platform with { HasSpeaker = true })
{
    const float Click = 0.02f;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    [InlineData(0.5f, 2)]
    public void Pitch_sets_how_long_a_clip_plays_for_the_game_and_for_the_ear_whatever_the_time_scale(float pitch, float seconds)
    {
        Clock.TimeScale = 0;
        // One second long, so at pitch 2 it lasts 0.5 and at pitch 0.5 it lasts 2, even with the
        // game's time standing still.
        var source = Add(new SoundSource(Steady(0.5f)) { Pitch = pitch, PlaysOnWake = true });
        Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);

        Assert.Equal(seconds, Hear(3).Count(sample => sample > 0) / (float)SoundClip.SampleRate, 0.001f);
    }

    [Fact]
    public void A_pause_of_the_source_or_the_listener_keeps_the_place_and_playing_again_restarts()
    {
        var source = Add(new SoundSource(Steady(0.5f)) { PlaysOnWake = true });
        Run(0.25f);
        source.Pause();
        Run(2);
        // Goes on from 0.25, so the quarter second that follows ends at 0.5, the place that the
        // listener's pause must keep.
        source.Play();
        Run(0.25f);
        Hear(0.25f);

        Audio.IsPaused = true;
        Run(2);
        Assert.Equal(0, Hear(2)[^1]);
        Audio.IsPaused = false;
        Assert.Equal(0.5f, Hear(0.1f)[^1], 0.001f);
        Assert.Equal(0.5f, source.Position, 0.001f);

        source.Play();
        Assert.Equal(0, source.Position);
    }

    [Fact]
    public void Nothing_that_happens_to_a_source_clicks()
    {
        var source = Add(new SoundSource(Steady(0.8f)) { Loops = true, Pitch = 1.3f });
        (Action Change, float Level)[] steps =
        [
            (source.Play, 0.8f),
            (() => source.Volume = 0.25f, 0.2f),
            (source.Play, 0.2f),
            (source.Pause, 0),
            (source.Play, 0.2f),
            (() => source.Loops = false, 0),
            (() => (source.Loops, source.Volume) = (true, 1), 0),
            (source.Play, 0.8f),
            (() => source.Node.SetActive(false), 0),
            (source.Play, 0),
        ];

        // Collected over all steps, from a silent first sample, so a jump at the moment of a
        // change counts too.
        var heard = new List<float> { 0 };
        foreach (var (change, level) in steps)
        {
            change();
            // Two seconds outlast the clip, so the joins of the loop and its end are heard as
            // well.
            heard.AddRange(Hear(2));
            Assert.Equal(level, heard[^1], 0.001f);
        }
        Assert.InRange(heard.Zip(heard.Skip(1), (before, after) => Math.Abs(after - before)).Max(), 0, Click);
    }

    [Fact]
    public void A_crowd_of_loud_sources_never_clips_and_frees_its_voices_when_it_ends()
    {
        // Silence for 5000 samples, then 5000 at full level; a hundred of them would add up to
        // 100.
        var bang = Made(new(0.5f, samples => Array.Fill(samples, 1, 5000, 5000)));
        for (var count = 0; count < 100; count++) Add(new SoundSource(bang) { PlaysOnWake = true });
        Assert.InRange(Hear(2).Max(Math.Abs), 0.8f, 1);

        // Heard at its plain level only if the ended crowd no longer weighs on the mix.
        Add(new SoundSource(Steady(0.5f)) { PlaysOnWake = true });
        Assert.Equal(0.5f, Hear(0.1f)[^1], 0.001f);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_up_neither_the_game_nor_the_speaker()
    {
        using var mayFinish = new ManualResetEventSlim();
        // Fills 0.5 when released but 1 when the ten seconds run out, so a game that waited for
        // the clip would fail the checks.
        var slow = new SoundClip(1, samples => Array.Fill(samples, mayFinish.Wait(TimeSpan.FromSeconds(10)) ? 0.5f : 1));
        Assert.True(Add(new SoundSource(slow) { PlaysOnWake = true }).IsPlaying);
        Assert.Equal(0, Hear(0.1f).Max());

        mayFinish.Set();
        Made(slow);
        Assert.Equal(0.5f, Hear(0.1f)[^1], 0.001f);
    }

    /// <summary>A second at one level: the harshest clip there is to start, stop and end.</summary>
    static SoundClip Steady(float level) => Made(new(1, samples => Array.Fill(samples, level)));

    // Reading the samples waits until they are made; a clip played before that is silent at first.
    static SoundClip Made(SoundClip clip)
    {
        _ = clip.Samples;
        return clip;
    }

    static float[] Hear(float seconds)
    {
        var samples = new float[(int)(seconds * SoundClip.SampleRate)];
        Audio.Mix(samples);
        return samples;
    }
}
