namespace Marrowkit.Engine;

/// <summary>
/// The host reports what the player does at any time, and the game hears of it at the start of the next frame. The mouse is a
/// finger. The first finger down is the pointer; further ones are only counted. Positions are screen pixels, y up.
/// </summary>
public sealed class InputHub
{
    readonly Queue<Report> reports = [];
    readonly HashSet<long> fingers = [];
    readonly HashSet<Key> pressedKeys = [];
    readonly Gesture gesture = new();
    long? pointerFinger;
    ITypingTarget? typingTarget;

    enum Kind { Press, Move, Release, Cancel, Wheel, Key, Text }

    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerDown => pointerFinger is not null;
    public int TouchCount => fingers.Count;

    /// <summary>Whether the pointer went down in this frame.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>Whether a text field has the keyboard, so that the host should report text.</summary>
    public bool IsTyping => typingTarget is not null;

    /// <summary>Whether the key went down in this frame. What is typed into a text field does not count.</summary>
    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    public void Press(Vector2 position, long finger = 0) => reports.Enqueue(new(Kind.Press, position, finger));

    public void Move(Vector2 position, long finger = 0) => reports.Enqueue(new(Kind.Move, position, finger));

    public void Release(Vector2 position, long finger = 0) => reports.Enqueue(new(Kind.Release, position, finger));

    /// <summary>Lifts every finger without a click.</summary>
    public void Cancel() => reports.Enqueue(new(Kind.Cancel));

    public void TurnWheel(float notches) => reports.Enqueue(new(Kind.Wheel, Notches: notches));

    public void PressKey(Key key) => reports.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    internal void GiveKeyboardTo(ITypingTarget? target)
    {
        if (target == typingTarget) return;
        var previous = typingTarget;
        typingTarget = target;
        previous?.OnTypingEnded();
    }

    /// <summary>The pointer goes down or up at most once a frame, so that whoever polls it sees every tap.</summary>
    internal void Dispatch()
    {
        pressedKeys.Clear();
        gesture.ForgetDisabled();
        var wasDown = IsPointerDown;
        while (reports.TryPeek(out var report) && !(IsPointerDown != wasDown && FlipsPointer(report)))
        {
            reports.Dequeue();
            try
            {
                Handle(report);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, null);
            }
        }
        WasPointerPressed = IsPointerDown && !wasDown;
    }

    bool FlipsPointer(in Report report) => report.Kind switch
    {
        Kind.Press => !IsPointerDown,
        Kind.Release => report.Finger == pointerFinger,
        Kind.Cancel => IsPointerDown,
        _ => false,
    };

    void Handle(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Press: PutDown(report.Finger, report.Position); break;
            case Kind.Move: MoveTo(report.Finger, report.Position); break;
            case Kind.Release: Lift(report.Finger, report.Position); break;
            case Kind.Cancel: LiftAll(); break;
            case Kind.Wheel: Gesture.TurnWheel(PointerPosition, report.Notches); break;
            case Kind.Key when typingTarget is not null: typingTarget.OnKey(report.Key); break;
            case Kind.Key: pressedKeys.Add(report.Key); break;
            case Kind.Text: typingTarget?.OnText(report.Text); break;
        }
    }

    void PutDown(long finger, Vector2 position)
    {
        fingers.Add(finger);
        if (IsPointerDown) return;

        (pointerFinger, PointerPosition) = (finger, position);
        var hit = Canvases.TopmostAt(position)?.Node;
        gesture.Begin(hit, position);
        if (typingTarget is not null && hit?.IsWithin(typingTarget.Node) != true) GiveKeyboardTo(null);
    }

    void MoveTo(long finger, Vector2 position)
    {
        if (IsPointerDown && finger != pointerFinger) return;
        PointerPosition = position;
        gesture.MoveTo(position);
    }

    void Lift(long finger, Vector2 position)
    {
        fingers.Remove(finger);
        if (finger != pointerFinger) return;
        MoveTo(finger, position);
        pointerFinger = null;
        gesture.End(mayClick: true);
    }

    void LiftAll()
    {
        fingers.Clear();
        pointerFinger = null;
        gesture.End(mayClick: false);
    }

    readonly record struct Report(
        Kind Kind, Vector2 Position = default, long Finger = 0, float Notches = 0, Key Key = default, string Text = "");
}
