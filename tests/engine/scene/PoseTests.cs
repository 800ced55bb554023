/*
 * Checks that a node's pose stays consistent between local, world and drawn space, through
 * reparenting and between physics steps.
 */
namespace Marrowkit.Engine.Tests;

public class PoseTests : TestWorld
{
    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_node_then_follows_its_parent()
    {
        var parent = Stage.Add(new Node("Parent", 10, 0).Turned(z: 90).Scaled(2));
        var child = Stage.Add(new Node("Child", 10, 4));

        child.SetParent(parent);
        // The child is (0, 4) from the parent. Undoing the 90 degree turn gives (4, 0), and
        // undoing the scale of 2 gives (2, 0).
        Near.Equal(new Vector3(2, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Zero, child.Euler);
        Near.Equal(Vector3.One, child.WorldScale);

        parent.Euler = Vector3.Zero;
        Near.Equal(new Vector3(14, 0, 0), child.Position);
        Near.Equal(new Vector3(0, 0, 270), child.Euler);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(50, 50)]
    public void Motion_in_a_step_is_drawn_blended_but_a_teleport_is_not(float stride, float drawnAt)
    {
        var rider = new Node("Rider", 0, 1);
        Stage.Add(new Node("Cart") { new Strider(stride), rider });

        // One and a half steps run one step and leave half of one over. A stride of 1 is drawn at
        // 0.5, while a stride of 50 counts as a teleport and is drawn at 50.
        World.Tick(Clock.StepLength * 1.5f);

        Near.Equal(new Vector3(drawnAt, 1, 0), rider.DrawMatrix.Translation);
    }

    sealed class Strider(float stride) : Component
    {
        protected override void OnPhysicsStep() => Node.Position += Vector3.UnitX * stride;
    }
}
