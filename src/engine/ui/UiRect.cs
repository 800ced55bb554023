namespace Marrowkit.Engine;

/// <summary>
/// A node's rectangle, laid out within its parent's. Anchors are fractions of the parent and the pivot is a fraction of the
/// rectangle itself, both from the bottom left. The node sits at the pivot, so moving either one moves the other.
/// </summary>
public sealed partial class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    bool isAttached;
    Vector2 anchoredPosition;
    Vector2 anchorPoint;
    Vector2 placedAt;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => isAttached && Node.LocalPosition.XY != placedAt ? Node.LocalPosition.XY - anchorPoint : anchoredPosition;
        set
        {
            anchoredPosition = value;
            if (!isAttached) return;
            placedAt = anchorPoint + value;
            Node.LocalPosition = placedAt.AtDepth(Node.LocalPosition.Z);
        }
    }

    /// <summary>The rectangle in its node's own space.</summary>
    public Area Area { get; private set; }

    public Vector2 Size => Area.Size;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>On a screen canvas this is a pixel.</summary>
    public Vector3 WorldCentre => Node.ToWorld(Area.Centre.AtDepth());

    /// <summary>Whether a pixel lies within this rectangle of a screen canvas. One scaled to nothing holds none.</summary>
    public bool Contains(Vector2 screenPoint) => TryLocate(screenPoint, out var point) && Area.Contains(point);

    /// <summary>A pixel in the own space of this rectangle of a screen canvas.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => TryLocate(screenPoint, out var point) ? point : Vector2.Zero;

    private protected override void OnAttached()
    {
        isAttached = true;
        Node.Layer = Layer.UI;
        Lay();
    }

    internal override void OnParentChanged() => Lay();

    bool TryLocate(Vector2 screenPoint, out Vector2 point)
    {
        var world = Node.WorldMatrix;
        var isSolid = Matrix3x2.Invert(new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var inverse);
        point = Vector2.Transform(screenPoint, inverse);
        return isSolid;
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        if (isAttached) Lay();
    }

    void Lay()
    {
        var parent = Node.Parent?.Find<UiRect>()?.Area ?? default;
        var position = AnchoredPosition;
        anchorPoint = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        AnchoredPosition = position;

        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var area = new Area(-size * Pivot, size);
        if (area == Area) return;
        Area = area;
        for (var i = 0; i < Node.Children.Count; i++) Node.Children[i].Find<UiRect>()?.Lay();
    }
}
