/*
 * Tests the animator on small clips and one limb: cues, the handover to the next clip, pace, and
 * reaching for a pinned goal.
 */
namespace Marrowkit.Engine.Tests;

public class AnimatorTests : TestWorld
{
    readonly List<string> calls = [];

    [Theory]
    [InlineData(0.016f)]
    [InlineData(0.1f)]
    public void Each_cue_is_called_once_a_pass_and_a_finished_clip_hands_over(float frameTime)
    {
        FrameTime = frameTime;
        var animator = Add(new Animator(
            new("Reveal", 0.5f) { Cues = [Call(0, "go"), Call(0.22f, "a"), Call(0.23f, "b"), Call(0.5f, "end")], Next = "Idle" },
            new("Idle", 0.04f) { Loops = true, Cues = [Call(0.04f, "lap")] }));
        Run(1);
        // A lap counts once the time has gone past its end: 12.5 gives 13 - 1 = 12 laps, and
        // exactly 12 gives 11.
        var laps = (int)MathF.Ceiling(animator.NormalisedTime) - 1;
        Assert.Equal(["go", "a", "b", "end", .. Enumerable.Repeat("lap", laps)], calls);
        // Half a second is left for a clip of 0.04, so 12 laps at most; the lower bound leaves
        // room for time lost to frames.
        Assert.InRange(laps, 9, 12);
    }

    [Fact]
    public void A_parameter_sets_the_pace_and_the_direction()
    {
        var progress = 0f;
        var run = new AnimationClip("Run", 2) { Loops = true, Speed = "run", Pose = (now, _) => progress = now };
        Add(new Animator(run)).SetFloat("run", -0.5f);
        Run(1);
        // Half pace backwards for 1 second of a 2 second clip is -0.25, which wraps to 0.75.
        Assert.Equal(0.75f, progress, 0.001f);
    }

    [Theory]
    [InlineData(1, -1, 0.5f, 1, -1, 0.5f)]
    [InlineData(0, -1, 0, 0, -1, 0)]
    [InlineData(0, 1.5f, 0, 0, 1.5f, 0)]
    [InlineData(5, 0, 0, 2, 0, 0)]
    public void A_pinned_limb_reaches_as_far_as_it_can_and_returns_when_let_go(
        float x, float y, float z, float endX, float endY, float endZ)
    {
        var knee = new Node("Knee", 0, -1.2f) { new Node("Foot", 0, -0.8f).As(out var foot) };
        var hip = Stage.Add(new Node("Hip") { knee });
        // The leg is 1.2 + 0.8 = 2 long, so a goal 5 away is followed only as far as 2.
        var leg = new Limb(LimbKind.LeftFoot, hip, knee, foot) { GoalPosition = new(x, y, z) };
        leg.PositionWeight = leg.RotationWeight = 1;
        Add(new Animator { Limbs = [leg] });
        Frames(2);
        Near.Equal(new(endX, endY, endZ), foot.Position);
        Near.Equal(Vector3.UnitY, foot.Up);

        leg.PositionWeight = leg.RotationWeight = 0;
        Frames();
        Near.Equal(new(0, -2, 0), foot.Position);
    }

    Cue Call(float time, string name) => new(time, () => calls.Add(name));
}
