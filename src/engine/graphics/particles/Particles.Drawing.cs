/*
 * Rebuilds one batch of posed, tinted shapes from the live particles at each submission.
 */
namespace Marrowkit.Engine;

public sealed partial class Particles
{
    readonly MeshBatch batch = new();

    internal override void Submit(DrawList list)
    {
        if (count == 0) return;

        var space = IsLocal ? Node.DrawMatrix : Matrix4x4.Identity;
        var facing = FacesCamera ? Rotations.Look(list.Viewpoint.Forward, list.Viewpoint.Up) : Quaternion.Identity;
        // The node's matrix is applied after the pose, so its rotation is cancelled here;
        // otherwise a turned node would turn local shapes away from the camera.
        if (FacesCamera && IsLocal) facing = Quaternion.Conjugate(Node.Rotation) * facing;

        batch.Clear();
        foreach (ref readonly var particle in Live)
        {
            var pose = new Pose(particle.Position, facing * particle.Rotation, new(particle.Size * SizeOverLife(particle.Life)));
            batch.Add(Shape, pose.Matrix * space, particle.Colour * ColourOverLife(particle.Life));
        }
        batch.Submit(list, SharedMaterial, SortingOrder);
    }
}
