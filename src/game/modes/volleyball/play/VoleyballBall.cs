namespace Fenwobble.Voleyball;

/// <summary>Hangs over the net until it is served, up and to a side that chance picks.</summary>
public sealed class VoleyballBall : Base
{
    /// <summary>In degrees a second.</summary>
    const float WaitingSpin = 10;

    /// <summary>The least and the greatest speed.</summary>
    public required Vector2 randomSpeedUp;

    /// <inheritdoc cref="randomSpeedUp"/>
    public required Vector2 randomSpeedLeftRight;

    Body2D body = null!;
    Vector3 startPosition;

    protected override void OnWake()
    {
        (body, startPosition) = (Node.Get<Body2D>(), GetPosition());
        VoleyballEvents.AfterGenerationReset += OnReset;
        VoleyballEvents.StartWaitForNextGameStage += OnReset;
        VoleyballEvents.GameStarted += Serve;
        VoleyballEvents.NextGameStageStarted += Serve;
    }

    void OnReset()
    {
        SetPosition(startPosition);
        (body.IsKinematic, body.Velocity, body.AngularVelocity) = (true, Vector2.Zero, WaitingSpin);
    }

    void Serve()
    {
        var side = Rng.Range(0, 2) == 1 ? 1 : -1;
        body.IsKinematic = false;
        body.Velocity = new(
            side * Rng.Range(randomSpeedLeftRight.X, randomSpeedLeftRight.Y), Rng.Range(randomSpeedUp.X, randomSpeedUp.Y));
    }
}
