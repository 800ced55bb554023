namespace Fenwobble.UI;

/// <summary>Is there from the level that opens the wheel until the first free spin.</summary>
public abstract class LuckyWheelTutorial : Base
{
    protected override void OnWake()
    {
        Events.AfterGenerationReset += OnReset;
        Events.LuckyWheelTutorialShown += Deactivate;
    }

    protected override void OnEnabled() => RunAnimation();

    protected override void OnDestroyed()
    {
        Events.AfterGenerationReset -= OnReset;
        Events.LuckyWheelTutorialShown -= Deactivate;
    }

    protected abstract void RunAnimation();

    void OnReset() => Node.SetActive(LuckyWheelManager.GetInstance().IsNeedToShowTutorial());
}

public sealed class LuckyWheelTutorialBackground : LuckyWheelTutorial
{
    protected override void RunAnimation() { }
}

/// <summary>A hand that comes, presses and goes back, over and over.</summary>
public sealed class LuckyWheelTutorialFinger : LuckyWheelTutorial
{
    public required Base finger;
    public required MoveSettings moveSettings;
    public required ScaleSettings scaleSettings;
    public required RotationSettings rotationSettings;

    protected override void RunAnimation()
    {
        var (move, press, tilt) = (moveSettings, scaleSettings, rotationSettings);
        finger.KillSequences();
        finger.SetScale(press.from);
        finger.SetAnchoredPosition(move.from.AnchoredPosition);
        finger.SetLocalRotationZ(tilt.from);

        finger.Sequence(
            finger.MoveAnchored(move.to.AnchoredPosition, move.fromTime).Eased(move.fromEase),
            finger.Scale(press.to, press.fromTime).Eased(press.fromEase),
            finger.Scale(press.from, press.toTime).Eased(press.toEase),
            finger.MoveAnchored(move.from.AnchoredPosition, move.toTime).Eased(move.toEase)).Endless();
        finger.Sequence(
            Delay(move.fromTime),
            finger.RotateLocalZ(tilt.to, press.fromTime).Eased(press.fromEase),
            finger.RotateLocalZ(tilt.from, press.toTime).Eased(press.toEase),
            Delay(move.toTime)).Endless();
    }

    /// <summary>"From" is the way there, and "to" the way back.</summary>
    public abstract class TweenSettings
    {
        public float fromTime;
        public Ease fromEase;
        public float toTime;
        public Ease toEase;
    }

    public sealed class MoveSettings : TweenSettings
    {
        /// <summary>Anchored like the finger and beside it, so that its way holds when the window changes size.</summary>
        public required UiRect from, to;
    }

    public sealed class ScaleSettings : TweenSettings
    {
        public required float from, to;
    }

    public sealed class RotationSettings
    {
        public required float from, to;
    }
}
