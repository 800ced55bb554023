namespace Marrowkit.Engine;

/// <summary>How much of an image its fill amount uncovers.</summary>
public enum ImageFill
{
    /// <summary>All of it, whatever the amount.</summary>
    Whole,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture tinted by the colour, or a plain rectangle of it. A picture that has borders is drawn sliced.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>Draws the picture as large as fits, in the middle, instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise instead.</summary>
    public bool IsFillReversed { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Takes the pointer and is never seen. A clear colour would show as soon as its panel was faded in.</summary>
    public static Image HitArea() => new() { IsDrawn = false, CatchesPointer = true };
}
