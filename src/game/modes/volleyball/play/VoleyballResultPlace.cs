namespace Fenwobble.Voleyball;

/// <summary>
/// Stands a thing of the court where the result screens leave room for it while a match's result is shown, and back in its
/// place when the next match begins. It moves as the camera cuts to the result, so nobody sees it go.
/// </summary>
public sealed class VoleyballResultPlace : Component
{
    /// <summary>Beside the court, in the court's own space.</summary>
    public required Vector3 resultPosition;

    Vector3 playPosition;

    protected override void OnWake()
    {
        playPosition = Node.LocalPosition;
        VoleyballEvents.AfterGenerationReset += StandInPlay;
        VoleyballEvents.GameSucceed += StandForResult;
        VoleyballEvents.GameLosed += StandForResult;
    }

    protected override void OnDestroyed()
    {
        VoleyballEvents.AfterGenerationReset -= StandInPlay;
        VoleyballEvents.GameSucceed -= StandForResult;
        VoleyballEvents.GameLosed -= StandForResult;
    }

    void StandInPlay() => Node.LocalPosition = playPosition;

    void StandForResult() => Node.LocalPosition = resultPosition;
}
