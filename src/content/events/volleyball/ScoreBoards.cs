namespace Fenwobble.Content;

/// <summary>Takes a court's score boards away once its match is over, so that they do not show through the result screen.</summary>
public sealed class ScoreBoards : Component
{
    public required Node[] boards;

    protected override void OnWake()
    {
        VoleyballEvents.GameSucceed += Hide;
        VoleyballEvents.GameLosed += Hide;
    }

    protected override void OnDestroyed()
    {
        VoleyballEvents.GameSucceed -= Hide;
        VoleyballEvents.GameLosed -= Hide;
    }

    void Hide()
    {
        foreach (var board in boards) board.SetActive(false);
    }
}
