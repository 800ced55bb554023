/*
 * Redraws an event's road from the saved level and the manager's verdicts. The pop-up, the start
 * screen and the result screens call ActualizeProgressBar as they begin to show, and nothing
 * updates the road in between.
 */
namespace Fenwobble.EventModes;

/// <summary>The road through an event: a knob for each level, and the skin at its end.</summary>
public abstract class EventProgress(EventMode mode, EventProgress.Parts parts) : Base
{
    public void ActualizeProgressBar()
    {
        var (manager, knobs) = (mode.Manager, parts.knobs);
        // Once the event is won the level is one past the end: 6 of 5 is held at 5, and the arrow
        // at knob 4. At least one knob is required, since Math.Clamp throws if its maximum is
        // below 1.
        var level = Math.Clamp(mode.Levels.Current, 1, knobs.Count);
        parts.skinIcon.Picture = manager.GetSkinRewardIcon();
        parts.arrow.SetAnchoredPositionX(knobs[level - 1].GetAnchoredPositionX());
        // The arrow goes when the last level has been won and the skin is due.
        parts.arrow.Node.SetActive(!manager.IsNeedToGrantReward());
        for (var i = 0; i < knobs.Count; i++)
        {
            // Knobs count from 0 and levels from 1.
            knobs[i].SetStatus(manager.GetLevelProgressStatus(i + 1));
            knobs[i].ResetAnimations();
        }
        parts.skinHolder.SetScale(1);
        parts.skinHolder.KillSequences();
    }

    public void AnimateSkinHolderPop() { }

    public sealed class Parts
    {
        public required List<EventProgressKnob> knobs;
        public required Base arrow;
        public required Base skinHolder;
        public required Image skinIcon;
    }
}

public abstract class EventProgressKnob(Image knobImage, List<EventProgressKnob.StatusIcon> statusIcons) : Base
{
    /// <summary>
    /// The first entry for a status wins; a status without an entry sets the picture to null.
    /// </summary>
    public void SetStatus(LevelProgressStatus status) =>
        knobImage.Picture = statusIcons.Find(icon => icon.status == status)?.iconSprite;

    public void AnimatePop() => ResetAnimations();

    public void ResetAnimations()
    {
        SetScale(1);
        KillSequences();
    }

    public sealed record StatusIcon(LevelProgressStatus status, Picture iconSprite);
}
