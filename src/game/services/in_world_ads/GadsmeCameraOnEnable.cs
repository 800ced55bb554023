/*
 * Hands its node's camera to the in-world ads whenever it is enabled, so the last one enabled is
 * used.
 */
namespace Fenwobble;

public sealed class GadsmeCameraOnEnable : Component
{
    protected override void OnEnabled() => Services.Get<IInWorldAds>().MainCamera = Node.Get<Camera>();
}
