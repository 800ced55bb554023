/*
 * Notes presses, releases and clicks in order of arrival, so that a test can compare whole
 * sequences, and builds the graphic that catches the pointer.
 */
namespace Marrowkit.Engine.Tests;

/// <summary>A button that writes down what it hears.</summary>
class PointerProbe : Component, IPressable, IClickable
{
    public List<string> Heard { get; } = [];

    public static Node Catcher(UiRect rect) => new("Catcher") { rect, new Image { CatchesPointer = true } };

    public void OnPress(PointerEvent pointer) => Heard.Add("press");

    public void OnRelease(PointerEvent pointer) => Heard.Add("release");

    public void OnClick(PointerEvent pointer) => Heard.Add("click");
}
