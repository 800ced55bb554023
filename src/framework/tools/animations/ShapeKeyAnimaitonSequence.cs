/*
 * Animate turns each frame entry into a tween of one blend-shape weight and loops the chain. It
 * runs at the beginning if animateOnStart is set, or when called, and StopAnimation ends it.
 */
namespace Marrowkit.Utils;

/// <summary>Tweens the blend-shape weights of its node's mesh, one frame entry after another, without end.</summary>
public sealed class ShapeKeyAnimaitonSequence : Base
{
    public bool animateOnStart = true;
    public LoopType loopType;
    public required Frame[] frames;

    public void Animate()
    {
        // Ends an earlier run first, so that two loops do not write the same weights.
        KillSequences();
        var view = Node.Get<MeshView>();
        Sequence(frames.Select(Play)).Endless(loopType);

        // Starts from the entry's own value, not the current weight: an entry ending at 100 before
        // one starting at 0 shows a jump.
        Tween Play(Frame frame) => Tweens.Number(
            frame.shapeKeyFromValue,
            frame.shapeKeyToValue,
            frame.animationTime,
            weight => view.SetBlendWeight(frame.shapeKeyIndex, weight)).Eased(frame.animationEase);
    }

    public void StopAnimation() => KillSequences();

    protected override void OnBegin()
    {
        if (animateOnStart) Animate();
    }

    protected override void OnEdited()
    {
        foreach (var (index, frame) in frames.Index())
        {
            // Names follow the position in the array, so a reordered entry is renamed.
            frame.name = $"Frame {index + 1}";
            frame.animationTime = Math.Max(frame.animationTime, 0);
        }
    }

    public sealed class Frame
    {
        public string name = "";
        public int shapeKeyIndex;
        public float shapeKeyFromValue;
        public float shapeKeyToValue;
        public float animationTime;
        public Ease animationEase = Ease.Linear;
    }
}
