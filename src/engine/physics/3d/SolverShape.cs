/*
 * Answers the solver's questions about a collider's geometry by shifting its volume from the
 * node's frame to the centre of mass, where the twin has its position. Hull3D sets OnNode in Fit
 * and CentreOfMass in Rebalance, before it adds the shape to the twin.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Marrowkit.Engine;

/// <summary>A solid collider as the solver sees it: described from its hull's centre of mass.</summary>
sealed class SolverShape(Collider3D collider) : RigidBodyShape
{
    public Collider3D Collider => collider;

    /// <summary>Described from the hull's node.</summary>
    public Volume OnNode { get; set; }

    public Vector3 CentreOfMass { get; set; }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        OnNode.SupportMap(direction, out result);
        result -= (JVector)CentreOfMass;
    }

    public override void GetCenter(out JVector point) => point = OnNode.Centre - CentreOfMass;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var centre = (Vector3)position + rotation.Rotate(OnNode.Centre - CentreOfMass);
        // The shape's own turn on the node comes on top of the body's, so the box has to be
        // measured with both.
        var reach = Volume.ReachOf(rotation * OnNode.Rotation, OnNode.HalfCore, OnNode.Radius);
        box = new(centre - reach, centre + reach);
    }
}
