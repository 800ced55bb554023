namespace Marrowkit.Engine;

/// <summary>
/// Text over everything else, for developers. A component asks for its labels anew in each frame's overlay hook; what nobody
/// asks for is gone.
/// </summary>
public sealed class OverlayPass
{
    readonly List<Label> labels = [];
    Node? canvas;
    int used;

    /// <summary>All in pixels. The corner is the label's top left, counted from the screen's.</summary>
    public void Label(Vector2 corner, Vector2 size, string text, float fontSize, Rgba colour, TextAlignment alignment = default)
    {
        canvas ??= Stage.Add(new Node("Overlay") { new Canvas { SortOrder = int.MaxValue } });
        if (used == labels.Count) labels.Add(canvas.Add(new Node("Label") { UiRect.TopLeft(0, 0), new Label() }).Get<Label>());

        var (label, middle) = (labels[used++], corner + size / 2);
        label.Node.SetActive(true);
        label.Rect.SizeDelta = size / Canvas.PixelsPerUnit;
        label.Rect.AnchoredPosition = new Vector2(middle.X, -middle.Y) / Canvas.PixelsPerUnit;
        (label.Text, label.FontSize, label.Colour, label.Alignment) = (text, fontSize / Canvas.PixelsPerUnit, colour, alignment);
    }

    internal void Run(Hooks hooks)
    {
        used = 0;
        hooks.Send(Hook.Overlay);
        for (var i = used; i < labels.Count; i++) labels[i].Node.SetActive(false);
    }
}
