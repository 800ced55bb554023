/*
 * Narrows the canvas clip to one piece of a partly filled image; the caller draws the image once
 * for each piece, saving before Apply, which also moves the matrix, and restoring afterwards.
 */
using SkiaSharp;

namespace Marrowkit.Engine;

/// <summary>
/// Cuts an image down to its fill amount. A sector is one or two wedges between turned rectangles, which needs no path.
/// </summary>
static class FillClip
{
    const float HalfTurn = 180;

    /// <summary>
    /// A radial 0.75 gives 2 pieces, since 1.5 is rounded up; an amount of 0 gives none, so nothing
    /// is drawn.
    /// </summary>
    public static int Pieces(Image image) => (int)MathF.Ceiling(image.FillAmount * (image.Fill == ImageFill.Radial ? 2 : 1));

    public static void Apply(SKCanvas canvas, Image image, SKRect place, int piece)
    {
        var (x, y) = (place.Width / 2, place.Height / 2);
        var (amount, sense) = (image.FillAmount, image.IsFillReversed ? -1 : 1);
        canvas.Translate(place.MidX, place.MidY);
        switch (image.Fill)
        {
            case ImageFill.Horizontal:
                canvas.Scale(sense, 1);
                canvas.ClipRect(SKRect.Create(-x, -y, place.Width * amount, place.Height));
                break;
            case ImageFill.Vertical:
                canvas.Scale(1, -sense);
                canvas.ClipRect(SKRect.Create(-x, -y, place.Width, place.Height * amount));
                break;
            case ImageFill.Radial:
                var reach = x + y;
                canvas.Scale(sense, 1);
                canvas.RotateDegrees(HalfTurn * piece);
                canvas.ClipRect(new(0, -reach, reach, reach));
                // The piece is where the two clips overlap: at 0.75, piece 0 turns by 180 degrees
                // and keeps its whole half, while piece 1 turns by 90 and keeps a quarter.
                canvas.RotateDegrees(HalfTurn * Math.Min(1, amount * 2 - piece));
                canvas.ClipRect(new(-reach, -reach, 0, reach), antialias: true);
                break;
        }
    }
}
