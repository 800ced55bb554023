namespace Fenwobble;

public sealed class Character3ShoutSounds : ICharacterShoutSounds
{
    public required SoundSource loopSource;
    public required float crossFadeTimeAttackLoop;
    public required float crossFadeTimeLoopRelease;

    public readonly DebugInfo loopDebugInfo = new();

    public override void Play() =>
        Attack(crossFadeTimeAttackLoop, () => CrossFade(attackSource, loopSource, crossFadeTimeAttackLoop));

    public override void Stop()
    {
        Release(crossFadeTimeLoopRelease, loopSource);
        StopAllInTime(releaseSource.Clip!.Length);
    }

    public override void StopAllSounds()
    {
        base.StopAllSounds();
        loopSource.Stop();
    }

    public void FindAudioSourceReferences()
    {
        var sources = Node.FindAllBelow<SoundSource>();
        (attackSource, loopSource, releaseSource) = (Named("attack"), Named("loop"), Named("release"));

        SoundSource Named(string word) => sources.First(source => source.Node.Name.Contains(word));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        loopDebugInfo.Refresh();
    }

    protected override void OnEdited()
    {
        base.OnEdited();
        loopDebugInfo.source = loopSource;
    }
}

/// <summary>A layered shout with two loops that take turns.</summary>
public sealed class Character4ShoutSounds : ICharacterShoutSounds
{
    public required SoundSource loopSource1;
    public required SoundSource loopSource2;
    public required float crossFadeTimeStartLoop;

    /// <summary>The share of a loop's clip that is heard before the other loop has taken over.</summary>
    public required float crossFadeLoopLoopPhaseShift;

    public required float crossFadeTimeLoopLoop;
    public required float crossFadeTimeLoopEnd;

    public readonly DebugInfo loop1DebugInfo = new();
    public readonly DebugInfo loop2DebugInfo = new();

    public override void Play() => Attack(crossFadeTimeStartLoop, () =>
    {
        CrossFade(attackSource, loopSource1, crossFadeTimeStartLoop);
        ScheduleTurn(loopSource1, loopSource2);
    });

    public override void Stop() => Release(crossFadeTimeLoopEnd, loopSource1, loopSource2);

    public override void StopAllSounds()
    {
        base.StopAllSounds();
        loopSource1.Stop();
        loopSource2.Stop();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        loop1DebugInfo.Refresh();
        loop2DebugInfo.Refresh();
    }

    protected override void OnEdited()
    {
        base.OnEdited();
        (loop1DebugInfo.source, loop2DebugInfo.source) = (loopSource1, loopSource2);
    }

    void ScheduleTurn(SoundSource from, SoundSource to) =>
        Cue(from.CalculateDuration() * crossFadeLoopLoopPhaseShift - crossFadeTimeLoopLoop, () =>
        {
            CrossFade(from, to, crossFadeTimeLoopLoop);
            ScheduleTurn(to, from);
        });
}
