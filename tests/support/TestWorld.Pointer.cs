namespace Marrowkit.Testing;

// The player's finger. Positions are screen pixels, y up; each of these runs the frames that deliver it.
public partial class TestWorld
{
    public static Vector2 ScreenCentre => new Vector2(App.ScreenSize.X, App.ScreenSize.Y) / 2;

    /// <summary>The middle of a node's rectangle. Fails unless a press there reaches the node or something within it.</summary>
    public static Vector2 PointOn(Node node)
    {
        if (!node.IsActiveInTree) throw new InvalidOperationException($"{node.Path} is hidden.");

        var point = node.Get<UiRect>().WorldCentre.XY;
        if (!new Area(Vector2.Zero, 2 * ScreenCentre).Contains(point))
            throw new InvalidOperationException($"{node.Path} is off the screen, at {point}.");

        var topmost = Canvases.TopmostAt(point)?.Node;
        if (topmost?.IsWithin(node) == true) return point;
        throw new InvalidOperationException($"A press on {node.Path} goes to {topmost?.Path ?? "nothing"}.");
    }

    /// <summary>Whether a press on the middle of the node would reach it just now.</summary>
    public static bool CanTap(Node node) =>
        node.IsActiveInTree && Canvases.TopmostAt(node.Get<UiRect>().WorldCentre.XY)?.Node.IsWithin(node) == true;

    /// <param name="point">The middle of the screen, if left out.</param>
    public void Press(Vector2? point = null)
    {
        Input.Press(point ?? ScreenCentre);
        Frames();
    }

    public void Press(Node node) => Press(PointOn(node));

    /// <summary>Moves the finger on from where it is, in equal parts.</summary>
    public void Drag(Vector2 pixels, int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Input.Move(Input.PointerPosition + pixels / frames);
            Frames();
        }
    }

    public void Release()
    {
        Input.Release(Input.PointerPosition);
        Frames();
    }

    /// <inheritdoc cref="Press(Vector2?)"/>
    public void Tap(Vector2? point = null)
    {
        Press(point);
        Release();
    }

    public void Tap(Node node) => Tap(PointOn(node));

    public void Tap(Component component) => Tap(component.Node);

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Frames();
    }

    public void TypeText(string text)
    {
        Input.Type(text);
        Frames();
    }
}
