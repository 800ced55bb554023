namespace Marrowkit.Engine;

/// <summary>Stays round: it takes the larger of its node's two scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Outline(in Matrix3x2 frame, List<Hull2D> hulls)
    {
        var scale = ScaleOf(frame);
        hulls.Add(new(Radius * Math.Max(scale.X, scale.Y), frame.Translation));
    }
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>Draws the box in the scene view.</summary>
    public void DrawOutline(Rgba colour)
    {
        var box = Rectangle(Size / 2);
        SceneView.Colour = colour;
        for (var i = 0; i < box.Count; i++)
        {
            SceneView.Line(Node.ToWorld((Offset + box[i]).AtDepth()), Node.ToWorld((Offset + box[i + 1]).AtDepth()));
        }
    }

    private protected override void Outline(in Matrix3x2 frame, List<Hull2D> hulls)
    {
        if (Size is { X: > 0, Y: > 0 }) hulls.Add(Rectangle(Size / 2).Transformed(frame));
    }

    internal static Hull2D Rectangle(Vector2 half) => new(0, -half, new(half.X, -half.Y), half, new(-half.X, half.Y));
}

/// <summary>Stands along its node's y axis. The size is over all, round ends included.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    /// <summary>The library pads a polygon by this much, and a circle not at all.</summary>
    const float Skin = 0.01f;

    public Vector2 Size { get; set => Reshape(ref field, value); } = new(1, 2);

    private protected override void Outline(in Matrix3x2 frame, List<Hull2D> hulls)
    {
        var scale = ScaleOf(frame);
        var unscaled = Matrix3x2.CreateScale(Vector2.One / scale) * frame;
        var half = Size * scale / 2;
        var reach = Math.Max(half.Y - half.X, 0);
        hulls.Add(new(half.X, Vector2.Transform(new(0, -reach), unscaled)));
        hulls.Add(new(half.X, Vector2.Transform(new(0, reach), unscaled)));
        hulls.Add(BoxCollider2D.Rectangle(Vector2.Max(new(half.X - Skin, reach), new(Skin))).Transformed(unscaled));
    }
}

/// <summary>A line through its points that is solid from both sides: smooth ground of any shape, but no body's outline.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); } = [];

    private protected override void Outline(in Matrix3x2 frame, List<Hull2D> hulls)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            if (Points[i - 1] != Points[i]) hulls.Add(new Hull2D(0, Points[i - 1], Points[i]).Transformed(frame));
        }
    }
}
