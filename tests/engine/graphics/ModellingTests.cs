/*
 * Checks the geometry of models by measuring it instead of comparing vertex lists. Solids pairs
 * shapes with their known volumes, and SolidNames hands its keys to the theory, so a failure names
 * its shape. The other tests add up painted area, count facets, or bake a model and look at its
 * normals, shared vertices and blend shape offsets.
 */
namespace Marrowkit.Engine.Tests;

public class ModellingTests
{
    static readonly Rgba Plain = Rgba.White;
    /// <summary>
    /// A 3 by 2 slab with a unit notch in its top: area 6 - 1 = 5, hence 10 when extruded by 2. The
    /// last point lies on the straight bottom edge and adds no area.
    /// </summary>
    static readonly Vector2[] Notched = Outlines.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0), (1.5f, 0));

    /// <summary>
    /// The capsule's height of 4 includes its caps, so its volume is 2π + 4π/3 = 10π/3. The bent
    /// tube is three quarters of a torus: 0.75 * 2π² * 20 * 0.1² = 0.3π².
    /// </summary>
    static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1, 2, 3, Plain), 6),
        ["bevelled box"] = (Shapes.Box(1, 2, 3, Plain, bevel: 0.1f), 5.885f),
        ["ball"] = (Shapes.Ball(1, Plain, 48), 4 * MathF.PI / 3),
        ["cylinder"] = (Shapes.Cylinder(1, 2, Plain, 48, bevel: 0.02f), 2 * MathF.PI),
        ["cone"] = (Shapes.Cone(1, 3, Plain, 48), MathF.PI),
        ["capsule"] = (Shapes.Capsule(1, 4, Plain, 48), 10 * MathF.PI / 3),
        ["torus"] = (Shapes.Torus(2, 0.5f, Plain, 48, 48), MathF.PI * MathF.PI),
        ["bent tube"] = (Shapes.Arc(20, 0.1f, 0, 270, Plain, 48, 48), 0.3f * MathF.PI * MathF.PI),
        ["star"] = (Shapes.Star(1, 3, Plain, points: 4), MathF.Sqrt(2)),
        ["concave extrusion"] = (Shapes.Extrusion(Notched, 2, Plain, bevel: 0.01f), 10),
        ["mirrored and squashed"] = (Shapes.Box(1, 1, 1, Plain).Turned(20, 30, 40).Scaled(2, 0.25f).At(3, 0).Mirrored(), 1),
        ["cut into checks"] = (Shapes.Box(2, 1, 2, Plain).Checked(Vector3.UnitX, Vector3.One, 0.3f, Rgba.Red), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (model, volume) = Solids[name];
        var mesh = model.At(5, 6, 7).Bake();

        // Away from the origin, any hole or reversed triangle spoils the sum.
        var enclosed = mesh.Indices.Chunk(3).Select(triangle => triangle.Select(index => mesh.Positions[index]).ToArray())
            .Sum(at => Vector3.Dot(at[0], Vector3.Cross(at[1] - at[0], at[2] - at[0])) / 6);
        // Flat facets cut inside a curve, so the range leaves more room below 1 than above: a
        // circle of 48 sides keeps about 0.997 of its area. A solid turned inside out would give
        // about -1.
        Assert.InRange(enclosed / volume, 0.985f, 1.005f);
        Assert.All(model.Facets, facet => Assert.True(Vector3.Dot(facet.Front.Normalized, facet.Normal) >= 0));
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001f));
    }

    [Fact]
    public void Paint_ends_exactly_where_it_is_told_to()
    {
        var floor = Shapes.Quad(5, 2, Plain).At(2.5f, 1);

        // The floor is 5 long and 2 deep. Three of its five stripes are red, 3 * 2 = 6, and five
        // of its ten squares.
        Assert.Equal(6, RedArea(floor.Striped(Vector3.UnitX, 1, Rgba.Red)), 0.001f);
        Assert.Equal(5, RedArea(floor.Checked(Vector3.UnitX, Vector3.UnitY, 1, Rgba.Red)), 0.001f);
        Assert.Equal(2.5f, RedArea(floor.Dipped(Vector3.UnitY * 3, 1.5f, Rgba.Red)), 0.001f);
        Assert.Equal(3, RedArea(Shapes.Box(1, 2, 3, Plain).Topped(Rgba.Red)), 0.001f);
        // Painting must return a new model, so the floor itself is still plain after three coats.
        Assert.Equal(0, RedArea(floor));

        // Front is as long as twice the facet's area, hence the half. Testing corner A alone
        // assumes that a facet has one colour.
        static float RedArea(Model model) =>
            model.Facets.Where(facet => facet.A.Colour == Rgba.Red).Sum(facet => facet.Front.Length() / 2);
    }

    [Fact]
    public void Stripes_and_checks_cost_only_a_few_triangles_each()
    {
        var road = Shapes.Quad(200, 4, Plain);

        // A stripe needs at least two triangles, and the 200 by 4 road holds 800 squares, so the
        // lower bounds are exact minimums.
        Assert.InRange(road.Striped(Vector3.UnitX, 1, Rgba.Red).Facets.Count, 2 * 200, 4 * 200);
        Assert.InRange(road.Checked(Vector3.UnitX, Vector3.UnitY, 1, Rgba.Red).Facets.Count, 2 * 800, 3 * 800);
    }

    [Fact]
    public void Normals_stay_square_to_a_stretched_surface()
    {
        var ball = Shapes.Ball(1, Plain);
        foreach (var stretched in new[] { ball.Scaled(3, 1), ball.Warped(point => point with { X = 3 * point.X }) })
        {
            var mesh = stretched.Bake();
            // The stretched ball is x²/9 + y² + z² = 1, whose normal runs along (x/9, y, z).
            // Normals merely carried over from the ball would fail.
            foreach (var (at, normal) in mesh.Positions.Zip(mesh.Normals))
                Near.Equal((at with { X = at.X / 9 }).Normalized, normal);
        }
    }

    [Fact]
    public void Baking_shares_vertices_unless_the_blend_shape_parts_them()
    {
        var quad = Shapes.Quad(1, 1, Plain);
        var doubled = new Model { quad, quad };

        Assert.Equal(4, doubled.Bake().Positions.Length);
        // The second quad has the same corners as the first but moves up by 2 in the blend shape.
        // One vertex can't hold both offsets, so the four become eight.
        var offsets = doubled.Bake(new Model { quad, quad.At(0, 2) }).BlendShapes.Single().Offsets;
        Assert.Equal([0, 0, 0, 0, 2, 2, 2, 2], offsets.Select(offset => offset.Y));
    }
}
