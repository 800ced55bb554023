namespace Marrowkit.Utils;

/// <summary>Slides a texture of a material at a steady speed.</summary>
public abstract class TextureScroller : Component
{
    public string property = PropertyId.MainTexture.Name;
    public bool scroll;

    /// <summary>Lengths of the texture a second.</summary>
    public Vector2 scrollSpeed;

    PropertyId propertyID = null!;

    protected abstract Material Scrolled { get; }

    protected Vector2 Offset { get => Scrolled.GetOffset(propertyID); set => Scrolled.SetOffset(propertyID, value); }

    protected override void OnWake() => propertyID = PropertyId.Named(property);

    protected sealed override void OnFrame()
    {
        if (scroll) Offset += scrollSpeed * Clock.DeltaTime;
    }
}

/// <summary>Scrolls its own node's view alone.</summary>
public sealed class UVScroller : TextureScroller
{
    View renderer = null!;

    protected override Material Scrolled => renderer.Material;

    protected override void OnWake()
    {
        base.OnWake();
        renderer = Node.Get<View>();
    }
}

/// <summary>Scrolls everything that uses a material, and leaves the material as it found it.</summary>
public sealed class SharedUVScroller : TextureScroller
{
    public required Material material;

    Vector2 cachedOffset;

    protected override Material Scrolled => material;

    protected override void OnWake()
    {
        base.OnWake();
        cachedOffset = Offset;
    }

    protected override void OnDestroyed() => Offset = cachedOffset;
}
