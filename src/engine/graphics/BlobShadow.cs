namespace Marrowkit.Engine;

/// <summary>A soft round shadow on the nearest 2D collider below its node. It shrinks and fades as the node rises.</summary>
public sealed class BlobShadow : View
{
    const float CoreRadius = 0.4f;
    const float SmallestShare = 0.55f;

    /// <summary>Keeps the shadow clear of the surface that it lies on.</summary>
    const float Lift = 0.03f;

    /// <summary>The least upward share of a surface's normal: walls take no shadow.</summary>
    const float SteepestGround = 0.3f;

    static readonly Mesh Blob = new Model { Shapes.Disc(CoreRadius, Rgba.White), Shapes.Ring(CoreRadius, 1, Rgba.White) }
        .Painted(corner => Rgba.White with { A = Maths.InverseLerp(1, CoreRadius, corner.Position.Length()) })
        .Bake();

    Plane? ground;

    public BlobShadow() => (SharedMaterial, SortingOrder) = (new() { Shading = Shading.Unlit, IsTransparent = true }, -1);

    public float Radius { get; init; } = 0.75f;
    public Rgba Colour { get; init; } = Rgba.Hex(0x1E285A, 0.42f);

    /// <summary>The height at which it has faded away.</summary>
    public float Reach { get; init; } = 12;

    public LayerMask GroundLayers { get; init; } = LayerMask.All;

    /// <summary>Whatever hangs below this node is no ground. If left out, the shadow's own node.</summary>
    public Node? Caster { get; set; }

    /// <summary>The world height of a level floor, to use in place of colliders.</summary>
    public float? FloorHeight { get; init; }

    internal override void Submit(DrawList list)
    {
        if (ground is not { } plane) return;
        var above = Node.DrawMatrix.Translation;
        var height = Plane.DotCoordinate(plane, above) / plane.Normal.Y;
        var nearness = 1 - Maths.InverseLerp(0, Reach, height);
        var size = new Vector3(Radius * Maths.Lerp(SmallestShare, 1, nearness));
        var spot = above - Vector3.UnitY * height + plane.Normal * Lift;
        var pose = new Pose(spot, Rotations.Between(-Vector3.UnitZ, plane.Normal), size);

        SharedMaterial.Colour = Colour with { A = Colour.A * nearness };
        list.Add(new(Blob, SharedMaterial, pose.Matrix) { SortingOrder = SortingOrder }, Blob.Bounds);
    }

    protected override void OnLateFrame() => ground = FloorHeight is { } floor ? new(Vector3.UnitY, -floor) : FindGround();

    Plane? FindGround()
    {
        var from = Node.Position.XY;
        foreach (var hit in Physics2D.CastLineAll(from, from - Vector2.UnitY * Reach, GroundLayers))
        {
            if (hit.Collider.IsZone || hit.Collider.Node.IsWithin(Caster ?? Node)) continue;
            return hit.Normal.Y < SteepestGround ? null : new(hit.Normal.AtDepth(), -Vector2.Dot(hit.Normal, hit.Point));
        }
        return null;
    }
}
