/*
 * Two overlays driven wholly by events: Game appears at the countdown or start and goes on a win,
 * a loss or a reset, in both the normal and the lava mode. Progress appears at a normal start and
 * stays until the next reset has been made.
 */
namespace Fenwobble.UI;

/// <summary>What lies over the level while it is played.</summary>
public sealed class Game : CanvasElement
{
    public override void Subscribe()
    {
        Events.CountdownStart += Show;
        Events.GameStarted += Show;
        LavaModeEvents.GameStarted += Show;
        Events.GameLosed += Hide;
        LavaModeEvents.GameLosed += Hide;
        Events.GameSucceed += Hide;
        LavaModeEvents.GameSucceed += Hide;
        Events.AfterGenerationPreReset += Hide;
        LavaModeEvents.AfterGenerationPreReset += Hide;
    }

    public void OnReplay()
    {
        Events.RequestClickSound.Call();
        MonetizationManagerCorvantisGames.GetInstance()
            .TryShowRestartButtonInterstitial(_ => GlobalGameManager.GetInstance().ReplayGameMode());
    }

    public void AnimatePickUp(Vector3 worldPosition)
    {
        // The text comes from a pool, so its words, parent and place are set anew. Placing must
        // precede the animation, which reads the current position as its starting point.
        var text = PoolsManager.RetrieveElement<InfoText>();
        text.SetText("+1");
        text.SetParent(Node);
        text.SetPosition(GetRectWorldSpacePositionFromWorldSpacePoint(worldPosition));
        text.AnimateTranslateFade();
    }
}

/// <summary>Holds the level's progress bar.</summary>
public sealed class Progress : CanvasElement
{
    public override void Subscribe()
    {
        Events.AfterGenerationReset += Hide;
        Events.GameStarted += Show;
    }
}
