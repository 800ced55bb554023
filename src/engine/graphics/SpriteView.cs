namespace Marrowkit.Engine;

/// <summary>A flat, unlit picture in the world.</summary>
public sealed class SpriteView : View
{
    static readonly Material Blank = new() { Shading = Shading.Unlit, IsTransparent = true, IsTwoSided = true };

    public SpriteView(Picture? picture = null) => (SharedMaterial, Picture) = (Blank, picture);

    public Picture? Picture { get => Material.Texture; set => Material.Texture = value; }

    /// <summary>In its node's units. The width follows from the picture's shape.</summary>
    public float Height { get; set; } = 1;

    /// <summary>The point of the picture that lies on the node, in 0..1 from its lower left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public override Bounds LocalBounds => Mesh.Quad.Bounds.Transformed(Stretch);

    Matrix4x4 Stretch => Matrix4x4.CreateTranslation(0.5f - Pivot.X, 0.5f - Pivot.Y, 0)
        * Matrix4x4.CreateScale(Picture is null ? 0 : Height * Picture.Size.X / Picture.Size.Y, Height, 1);

    internal override void Submit(DrawList list)
    {
        if (Picture is null) return;
        list.Add(new(Mesh.Quad, Material, Stretch * Node.DrawMatrix) { SortingOrder = SortingOrder }, Mesh.Quad.Bounds);
    }
}
