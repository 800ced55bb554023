/*
 * Checks how a StateMachineCamera travels to requested poses, by position, rotation and field of
 * view. The rig hangs below a node at x = 100, so local and world positions differ, and the camera
 * sits on a child of the rig with a field of view of 50.
 */
namespace Marrowkit.Tests;

public class StateMachineCameraTests : TestWorld
{
    readonly StateMachineCamera rig = new() { updateType = UpdateType.Step };
    readonly Camera camera = new();

    public StateMachineCameraTests()
    {
        Stage.Add(new Node("Follower", 100, 0) { new Node("Rig") { rig, new Node("Lens") { camera } } });
        camera.FieldOfView = 50;
    }

    /// <summary>
    /// A local x of 4 is 104 in the world, but a world pose ends at 4 itself. A field of view of 0
    /// leaves the camera's 50 alone.
    /// </summary>
    [Theory]
    [InlineData(false, 30, 104, 30)]
    [InlineData(true, 0, 4, 50)]
    public void The_latest_request_is_reached_after_its_delay_and_duration(bool isWorld, float fov, float endX, float endFov)
    {
        var finished = new List<string>();
        var pose = new StateMachineCameraState { localPosition = new(4, 0, 0), localRotation = new(20, 0, 0), fov = fov };
        (pose.delay, pose.duration) = (0.5f, 1);
        rig.ChangeState(new() { fov = 90, delay = 0.2f }, () => finished.Add("interrupted"));
        Run(0.1f);
        if (isWorld) rig.ChangeWorldSpaceState(pose, () => finished.Add("latest"));
        else rig.ChangeState(pose, () => finished.Add("latest"));

        // Delay and duration make 1.5 seconds, so nothing is finished after 1.45, and the replaced
        // request never calls back.
        Run(1.45f);
        Assert.Empty(finished);
        Run(0.1f);
        Assert.Equal(["latest"], finished);
        Near.Equal(new Vector3(endX, 20, endFov), new(rig.GetPositionX(), rig.GetRotationX(), camera.FieldOfView));
    }

    [Fact]
    public void A_pose_between_two_turns_the_short_way_and_taking_it_at_once_ends_a_journey()
    {
        // From 340 to 20 degrees the short way is 40, and a quarter of it gives 350. Likewise x is
        // 2, or 102 in the world, and the field of view is 30.
        var between = rig.CalculateTransitionState(
            new() { localRotation = new(0, 340, 0), fov = 20 },
            new() { localPosition = new(8, 0, 0), localRotation = new(0, 20, 0), fov = 60 },
            0.25f);
        rig.ChangeState(new() { fov = 90, duration = 1 });
        rig.ChangeStateInstantly(between);

        // Long enough for the dropped journey to have reached 90, had it gone on.
        Run(1);
        Near.Equal(new Vector3(102, 350, 30), new(rig.GetPositionX(), rig.GetRotationY(), camera.FieldOfView), 0.01f);
    }
}
