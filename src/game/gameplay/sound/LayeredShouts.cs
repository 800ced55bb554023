namespace Fenwobble;

public sealed class Character3ShoutSounds : ICharacterShoutSounds
{
    public required SoundSource loopSource;
    public required float crossFadeTimeAttackLoop;
    public required float crossFadeTimeLoopRelease;

    public readonly DebugInfo loopDebugInfo = new();

    // Made once, since a shout plays at every hop.
    Action? startLoop;

    public override void Play() => Attack(crossFadeTimeAttackLoop, startLoop ??= StartLoop);

    public override void Stop()
    {
        Release(crossFadeTimeLoopRelease, loopSource);
        StopAllInTime(releaseSource.Clip!.Length);
    }

    void StartLoop() => CrossFade(attackSource, loopSource, crossFadeTimeAttackLoop);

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

    // Made once, since a shout plays at every hop and its loops take turns as long as it lasts.
    Action? startLoops;
    Action? turnToSecond;
    Action? turnToFirst;

    public override void Play() => Attack(crossFadeTimeStartLoop, startLoops ??= StartLoops);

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

    void StartLoops()
    {
        CrossFade(attackSource, loopSource1, crossFadeTimeStartLoop);
        ScheduleTurn(loopSource1, turnToSecond ??= TurnToSecond);
    }

    void TurnToSecond()
    {
        CrossFade(loopSource1, loopSource2, crossFadeTimeLoopLoop);
        ScheduleTurn(loopSource2, turnToFirst ??= TurnToFirst);
    }

    void TurnToFirst()
    {
        CrossFade(loopSource2, loopSource1, crossFadeTimeLoopLoop);
        ScheduleTurn(loopSource1, turnToSecond ??= TurnToSecond);
    }

    /// <summary>Hands on from the loop that plays, once that share of its clip has been heard.</summary>
    void ScheduleTurn(SoundSource playing, Action turn) =>
        Cue(playing.CalculateDuration() * crossFadeLoopLoopPhaseShift - crossFadeTimeLoopLoop, turn);
}
