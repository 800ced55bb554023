namespace Marrowkit.UI;

/// <summary>Places its elements by their preferred sizes, when asked. Its own is their total, so groups nest.</summary>
public abstract class IBaseLayoutGroup : Base
{
    public enum Align
    {
        Left,
        Center,
        Right,
        Top,
        Bottom,
    }

    public float startOffset;
    public float spacing;
    public Align align;
    public Base[] elements = [];

    public abstract void UpdateLayout();

    public void FindChildrenElements() =>
        elements = [.. Node.Children.Where(child => child.IsActive).Select(child => child.Find<Base>()).OfType<Base>()];

    /// <summary>The length of things laid end to end with the spacing between them.</summary>
    protected float Span(IEnumerable<float> lengths) => lengths.Select((length, i) => i == 0 ? length : spacing + length).Sum();

    /// <summary>Where something that wide starts, or nothing for an alignment that is not a horizontal one.</summary>
    protected static float? LeftEdge(Align alignment, float width) => alignment switch
    {
        Align.Left => 0,
        Align.Center => -width / 2,
        Align.Right => -width,
        _ => null,
    };
}
