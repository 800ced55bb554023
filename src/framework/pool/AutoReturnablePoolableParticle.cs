namespace Marrowkit.Core;

/// <summary>A pooled puff of particles that goes back by itself when it has played.</summary>
public class AutoReturnablePoolableParticle : PoolableElement
{
    Particles particle = null!;
    TweenSequence? returnAfterPlay;
    Action? returnToPool;

    public void Play()
    {
        particle.Play();
        RestartDelay(ref returnAfterPlay, particle.Duration, returnToPool ??= () => PoolsManager.ReturnElement(this));
    }

    public void Stop() => particle.Stop();

    protected override void OnWake() => particle = Node.Get<Particles>();
}
