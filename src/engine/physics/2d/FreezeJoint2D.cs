using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Marrowkit.Engine;

/// <summary>The ways in which the solver may not move a body.</summary>
[Flags]
public enum Freeze2D
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Rotation = 4,
}

/// <summary>The library cannot freeze an axis, so the body is put on a rail along the other one, or on a pin.</summary>
sealed class FreezeJoint2D(Freeze2D axes) : Joint2D
{
    private protected override Joint Create(Body own, Body other)
    {
        if (axes == Freeze2D.Position) return new RevoluteJoint(other, own, own.Position, useWorldCoordinates: true);

        var rail = axes == Freeze2D.X ? Vector2.UnitY : Vector2.UnitX;
        return new WheelJoint(other, own, own.Position, rail.ToAether(), useWorldCoordinates: true) { Frequency = 0 };
    }
}
