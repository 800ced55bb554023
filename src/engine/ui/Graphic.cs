namespace Marrowkit.Engine;

/// <summary>Something drawn in its node's <see cref="UiRect"/>. A node has at most one.</summary>
public abstract class Graphic : Component
{
    public Rgba Colour { get; set; } = Rgba.White;
    public float Alpha { get => Colour.A; set => Colour = Colour with { A = value }; }

    public bool IsDrawn { get; set; } = true;

    /// <summary>Whether the rectangle takes the pointer from whatever lies beneath, even when nothing is seen of it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether the masks above it apply to it.</summary>
    public bool IsMaskable { get; set; } = true;

    public UiRect Rect => field ??= Node.Get<UiRect>();
}
