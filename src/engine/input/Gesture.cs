/*
 * Carries a press through to its handlers, which Begin picks by climbing from the node that was
 * hit. MoveTo feeds the drag, and End sends the release and perhaps a click. InputHub reuses one
 * instance, so End forgets the handlers. Send logs what a handler throws, so the gesture goes on.
 */
namespace Marrowkit.Engine;

/// <summary>One press of the pointer, from down to up, and the components that hear of it.</summary>
sealed class Gesture
{
    /// <summary>How far, in canvas units, a finger may wander on a button before the list beneath it starts to scroll.</summary>
    const float TapSlack = 24;

    Component? pressed;
    Component? clicked;
    Component? dragged;
    Vector2 start;
    Vector2 position;

    public static void TurnWheel(Vector2 at, float notches) => Send(
        Nearest<IScrollable>(Canvases.TopmostAt(at)?.Node), notches, static (IScrollable to, float turn) => to.OnWheel(turn));

    public void Begin(Node? hit, Vector2 at)
    {
        start = position = at;
        (pressed, clicked, dragged) = (Nearest<IPressable>(hit), Nearest<IClickable>(hit), Nearest<IDraggable>(hit));
        Press();
    }

    public void MoveTo(Vector2 next)
    {
        if (dragged is null || next == position) return;
        if (!IsOnDraggedNode(pressed) || !IsOnDraggedNode(clicked))
        {
            // Position stays at the start while the finger is within the slack, so the first drag
            // carries the whole distance wandered.
            if (Vector2.Distance(start, next) < TapSlack * Canvas.PixelsPerUnit) return;
            HandOverToDragged();
        }

        var pointer = new PointerEvent(next, (next - position) / Canvas.PixelsPerUnit);
        position = next;
        Send(dragged, pointer, static (IDraggable to, PointerEvent e) => to.OnDrag(e));
    }

    public void End(bool mayClick)
    {
        position = Input.PointerPosition;
        // A click needs the finger to lift over the same component that it went down on. This is
        // settled before the release is sent, as that handler may change what lies there.
        var isClick = mayClick && clicked is not null && clicked == Nearest<IClickable>(Canvases.TopmostAt(position)?.Node);
        Release();
        if (isClick) Send(clicked, new PointerEvent(position), static (IClickable to, PointerEvent e) => to.OnClick(e));
        pressed = clicked = dragged = null;
    }

    /// <summary>
    /// InputHub calls this before it handles a frame's reports, so a component found disabled then
    /// hears no more of this press, even if enabled again.
    /// </summary>
    public void ForgetDisabled()
    {
        if (pressed is { IsRunning: false }) pressed = null;
        if (clicked is { IsRunning: false }) clicked = null;
        if (dragged is { IsRunning: false }) dragged = null;
    }

    bool IsOnDraggedNode(Component? handler) => handler is null || handler.Node == dragged?.Node;

    void HandOverToDragged()
    {
        clicked = null;
        // A component that takes both press and drag keeps its press, with no release in between.
        if (pressed == dragged) return;
        Release();
        pressed = dragged is IPressable ? dragged : null;
        Press();
    }

    void Press() => Send(pressed, new PointerEvent(position), static (IPressable to, PointerEvent e) => to.OnPress(e));

    void Release() => Send(pressed, new PointerEvent(position), static (IPressable to, PointerEvent e) => to.OnRelease(e));

    static Component? Nearest<T>(Node? hit)
    {
        // A handler on the hit node comes before those on its ancestors; within a node the first
        // in the list wins.
        for (var node = hit; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T) return node.Components[i];
            }
        }
        return null;
    }

    static void Send<THandler, TEvent>(Component? receiver, TEvent message, Action<THandler, TEvent> deliver)
    {
        // Checked at each delivery, since an earlier handler may have disabled the receiver.
        if (receiver is not ({ IsRunning: true } and THandler handler)) return;
        try
        {
            deliver(handler, message);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, receiver.Node);
        }
    }
}
