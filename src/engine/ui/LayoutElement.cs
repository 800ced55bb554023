namespace Marrowkit.Engine;

/// <summary>The room that a node asks of a layout, where that is not the size of its rectangle.</summary>
public interface ISizeRequest
{
    float PreferredWidth { get; }
    float PreferredHeight { get; }
}

/// <summary>A size request that is simply stated.</summary>
public sealed class LayoutElement : Component, ISizeRequest
{
    public float PreferredWidth { get; set; }
    public float PreferredHeight { get; set; }
}
