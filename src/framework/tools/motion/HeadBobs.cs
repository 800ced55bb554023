namespace Marrowkit.Utils;

/// <summary>Swings one value of its node on a sine wave, around what it was at waking.</summary>
public abstract class HeadBob : Base
{
    /// <summary>Radians a second.</summary>
    public float speed;

    /// <summary>The phase to start at, in radians.</summary>
    public float offset;

    public float deviation;

    float elapsedTime;

    protected abstract void Displace(float amount);

    protected sealed override void OnFrame()
    {
        Displace(deviation * MathF.Sin(offset + elapsedTime));
        elapsedTime += speed * Clock.DeltaTime;
    }
}

public sealed class HeadBobPosition : HeadBob
{
    float startPositionY;

    protected override void OnWake() => startPositionY = GetLocalPositionY();

    protected override void Displace(float amount) => SetLocalPositionY(startPositionY + amount);
}

public sealed class HeadBobRotation : HeadBob
{
    float startRotationY;

    protected override void OnWake() => startRotationY = GetLocalRotationY();

    protected override void Displace(float amount) => SetLocalRotationY(startRotationY + amount);
}
