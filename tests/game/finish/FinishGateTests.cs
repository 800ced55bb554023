/*
 * Checks the gate under a finish that is turned only after the gate has woken. Each round resets,
 * turns the finish, triggers it and compares the gate's axes before and after the swing.
 */
namespace Fenwobble.Tests;

public class FinishGateTests : TestWorld
{
    [Fact]
    public void The_gate_swings_down_in_the_plane_that_the_finish_faces_at_each_finish()
    {
        var finish = new Node("Finish") { new Node("Gate") { new FinishGate() } };
        Stage.Add(finish);
        var gate = finish.Children[0];
        Frames();

        // The finish takes each level's pose only after the gate has woken.
        foreach (var facing in new[] { 30f, -45f })
        {
            Events.AfterGenerationReset.Call();
            finish.Rotation = Rotations.FromEuler(y: facing);
            Events.PlayerTriggeredFinish.Call();
            Assert.True(gate.IsActive);
            // The raised gate is a quarter turn about z within the finish's facing; 0.6 seconds
            // later only the facing is left.
            Faces(Rotations.FromEuler(y: facing, z: 90), gate);

            Run(0.6f);
            Faces(Rotations.FromEuler(y: facing), gate);
        }
    }

    static void Faces(Quaternion expected, Node node)
    {
        Near.Equal(expected.Rotate(Vector3.UnitX), node.Right);
        Near.Equal(expected.Rotate(Vector3.UnitY), node.Up);
    }
}
