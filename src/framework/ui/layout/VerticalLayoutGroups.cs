namespace Marrowkit.UI;

/// <summary>Elements from the top down. An inactive one keeps its room.</summary>
public abstract class StackLayoutGroup : IBaseLayoutGroup
{
    public override float GetPreferredHeight() => Span(elements.Select(element => element.GetPreferredHeight()));

    /// <param name="pivotDepth">How far down each element its position is, as a share of its height.</param>
    protected void Stack(float top, float pivotDepth)
    {
        foreach (var element in elements)
        {
            var height = element.GetPreferredHeight();
            element.SetAnchoredPositionY(top - height * pivotDepth);
            top -= height + spacing;
        }
    }
}

/// <summary>A column of elements that are placed by their middles.</summary>
public class BaseVerticalLayoutGroup : StackLayoutGroup
{
    const float Middle = 0.5f;

    public override void UpdateLayout()
    {
        switch (align)
        {
            case Align.Top: UpdateLayotAlignTop(); break;
            case Align.Center: UpdateLayotAlignCenter(); break;
            case Align.Bottom: UpdateLayotAlignBottom(); break;
        }
    }

    public void UpdateLayotAlignTop() => Stack(0, Middle);
    public void UpdateLayotAlignCenter() => Stack(GetPreferredHeight() / 2, Middle);
    public void UpdateLayotAlignBottom() => Stack(GetPreferredHeight(), Middle);
}

/// <summary>A list of elements that are placed by their top edges, whatever the alignment.</summary>
public class LinearVerticalLayoutGroup : StackLayoutGroup
{
    public override void UpdateLayout() => Stack(top: 0, pivotDepth: 0);
}
