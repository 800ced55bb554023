/*
 * Ties one convex hull to one library fixture. The constructor picks the type of shape from the
 * number of corners, and Reshape then fills that shape with the hull's numbers, as often as the
 * outline changes. The fixture's Tag points back here, so Of can turn what a query finds into a
 * piece. WorldHull gives the hull at the body's present pose for exact tests.
 */
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Marrowkit.Engine;

/// <summary>One convex part of a collider, with its fixture. It is reshaped in place, which keeps its contacts.</summary>
sealed class Piece2D
{
    Hull2D hull;

    public Piece2D(Collider2D collider, int corners)
    {
        using var reading = Physics2D.Meter.Measure();
        // The type is fixed for the life of the piece. Density is 0 because Mount2D sets the mass
        // itself.
        Shape shape = corners switch
        {
            1 => new CircleShape(1, density: 0),
            2 => new EdgeShape(default, default),
            _ => new PolygonShape(PolygonTools.CreateRectangle(1, 1), density: 0),
        };
        Collider = collider;
        Fixture = new(shape) { Tag = this, IsSensor = collider.IsZone };
    }

    public Collider2D Collider { get; }
    public Fixture Fixture { get; }

    /// <summary>In the frame of its body.</summary>
    public ref readonly Hull2D Hull => ref hull;

    public Hull2D WorldHull
    {
        get
        {
            var frame = Fixture.Body.GetTransform();
            // The rows hold cosine and sine. After a quarter turn R is 0 and i is 1, so corner (1,
            // 0) lands at (0, 1) plus the body's position.
            return hull.Transformed(new(frame.q.R, frame.q.i, -frame.q.i, frame.q.R, frame.p.X, frame.p.Y));
        }
    }

    public static Piece2D Of(Fixture fixture) => (Piece2D)fixture.Tag;

    public void Reshape(in Hull2D next)
    {
        hull = next;
        switch (Fixture.Shape)
        {
            case CircleShape circle: (circle.Position, circle.Radius) = (hull[0].ToAether(), hull.Radius); break;
            case EdgeShape edge: (edge.Vertex1, edge.Vertex2) = (hull[0].ToAether(), hull[1].ToAether()); break;
            case PolygonShape polygon: Reshape(polygon); break;
        }
    }

    /// <summary>Tells two edges in a row of each other, so that nothing catches on the corner between them.</summary>
    public void LinkTo(Piece2D next)
    {
        // For edges A-B and B-C, the first learns of C and the second of A. Other shapes are left
        // alone.
        if (Fixture.Shape is not EdgeShape edge || next.Fixture.Shape is not EdgeShape nextEdge) return;
        (edge.HasVertex3, edge.Vertex3) = (true, nextEdge.Vertex2);
        (nextEdge.HasVertex0, nextEdge.Vertex0) = (true, edge.Vertex1);
    }

    /// <summary>
    /// Corners must run counter-clockwise, or the normals point inwards: side (1, 0) along the
    /// bottom gives normal (0, -1). Neighbouring corners must differ, since a side of no length
    /// normalises to NaN.
    /// </summary>
    void Reshape(PolygonShape polygon)
    {
        polygon.Vertices.Clear();
        polygon.Normals.Clear();
        var sum = Vector2.Zero;
        for (var i = 0; i < hull.Count; i++)
        {
            var side = Vector2.Normalize(hull[i + 1] - hull[i]);
            polygon.Vertices.Add(hull[i].ToAether());
            polygon.Normals.Add(new(side.Y, -side.X));
            sum += hull[i];
        }
        // The mean of the corners lies inside a convex hull. It has no say in the body's mass.
        SetCentroid(ref polygon.MassData, (sum / hull.Count).ToAether());
    }

    /// <summary>
    /// The setter is not public, so it is bound by name. MassData is a struct and goes by ref, or a
    /// copy would be changed.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_Centroid")]
    static extern void SetCentroid(ref MassData mass, AetherVector centroid);
}
