namespace Fenwobble;

/// <summary>A place's marker, which floats over to whoever holds that place.</summary>
public sealed class CharacterMultiplayerPlaceFollower : Base
{
    public required int placeIndex;

    /// <summary>Follow rate, per second.</summary>
    public required float lerp;

    protected override void OnWake()
    {
        Events.AfterGenerationReset += Vanish;
        Events.ExitGameState += Vanish;
    }

    protected override void OnDestroyed()
    {
        Events.AfterGenerationReset -= Vanish;
        Events.ExitGameState -= Vanish;
    }

    protected override void OnPhysicsStep()
    {
        var racer = MultiplayerManager.GetInstance().GetCharacterAtPlaceIndex(placeIndex);
        SetPosition(Maths.Lerp(GetPosition(), racer.GetAveragePosition(), lerp * Clock.StepLength));
    }

    // At once, because the same reset empties the list of racers.
    void Vanish() => Node.DestroyNow();
}
