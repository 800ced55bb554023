namespace Marrowkit.Engine;

/// <summary>Cuts the graphics below its node to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    public UiRect Rect => field ??= Node.Get<UiRect>();
}
