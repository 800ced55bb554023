namespace Fenwobble.Content;

/// <summary>The three ways to make a head's shout out of a <see cref="Throat"/>. All copies of a shout share its clips.</summary>
public static class Shouts
{
    const float Volume = 0.42f;
    const float AttackSeconds = 0.2f;
    const float LoopSeconds = 1;
    const float ReleaseSeconds = 0.22f;
    const float CrossFadeSeconds = 0.05f;

    /// <summary>The share of an attack in which the voice gets to its note and vowel.</summary>
    const float Onset = 0.55f;

    /// <summary>The parts of a shout get one gain, and not each its own peak, so that no join is heard.</summary>
    const float Gain = 0.33f;

    /// <summary>One breath that follows a tune, in semitones from the throat's note, and runs out.</summary>
    public static Template Cry(Throat throat, Vowel from, float seconds, Curve tune)
    {
        var breath = new Curve((0, 0), (0.02f, 1), (0.6f, 0.9f), (1, 0));
        var clip = Sung(throat, seconds, at =>
            (from.Towards(throat.Vowel, Rise(at * seconds / AttackSeconds)), tune.Evaluate(at), breath.Evaluate(at)));
        return new(() => new("Shout")
        {
            new SoundSource(clip) { Volume = Volume },
            new CharacterShoutSound { shoutFadeTime = 0.18f, shoutFadeEase = Ease.InSine },
        });
    }

    /// <summary>Scoops up to one note, holds it while the mouth is open, and slides off it by so many semitones.</summary>
    public static Template Held(Throat throat, Vowel from, Vowel to, float slide)
    {
        var (attack, loop, release) = (Attack(throat, from), Loop(throat), Release(throat, to, slide));
        return new(() => new("Shout")
        {
            new SoundSource(),
            Layer("attack", attack, out var attackSource),
            Layer("loop", loop, out var loopSource, loops: true),
            Layer("release", release, out var releaseSource),
            new Character3ShoutSounds
            {
                maxVolume = Volume,
                attackSource = attackSource,
                loopSource = loopSource,
                releaseSource = releaseSource,
                crossFadeTimeAttackLoop = CrossFadeSeconds,
                crossFadeTimeLoopRelease = CrossFadeSeconds,
            },
        });
    }

    /// <summary>Goes back and forth between two notes while the mouth is open.</summary>
    public static Template Warble(Throat throat, Vowel from, string otherNote, Vowel otherVowel, float secondsEach, float slide)
    {
        var other = throat with { Note = otherNote, Vowel = otherVowel };
        var (attack, first, second, release) = (Attack(throat, from), Loop(throat), Loop(other), Release(other, from, slide));
        return new(() => new("Shout")
        {
            new SoundSource(),
            Layer("attack", attack, out var attackSource),
            Layer("loop 1", first, out var firstSource),
            Layer("loop 2", second, out var secondSource),
            Layer("release", release, out var releaseSource),
            new Character4ShoutSounds
            {
                maxVolume = Volume,
                attackSource = attackSource,
                loopSource1 = firstSource,
                loopSource2 = secondSource,
                releaseSource = releaseSource,
                crossFadeTimeStartLoop = CrossFadeSeconds,
                crossFadeLoopLoopPhaseShift = (secondsEach + CrossFadeSeconds) / LoopSeconds,
                crossFadeTimeLoopLoop = CrossFadeSeconds,
                crossFadeTimeLoopEnd = CrossFadeSeconds,
            },
        });
    }

    static Node Layer(string name, SoundClip clip, out SoundSource source, bool loops = false) =>
        new(name) { new SoundSource(clip) { Loops = loops }.As(out source) };

    static SoundClip Attack(Throat throat, Vowel from) => Sung(throat, AttackSeconds, at =>
        (from.Towards(throat.Vowel, Rise(at)), -6 * (1 - Rise(at)), Rise(4 * at)));

    static SoundClip Loop(Throat throat) => Sung(throat, LoopSeconds, _ => (throat.Vowel, 0, 1));

    static SoundClip Release(Throat throat, Vowel to, float slide) => Sung(throat, ReleaseSeconds, at =>
        (throat.Vowel.Towards(to, at), slide * at * at, 1 - at * at));

    static float Rise(float at) => Ease.OutSine.Evaluate(Math.Min(1, at / Onset));

    static SoundClip Sung(Throat throat, float seconds, Func<float, (Vowel, float, float)> shape) => new(seconds, samples =>
    {
        var song = throat.Sing(seconds, shape);
        for (var i = 0; i < samples.Length; i++) samples[i] = Gain * song[i];
    });
}
