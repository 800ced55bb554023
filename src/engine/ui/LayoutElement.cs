namespace Marrowkit.Engine;

/// <summary>The room that a node asks of a layout, where that is not the size of its rectangle.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredWidth { get; set; }
    public float PreferredHeight { get; set; }
}
