using System.Globalization;

namespace Marrowkit.UI;

/// <summary>A plate that is as wide as its text, plus a margin.</summary>
public abstract class FittedTextHolder : Base
{
    public float additionalSize;

    protected abstract TextGraphic HeldLabel { get; }

    public void SetText(string text)
    {
        HeldLabel.Text = text;
        SetRectWidth(HeldLabel.PreferredWidth + additionalSize);
    }

    public void SetText(int number) => SetText(number.ToString(CultureInfo.InvariantCulture));
}

public sealed class ResizableTextHolder : FittedTextHolder
{
    public required Label text;

    protected override TextGraphic HeldLabel => text;
}

public sealed class ResizableTextHolderTextMeshPro : FittedTextHolder
{
    public required RichLabel textComponent;

    public string text { get => textComponent.Text; set => SetText(value); }

    protected override TextGraphic HeldLabel => textComponent;
}

/// <summary>A text in a layout, which is laid out again whenever the text is set.</summary>
public sealed class ResizableTextHolder2 : Base
{
    public required Label text;
    public required IBaseLayoutGroup layoutGroup;

    public void SetText(string text)
    {
        this.text.Text = text;
        layoutGroup.UpdateLayout();
    }
}
