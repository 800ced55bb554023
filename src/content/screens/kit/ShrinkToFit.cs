namespace Fenwobble.Content;

/// <summary>Scales a tall layout down on screens where its parent is not high enough for it.</summary>
public sealed class ShrinkToFit : Component
{
    protected override void OnLateFrame()
    {
        var scale = Math.Min(1, Node.Parent!.Get<UiRect>().Height / Node.Get<UiRect>().Height);
        if (scale != Node.LocalScale.X) Node.LocalScale = new(scale);
    }
}
