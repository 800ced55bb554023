using System.Collections;

namespace Marrowkit.Engine;

/// <summary>
/// Coloured triangles on their way to being one <see cref="Mesh"/>. An initialiser gathers <see cref="Shapes"/> and other
/// models. Every other operation returns a changed copy, so a piece can be used any number of times:
/// <code>
/// new Model
/// {
///     Shapes.Ball(0.5f, fur).Shaded(belly, fur),
///     Shapes.Cone(0.15f, 0.3f, fur).Turned(z: -20).At(0.25f, 0.4f).Mirrored(),
/// }.Bake()
/// </code>
/// </summary>
public sealed partial class Model() : IEnumerable
{
    const float SliverArea = 1e-9f;

    readonly List<Facet> facets = [];

    Model(IEnumerable<Facet> facets) : this() => this.facets = facets.ToList();

    public IReadOnlyList<Facet> Facets => facets;

    public void Add(Model piece) => facets.AddRange(piece.facets);

    public void Add(IEnumerable<Model> pieces)
    {
        var all = pieces.ToList();
        facets.EnsureCapacity(facets.Count + all.Sum(piece => piece.facets.Count));
        foreach (var piece in all) Add(piece);
    }

    /// <summary>Adds a triangle that faces the way its normals point, whatever the order of its corners.</summary>
    public void Add(Corner a, Corner b, Corner c)
    {
        var facet = new Facet(a, b, c);
        if (facet.Front.Length() < SliverArea) return;
        facets.Add(Vector3.Dot(facet.Front, facet.Normal) < 0 ? facet.Reversed : facet);
    }

    /// <summary>Adds a four-sided face, given round its edge.</summary>
    public void Add(Corner a, Corner b, Corner c, Corner d)
    {
        Add(a, b, c);
        Add(a, c, d);
    }

    public Model Reshaped(Func<Corner, Corner> change) => new(facets.Select(facet => facet.With(change)));

    /// <summary>Gives every triangle its own flat normal: the look of gems, rocks and folded paper.</summary>
    public Model Faceted() =>
        new(facets.Select(facet => facet.With(corner => corner with { Normal = Vector3.Normalize(facet.Front) })));

    /// <summary>The same surface, seen from within.</summary>
    public Model InsideOut() =>
        new(facets.Select(facet => facet.Reversed.With(corner => corner with { Normal = -corner.Normal })));

    public Model TwoSided() => new() { this, InsideOut() };

    /// <summary>Keeps only some triangles, to save those that can never be seen.</summary>
    public Model Keeping(Func<Facet, bool> isKept) => new(facets.Where(isKept));

    IEnumerator IEnumerable.GetEnumerator() => facets.GetEnumerator();
}
