using System.Globalization;
using System.Text;

namespace Marrowkit.Engine;

/// <summary>
/// One line that the player can edit after clicking the graphic on its node. Enter, Escape, a press elsewhere or hiding the
/// field ends the edit.
/// </summary>
public sealed class TextField : Component, IClickable, ITypingTarget
{
    const float BlinkPeriod = 1;

    int caret;
    float caretMovedAt;

    /// <summary>Raised for what the player changes, and not when <see cref="Text"/> is set.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public required TextGraphic Label { get; init; }
    public int MaxLength { get; init; } = int.MaxValue;
    public bool IsEditing { get; private set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            MoveCaret(value.Length);
        }
    }

    // The caret steps over whole characters as they are seen, so that it never splits one from its accent.
    int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
    int Next => caret + StringInfo.GetNextTextElementLength(Text, caret);

    public void BeginEdit()
    {
        if (!IsRunning) return;
        Input.GiveKeyboardTo(this);
        IsEditing = true;
        MoveCaret(Text.Length);
    }

    public void EndEdit()
    {
        if (IsEditing) Input.GiveKeyboardTo(null);
    }

    void IClickable.OnClick(PointerEvent pointer) => BeginEdit();

    void ITypingTarget.OnText(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var fits = Text.Length + rune.Utf16SequenceLength <= MaxLength;
            if (fits && !Rune.IsControl(rune)) Replace(caret, caret, rune.ToString());
        }
    }

    void ITypingTarget.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Replace(Previous, caret, ""); break;
            case Key.Delete: Replace(caret, Next, ""); break;
            case Key.Left: MoveCaret(Previous); break;
            case Key.Right: MoveCaret(Next); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
            case Key.Enter or Key.Escape: EndEdit(); break;
        }
    }

    void ITypingTarget.OnTypingEnded()
    {
        IsEditing = false;
        Label.Caret = null;
        EditEnded?.Invoke(Text);
    }

    protected override void OnWake() => Node.Get<Graphic>().CatchesPointer = true;

    protected override void OnLateFrame()
    {
        if (IsEditing) Label.Caret = (Clock.UnscaledTime - caretMovedAt) % BlinkPeriod < BlinkPeriod / 2 ? caret : null;
    }

    protected override void OnDisabled() => EndEdit();

    void MoveCaret(int index)
    {
        caret = index;
        if (IsEditing) caretMovedAt = Clock.UnscaledTime;
    }

    void Replace(int start, int end, string inserted)
    {
        if (start == end && inserted.Length == 0) return;
        Label.Text = Text[..start] + inserted + Text[end..];
        MoveCaret(start + inserted.Length);
        Changed?.Invoke(Text);
    }
}
