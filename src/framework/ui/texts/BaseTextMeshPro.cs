namespace Marrowkit.UI;

public class BaseTextMeshPro : TextWidget<RichLabel>
{
    /// <summary>Empties the label and brings its text back a character at a time.</summary>
    public virtual TweenSequence SequenceTextCharactersShow(float duration)
    {
        var text = GetTextComponent().Text;
        var steps = Math.Max(text.Length, 1);
        var shown = 0;
        SetText("");
        return Sequence(Delay(duration / steps), OnFinish(() => SetText(text[..Math.Min(++shown, text.Length)]))).Looped(steps);
    }

    /// <summary>Shows <paramref name="fromText"/>, and types on from there to the end of <paramref name="toText"/>.</summary>
    public Routine AnimateTextCharacterShow(string fromText, string toText, float duration, Action? onFinish = null)
    {
        return StartRoutine(TypeOn());

        IEnumerable<Wait> TypeOn()
        {
            var count = toText.Length - fromText.Length;
            SetText(fromText);
            for (var added = 1; added <= count; added++)
            {
                yield return Wait.Seconds(duration / count);
                SetText(toText[..(fromText.Length + added)]);
            }
            onFinish?.Invoke();
        }
    }
}
