namespace Marrowkit.Engine;

public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Plain text.</summary>
public sealed class Label(string text = "") : TextGraphic(text, readsTags: false);

/// <summary>
/// Text with tags for colour, size and weight: <c>&lt;color=#FFD23F&gt;</c>, <c>&lt;size=60%&gt;</c>, <c>&lt;b&gt;</c>.
/// </summary>
public sealed class RichLabel(string text = "") : TextGraphic(text, readsTags: true);

/// <summary>Text in a rectangle. What does not fit runs over the edges, unless it wraps or is fitted.</summary>
public abstract partial class TextGraphic(string text, bool readsTags) : Graphic, ISizeRequest
{
    public event Action? TextChanged;

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            TextChanged?.Invoke();
        }
    } = text;

    public Font Font { get; set; } = Font.Bold;
    public float FontSize { get; set; } = 48;
    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;
    public TextEffects Effects { get; set; }
    public bool Wraps { get; set; }

    /// <summary>
    /// Draws at the largest size from <see cref="MinFontSize"/> to <see cref="MaxFontSize"/> that fits the rectangle.
    /// </summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 12;

    /// <summary>Until it is set, this is <see cref="FontSize"/>.</summary>
    public float MaxFontSize { get => field > 0 ? field : FontSize; set; }

    /// <summary>The index in the text before which a caret is drawn.</summary>
    public int? Caret { get; set; }

    /// <summary>Of the longest paragraph, unwrapped and not shrunk to fit.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>Wrapped to the rectangle if it wraps, and not shrunk to fit.</summary>
    public float PreferredHeight => Measure(WrapWidth).Y;

    public float DrawnFontSize => Arrange();

    /// <summary>The room that the lines take as they are drawn, in the node's own space.</summary>
    public Area DrawnArea
    {
        get
        {
            var size = Arrange() * block.Size;
            return new(Rect.Area.Min + (Rect.Size - size) * Anchor, size);
        }
    }

    protected override void OnDestroyed() => image.Forget();
}
