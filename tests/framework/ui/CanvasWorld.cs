/*
 * Hangs the widget under test on a plate of 1080 by 1000 below a canvas that the constructor adds
 * to the stage, so that tests build just the widget and its children.
 */
namespace Marrowkit.Tests;

/// <summary>A world with an empty screen canvas to put widgets on.</summary>
public abstract class CanvasWorld : TestWorld
{
    readonly Node canvas;

    protected CanvasWorld() => canvas = Stage.Add(new Node("Canvas") { new Canvas() });

    protected static Node Plate(float width, float height, params ReadOnlySpan<Component> components) =>
        new Node("Plate") { UiRect.Centre(width, height), new Image() }.With(components);

    protected T Put<T>(T widget, params IEnumerable<Node> children) where T : Component
    {
        canvas.Add(Plate(1080, 1000, widget).Holding(children));
        return widget;
    }
}
