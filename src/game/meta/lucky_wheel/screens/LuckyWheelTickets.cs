/*
 * Shows the number of tickets and steps aside for the tutorial and skin pop-ups. The events carry
 * no number: each update reads the count from the tickets manager.
 */
namespace Fenwobble.UI;

/// <summary>The ticket counter. A level's tickets show up in it together with the level's coins.</summary>
public sealed class LuckyWheelTickets : CanvasElement
{
    public required Base holder;
    public required ResizableTextHolder resizableText;

    public override void Subscribe()
    {
        Events.AfterGenerationReset += OnReset;
        IdleArcadeEvents.EnterIdleArcadeFinish += OnReset;
        LavaModeEvents.AfterGenerationReset += OnReset;
        Events.LuckyWheelTicketsCountChanged += OnCountChanged;
        Events.RequestLuckyWheelTicketsCountUpdateToActual += OnCountChanged;
        Events.RequestProgressionSkinUnlockedUI += Hide;
        Events.RequestTutorialPopUpShow += Hide;
        Events.TutorialPopUpShown += Show;
    }

    void OnReset()
    {
        Show();
        // Stopped before the scale is set, or a running animation would go on changing it.
        holder.KillSequences();
        holder.SetScale(1);
        UpdateText();
    }

    /// <summary>
    /// Does not call Show, so a change that comes while the counter is hidden leaves it hidden.
    /// </summary>
    void OnCountChanged()
    {
        UpdateText();
        Feedback.Bump(holder);
    }

    void UpdateText() => resizableText.SetText(LuckyWheelTicketsManager.GetInstance().GetTicketsCount().GetAbbreviation());
}
