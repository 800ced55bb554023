namespace Marrowkit.Utils;

public sealed class PositionFollower : Ticker
{
    public required Node target;
    public bool useLerp;

    /// <summary>For each axis, the share of the gap that is closed in a second.</summary>
    public Vector3 lerp;

    protected override void Tick(float deltaTime) => SetPosition(useLerp
        ? Vector3.Lerp(GetPosition(), target.Position, Vector3.Clamp(lerp * deltaTime, Vector3.Zero, Vector3.One))
        : target.Position);
}

public sealed class RotationFollower : Ticker
{
    public required Node target;
    public bool useLerp;
    public float lerp;

    protected override void Tick(float deltaTime) => Node.TurnTowards(target.Rotation, useLerp ? lerp * deltaTime : 1);
}
