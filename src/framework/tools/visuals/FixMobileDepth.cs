/*
 * Adds depth to the texture modes that the node's camera already has.
 */
namespace Marrowkit.Utils;

public sealed class FixMobileDepth : Component
{
    protected override void OnWake() => Node.Get<Camera>().DepthTextureMode |= DepthTextureMode.Depth;
}
