namespace Marrowkit.Engine;

/// <summary>A stretch of a mesh in one material at one place: all that a renderer has to know.</summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Matrix4x4 Matrix)
{
    public Range Indices { get; init; } = Range.All;

    /// <summary>The weights of the first two blend shapes, 1 being the full shape.</summary>
    public Vector2 Blend { get; init; }

    public int SortingOrder { get; init; }

    public Rgba Colour => Material.Colour * Material.GetColour(PropertyId.SkinColour);
    public bool IsTransparent => Material.IsTransparent || Colour.A < 1;
}
