namespace Marrowkit.Engine;

/// <summary>A flat, unlit picture in the world, centred on its node.</summary>
public sealed class SpriteView : View
{
    static readonly Material Blank = new() { Shading = Shading.Unlit, IsTransparent = true, IsTwoSided = true };

    public SpriteView(Picture? picture = null) => (SharedMaterial, Picture) = (Blank, picture);

    public Picture? Picture { get => Material.Texture; set => Material.Texture = value; }
    public Rgba Colour { get => Material.Colour; set => Material.Colour = value; }

    /// <summary>In its node's units. The width follows from the picture's shape.</summary>
    public float Height { get; set; } = 1;

    public override Bounds LocalBounds => Mesh.Quad.Bounds.Transformed(Stretch);

    Matrix4x4 Stretch => Matrix4x4.CreateScale(Picture is null ? 0 : Height * Picture.Size.X / Picture.Size.Y, Height, 1);

    internal override void Submit(DrawList list)
    {
        if (Picture is null) return;
        list.Add(new(Mesh.Quad, Material, Stretch * Node.DrawMatrix) { SortingOrder = SortingOrder }, Mesh.Quad.Bounds);
    }
}
