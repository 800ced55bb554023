/*
 * Puts a timed event's way in, way out and countdown on the screen. The enter and exit buttons are
 * switched by calls to TryShow, whereas expiry is watched on every frame by the enter button
 * itself. All state is read from the EventMode and its manager.
 */
namespace Fenwobble.EventModes;

/// <summary>Leads from the menu into an event, for as long as that is open.</summary>
public abstract class EnterEventButton(EventMode mode, EnterEventButtonProgressBar levelProgressBar) : Base
{
    public void TryShow()
    {
        // Open and not already being played: the exit button shows in the second case.
        Node.SetActive(mode.Manager.IsEventAvailable() && !mode.IsCurrent);
        if (Node.IsActive) levelProgressBar.UpdateProgress();
    }

    protected override void OnWake() => Node.Get<BaseButton>().onClick.Add(OnClick);

    protected override void OnFrame()
    {
        // Without a manager the comparison is false and the button stays. A window not yet started
        // has its full time left, so it does not count as expired.
        if (mode.Manager?.IsTimeExpired() == true) Deactivate();
    }

    void OnClick()
    {
        Feedback.BuzzAndClick();
        mode.Enter();
    }
}

public abstract class EnterEventButtonProgressBar(EventMode mode, EnterEventButtonProgressBar.Parts parts) : Base
{
    public void UpdateProgress()
    {
        var level = mode.Levels.Current;
        // With five knobs and level 3, knobs 0 and 1 become completed, 2 current, and the rest
        // keep their picture. After the last win the level is 6; Math.Min then stops at five and
        // all are completed.
        for (var i = 0; i < Math.Min(level, parts.knobs.Count); i++)
            parts.knobs[i].Picture = i < level - 1 ? parts.completedKnobSprite : parts.currentKnobSprite;
    }

    public sealed class Parts
    {
        public required Picture completedKnobSprite;
        public required Picture currentKnobSprite;
        public required Picture nextKnobSprite;
        public required List<Image> knobs;
    }
}

public abstract class ExitEventButton(EventMode mode) : Base
{
    public void TryShow() => Node.SetActive(mode.IsCurrent);

    protected override void OnWake() => Node.Get<BaseButton>().onClick.Add(OnClick);

    static void OnClick()
    {
        Feedback.BuzzAndClick();
        GlobalGameManager.GetInstance().EnterGameState();
    }
}

/// <summary>Counts down to the end of an event on its node's label.</summary>
public abstract class EventTimer(EventMode mode) : Base
{
    RichLabel textComponent = null!;

    protected override void OnWake() => textComponent = Node.Get<RichLabel>();

    protected override void OnFrame()
    {
        // The text is empty once the time is up, which blanks the label.
        if (mode.Manager is { } manager) textComponent.Text = manager.GetExpireTimeText();
    }
}
